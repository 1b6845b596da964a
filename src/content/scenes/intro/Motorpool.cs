namespace Branvik.Content.Scenes;

/// <summary>
/// What stands about an army camp: a lorry parked with its trailer, parking bays that each hold one vehicle or none, and a
/// notice board with a poster on it. Each stands on its origin, facing +z.
/// </summary>
public static class Motorpool
{
    private static readonly Coat Drab = Colour.Hex(0x6F7A45).On(Surface.Paint);
    private static readonly Coat Tilt = Palette.Khaki.On(Surface.Matte);

    /// <summary>How long the wreck of the lorry burns before its fire dies down.</summary>
    private const float BurnSeconds = 30;

    /// <summary>Where the trailer's middle is, behind the lorry's.</summary>
    private static readonly Vector3 TrailerAt = new(0, 0, -7.6f);

    /// <summary>A two-axle field trailer under a canvas tilt, its drawbar to +z, 5 long.</summary>
    public static Mesh Trailer { get; } = Model.Recipe("Army trailer", m =>
    {
        m.Box(2.3f, 0.9f, 3.8f, Drab).At(0, 0.75f, -0.4f).BandY(1.5f, 1.65f, Coats.Gunmetal);
        (float, float)[] hoop = [(-1.15f, 0), (-1.15f, 0.8f), (-0.7f, 1.2f), (0.7f, 1.2f), (1.15f, 0.8f), (1.15f, 0)];
        m.ExtrudeZ(3.8f, Tilt, hoop).At(0, 1.65f, -0.4f).Mottled(0.06f, 3);
        m.Beam(new(-0.5f, 0.7f, 1.4f), new(0, 0.6f, 3.7f), 0.12f, Coats.Gunmetal).MirrorX();
        m.Wheel(0.55f, 0.34f, sides: 8).Yawed(90).At(1.2f, 0.55f, 0.5f).MirrorX();
        m.Wheel(0.55f, 0.34f, sides: 8).Yawed(90).At(1.2f, 0.55f, -1.4f).MirrorX();
        m.Box(0.12f, 0.5f, 0.12f, Coats.Gunmetal).At(0, 0.1f, 2.3f);
    });

    private static readonly Mesh TrailerWreck = Trailer.Changed("wreck", form => form.Jittered(0.12f).Charred(0.8f).At(0, -0.25f, 0));

    /// <summary>
    /// An army lorry parked with its trailer hitched. A blast that damages it drops it on its springs and sets it smoking; one that
    /// destroys it burns it out and throws the two apart. Nothing is counted for it.
    /// </summary>
    public static Template LorryAndTrailer { get; } = new("Lorry and trailer", rig =>
    {
        var truck = ArmyVehicles.Truck;
        var lorry = Half(rig, "Lorry", truck.Whole, Vector3.Zero);
        var trailer = Half(rig, "Trailer", Trailer, TrailerAt);
        var fire = rig.Child("Fire", new Vector3(0, 2.6f, 0)).Hidden().With(Emitters.Fire(1.8f));
        var burnOut = fire.Add(new ClearDelete { ClearDeleteTime = BurnSeconds });
        var wreck = new MilitaryExplode
        {
            VehicleP1 = lorry,
            VehicleP2 = trailer,
            MeshTotaliDes1 = truck.BurntOut,
            MeshTotaliDes2 = TrailerWreck,
            Dust = rig.Child("Dust").Hidden().With(Emitters.Smoke(2.4f, Palette.Sand)),
            SmokeFire = fire,
            SmokeFireSmall = rig.Child("Smoke", new Vector3(0, 3, -3)).Hidden().With(Emitters.Smoke(1.6f, Palette.Soot)),
        };
        var length = 8.6f - TrailerAt.Z;
        var bulk = new Vector3(truck.Width, 3.2f, length);
        rig.Tagged(Tags.MetalSurface).OnLayer(Layer.Units).SolidBox(bulk, new Vector3(0, 1.6f, (4.3f + TrailerAt.Z - 2.6f) / 2)).KinematicBody(mass: 9).With(wreck);
        rig.On(Hit.Damage, wreck.TrainSemiDestroy).On([.. Hit.Destroy, .. Hit.Nuke], wreck.TrainTotalDestroy).On([.. Hit.Destroy, .. Hit.Nuke], burnOut.HideUnit);
    });

    /// <summary>A half of the rig. Its collider waits for the wreck, when the half goes its own way.</summary>
    private static SceneObject Half(SceneObject rig, string name, Mesh mesh, Vector3 at)
    {
        var half = rig.Child(name, at).Show(mesh).OnLayer(Layer.Debris).SolidBox(mesh.Bounds.Size, mesh.Bounds.Centre);
        half.Require<BoxCollider>().Enabled = false;
        return half;
    }

    /// <summary>How fast a dug-in tank's turret traverses, in degrees per second, scanning all round.</summary>
    private const float Traverse = 9;

    /// <summary>A tank dug in behind a berm, its turret slowly traversing to watch the road and the sky.</summary>
    public static Template DugInTank { get; } = Structure.Of(ArmyVehicles.Tank.Body, new Worth(2500, People: 3, Points: 3, Military: true), health: 90, metal: true, pieces: 4)
        .With(tank =>
        {
            // The turret turns about the pivot's forward axis, which points up.
            var pivot = tank.Child("Turret ring", Vector3.Zero, Turn.Euler(-90, 0, 0)).Add(new Fanrotate2 { tank = true, turnspeed = Traverse });
            var turret = pivot.Self.Child("Turret", Vector3.Zero, Turn.Euler(90, 0, 0)).Show(ArmyVehicles.Tank.Load!);
            tank.WhenDestroyed(turret.Destroy);
        });

    /// <summary>The vehicles that a camp's bay may hold, the jeep commonest and the tank rarest.</summary>
    private static readonly VehicleDesign[] BayKinds =
    [
        ArmyVehicles.Jeep, ArmyVehicles.Truck, ArmyVehicles.RocketTruck, ArmyVehicles.ArmouredCar, Cars.Pickup, Cars.OffRoader, Cars.Van,
        Trucks.CargoTruck, Trucks.FuelTruck, Cars.Ambulance, Cars.Saloon, Cars.Estate, Cars.Hatchback, Trucks.Bus, Trucks.TimberTruck,
        Cars.Camper, Trucks.Tractor, ArmyVehicles.Tank,
    ];

    /// <summary>What a bay may hold, each kind a breakable copy of its vehicle, the commonest first.</summary>
    public static IReadOnlyList<Template> Parked { get; } = [.. BayKinds.Select(design => Structure.Of(design.Whole, new Worth(150, Points: 1, Military: true), health: 45, metal: true, pieces: 3))];

    /// <summary>A parking bay of a camp, which holds one of eighteen kinds of vehicle, or more often stands empty.</summary>
    public static Template Bay { get; } = new("Parking bay", bay => bay.Add(new RandomCar { CarType1X5 = Parked[0], CarType = Parked.Skip(1).ToArray() }));

    private static readonly string[] Slogans = ["STAY ALERT", "WATCH THE SKY", "SILENCE SAVES", "CHECK EVERY TRUCK"];

    public static IReadOnlyList<Texture> Posters { get; } = [.. Slogans.Select(Poster)];

    private static Texture Poster(string slogan) => Painter.Picture(slogan, 120, 160, p => p
        .Fill(Colour.Hex(0x4E5634)).Frame(Palette.Khaki, 6, 6, 108, 148, thickness: 3, round: 4)
        .Disc(Colour.Hex(0xC9B27A), 60, 58, 30).Disc(Colour.Hex(0x4E5634), 60, 58, 22).Disc(Palette.Red, 60, 58, 9)
        .Write(Colour.Hex(0xEEE2BE), slogan.Split(' ')[0], 60, 112, 26).Write(Colour.Hex(0xEEE2BE), string.Join(' ', slogan.Split(' ')[1..]), 60, 136, 18));

    private static readonly Mesh Board = Model.Recipe("Notice board", m =>
    {
        m.Box(1.7f, 2.1f, 0.12f, Palette.Timber.On(Surface.Wood)).At(0, 1, 0);
        m.Box(0.14f, 1.1f, 0.14f, Palette.Timber.On(Surface.Wood)).At(0.7f, 0, 0).MirrorX();
        m.Gable(1.9f, 0.35f, 0.5f, Drab, Drab, overhang: 0.05f).At(0, 3.1f, 0);
    });

    /// <summary>A board by a camp's gate, with one of a few posters pinned to its face, the side to -z that the bomber comes from.</summary>
    public static Template NoticeBoard { get; } = Structure.Of(Board, new Worth(5, Points: 0), health: 8, pieces: 2).With(board =>
        board.Child("Poster", new Vector3(0, 2.05f, -0.08f)).With(new SpriteLook(Posters[0], 1.2f, 1.6f), new randomsprite { SpriteSellection = Posters }));
}
