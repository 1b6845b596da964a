/*
 * Builds a train under one parent object and wires each car's hits to its break-up. Run makes the
 * cars through Car, which joins two Half pieces and the bogies, then hands them to one TrainRun
 * along with the line, spacing and speed. Loose pieces start with their colliders off, and one
 * solid box stands for the whole car meanwhile. A damage hit reaches the car's TrainControl and,
 * through Shake, each of its bogies; destroy and nuke hits are wired to TrainControl only.
 */
namespace Branvik.Content.Units;

/// <summary>Freight trains: a locomotive hauling wagons along a railway, every car on two bogies, every car breaking in two.</summary>
public static class Trains
{
    private const float CarMass = 20000;
    private const float Gap = 1.2f;

    /// <summary>Puts a train on a line, with its locomotive at <paramref name="distance"/> along it, running on at a steady speed.</summary>
    public static void Run(SceneObject parent, Game.World.Course line, float distance, float speed, int wagons)
    {
        var spacing = Rolling.Length + Gap;
        var train = parent.Child("Train");
        // Car 0 is the locomotive, so there is one car more than there are wagons. ToArray
        // matters: Car creates scene objects, and a lazy sequence would create them again at each
        // reading.
        var cars = Enumerable.Range(0, wagons + 1).Select(i =>
        {
            var along = distance - i * spacing;
            // Wagon kinds repeat in order: with three kinds, wagons 1 to 4 take entries 0, 1, 2
            // and 0.
            var halves = i == 0 ? Rolling.Locomotive : Rolling.Wagons[(i - 1) % Rolling.Wagons.Count];
            return Car(train, i == 0 ? "Locomotive" : $"Wagon {i}", halves, line.At(along), line.HeadingAt(along, spacing), costs: i == 0 ? 3000 : 1200);
        }).ToArray();
        var run = train.Add(new TrainRun { Line = line, Cars = cars, Spacing = spacing, Distance = distance, Speed = speed });
        // It sits on the locomotive, so its reach must cover the full length of the train behind.
        cars[0].Self.Add(new LeftBehind { Reach = spacing * cars.Length, Stops = [run] });
        cars[0].Self.Add(SoundSource.Looping(Sounds.TrainLoop, 0.6f));
    }

    private static TrainControl Car(SceneObject train, string name, (Shard Front, Shard Back) halves, Vector3 position, Quaternion heading, float costs)
    {
        var car = train.Child(name, position, heading);
        var front = Half(car, halves.Front);
        var back = Half(car, halves.Back);
        var dust = car.Child("Dust").Hidden().With(Emitters.Smoke(2.2f, Palette.Wall));
        var fire = car.Child("Fire", Vector3.UnitY * 3).Hidden().With(Emitters.Fire(1.6f));
        var smoulder = car.Child("Smoke", Vector3.UnitY * 3).Hidden().With(Emitters.Smoke(1.4f, Palette.Soot));
        // Built once into an array, as the list to unparent and the damage handlers must share the
        // same bogies.
        var bogies = Rolling.Bogies.Select(z => Bogie(car, z)).ToArray();
        var control = new TrainControl
        {
            TrainP1 = front,
            TrainP2 = back,
            MeshTotaliDes1 = halves.Front.Mesh.Charred(0.7f),
            MeshTotaliDes2 = halves.Back.Mesh.Charred(0.7f),
            Manualmesh = true,
            Dust = dust,
            SmokeFire = fire,
            SmokeFireSmall = smoulder,
            Explode = Blasts.Medium,
            CostAmmount = costs,
            Unperant = true,
            ObjectsUnparant = [.. bogies.Select(bogie => bogie.Self)],
        };
        // The intact car collides as one box with the front half's width and height but the full
        // car's length. It is raised by half its height to stand on the car's origin: a height of
        // 4 puts its centre at 2.
        var bulk = halves.Front.Size with { Z = Rolling.Length };
        car.Tagged(Tags.MetalSurface).OnLayer(Layer.Units).SolidBox(bulk, Vector3.UnitY * bulk.Y / 2).KinematicBody(CarMass).With(control);
        car.On(Hit.Damage, control.TrainSemiDestroy).On([.. Hit.Destroy, .. Hit.Nuke], control.TrainTotalDestroy);
        foreach (var bogie in bogies) car.On(Hit.Damage, () => Shake(bogie));
        return control;
    }

    /// <summary>A half of the car. Its collider waits for the wreck, when the half goes its own way.</summary>
    private static SceneObject Half(SceneObject car, Shard half)
    {
        var piece = car.Child("Half", half.Centre).Show(half.Mesh).OnLayer(Layer.Debris).SolidBox(half.Size);
        piece.Get<BoxCollider>()!.Enabled = false;
        return piece;
    }

    /// <summary>Shakes a bogie to pieces. Their colliders wait for this, as a moving train's would cost in every step.</summary>
    private static void Shake(TrainWheelControl bogie)
    {
        // Covers the three members that Bogie fills; a part held elsewhere would keep its collider
        // off.
        foreach (var piece in bogie.Wheel.Concat(bogie.SupportFrame).Append(bogie.Spring)) piece.Require<BoxCollider>().Enabled = true;
        bogie.SemiDamage();
    }

    private static TrainWheelControl Bogie(SceneObject car, float z)
    {
        var bogie = car.Child("Bogie", Vector3.UnitZ * z).Tagged(Tags.MetalSurface);
        SceneObject Part(string name, Mesh mesh, Vector3 at)
        {
            // The box takes the mesh's centre as well as its size, so it fits a mesh that is not
            // centred on its origin.
            var part = bogie.Child(name, at).Show(mesh).OnLayer(Layer.Debris).SolidBox(mesh.Bounds.Size, mesh.Bounds.Centre);
            part.Require<BoxCollider>().Enabled = false;
            return part;
        }

        return bogie.Add(new TrainWheelControl
        {
            Wheel = [Part("Wheelset", Rolling.Wheelset, Vector3.UnitZ * 0.9f), Part("Wheelset", Rolling.Wheelset, -Vector3.UnitZ * 0.9f)],
            SupportFrame = [Part("Frame", Rolling.SideFrame, Vector3.UnitX * 1.15f)],
            Spring = Part("Bolster", Rolling.Spring, Vector3.Zero),
        });
    }
}
