/*
 * Builds the templates for things on and beside the farm roads and lays the traffic on a way.
 * Vehicle is the common path for those that drive: it reads the mesh's bounds, hangs lamps and a
 * packed wreck on the object, and gives the same wreck to the driving and the landing component.
 * Drive puts waypoints along a way first and then the vehicles among them. Planes and tankers have
 * no FollowMotion and stand where they are put. Templates are built in static properties, so
 * shared meshes must be declared before what reads them.
 */
namespace Branvik.Content.Tornado;

/// <summary>The vehicles of the farmland, with their noses to +z. Each drives until it is dropped, and scores as it lands.</summary>
internal static class FarmTraffic
{
    /// <summary>Vehicles are a little smaller than the rest of this world.</summary>
    public const float Scale = 0.36f;

    private const float WaypointSpacing = 7;
    private const float BlastReach = 8;

    private static readonly Mesh Headlamp = FarmModels.Lamp(Coats.Lamp);
    private static readonly Mesh Indicator = FarmModels.Lamp(Palette.Amber.On(Surface.Glow));
    /// <summary>
    /// The two lanes are told apart by both the tag and the direction flag: this one serves the
    /// side at +Width / 4, where Drive also sets its vehicles, and UpCube serves the other.
    /// </summary>
    private static readonly Template DownCube = Waypoint(Tags.Wanted, up: false);
    private static readonly Template UpCube = Waypoint(Tags.Wanted4, up: true);
    private static readonly Template RoadMark = new("Road", mark => mark.Tagged(Tags.PanicWaypoint));

    /// <summary>
    /// FreeRoam picks from this list by index as well as at random through the lots, so add new
    /// cars at the end.
    /// </summary>
    public static IReadOnlyList<Template> Motorcars { get; } =
    [
        Car(Cars.Saloon), Car(Cars.Hatchback.In(Palette.Blue)), Car(Cars.Pickup.In(Palette.Teal)),
        Car(Cars.Estate.In(Palette.White)), Car(Cars.SportsCar.In(Palette.Yellow)),
    ];

    public static Template Bus { get; } = Vehicle(Small(Trucks.SchoolBus), Heft.Lorry, speed: 1.8f, points: 30, Counted.Bus);

    public static Template Truck { get; } = Vehicle(Small(Trucks.TimberTruck), Heft.Lorry, speed: 1.7f, points: 28, Counted.Truck);

    public static Template Tractor { get; } =
        Vehicle(Small(Trucks.Tractor), Heft.Car, speed: 0.9f, points: 20, Counted.Tracktor, Sounds.TractorLoop);

    /// <summary>
    /// Doesn't go through Small, because its recipe has already shrunk it.
    /// </summary>
    public static Template Harvester { get; } = Vehicle(FarmModels.Harvester, Heft.Lorry, speed: 0.5f, points: 45, Counted.Harvester);

    public static Template StormChaser { get; } =
        Vehicle(Small(Cars.Van.In(Palette.Black)), Heft.Car, speed: 2.6f, points: 35, Counted.StormChasers, Sounds.CarLoop, chaser: true);

    /// <summary>
    /// Lifts the plane by its lowest point before scaling, so that it rests on the ground: a lowest
    /// point of -1.2 moves it up by 1.2. It must stay above Plane, whose initialiser calls
    /// Aeroplane and reads this mesh straight away.
    /// </summary>
    public static Mesh PlaneMesh { get; } =
        CivilPlanes.LightPlane.Mesh.Changed("parked", form => form.At(0, -form.Extent().Min.Y, 0).Scaled(SmallWorld.Scale));

    public static Template Plane { get; } = Aeroplane();

    /// <summary>Blowing it up adds to the clock.</summary>
    public static Template TimeTanker { get; } = Tanker(Palette.Green, extendsTime: true);

    public static Template FuelTanker { get; } = Tanker(Palette.Red, extendsTime: false);

    /// <summary>A lost crate, which traffic swerves round or backs away from.</summary>
    public static Template Crate { get; } = new("Crate", crate => crate.Tagged(Tags.Crate).Show(FarmModels.Crate).Trigger(Layer.Props)
        .Add(new Walldestroy { DeleteSpawnT = true, WindowExp = [Wreckage.Splinters.WorthCents(20)] }));

    public static Mesh Small(VehicleDesign design) => design.Whole.Scaled(Scale);

    /// <summary>The same vehicle, standing still until the wind reaches it.</summary>
    public static Template Parked(this Template vehicle) => vehicle.With(copy =>
    {
        // Needs a template that has a FollowMotion, as all those from Vehicle do. The motor's
        // sound is optional, hence the null check: a tractor has one to silence, a saloon has
        // none.
        copy.Require<FollowMotion>().Parked = true;
        copy.Get<PlayConstantSound>()?.Enabled = false;
    });

    /// <summary>Lays waypoints along both lanes of a way, and spreads vehicles over it from a distance along it on.</summary>
    public static void Drive(Land land, Way way, float from, float spacing, params IReadOnlyList<Template> vehicles)
    {
        // Leaves out spots that are not in play, so no waypoint of either lane is laid there.
        foreach (var spot in way.Route.Every(WaypointSpacing).Where(spot => land.IsInPlay(spot.Centre)))
        {
            // A quarter of the width from the middle line is the centre of a lane: on a way 8
            // wide, the cubes lie at 2 and -2.
            land.Put(DownCube, spot.At(way.Width / 4, 0));
            land.Put(UpCube, spot.At(-way.Width / 4, 0));
            land.Put(RoadMark, spot.Centre);
        }

        // Vehicles are spaced by their place in the list: from 10 with a spacing of 15, they start
        // at 10, 25 and 40. They all take the lane of the down cubes and face along the way.
        foreach (var (index, vehicle) in vehicles.Index())
        {
            var spot = way.Route.PlotAt(from + index * spacing);
            land.Put(vehicle, spot.At(way.Width / 4, 0), spot.Yaw);
        }
    }

    private static Template Waypoint(string tag, bool up) => new("Waypoint", cube => cube.Tagged(tag).Add(new DriverCubes { GoUp = up, GoDown = !up }));

    private static Template Car(VehicleDesign design) => Vehicle(Small(design), Heft.Car, speed: 1.9f, points: 14, Counted.Car);

    private static Template Vehicle(Mesh mesh, float mass, float speed, float points, Counted kind, Sound? motor = null, bool chaser = false)
    {
        // Made once outside the lambda, so the vehicles that come from one template share a popup.
        var popup = Wreckage.Popup(points);
        return new Template(mesh.Name, vehicle =>
        {
            // Lamps are placed from the bounds, so they fit a mesh of any size as long as its nose
            // is at +z and it is centred on x. With a Max.X of 0.4, they sit 0.248 either side.
            var bulk = mesh.Bounds;
            var (front, rear) = (new Vector3(bulk.Max.X * 0.62f, 0.3f, bulk.Max.Z), new Vector3(bulk.Max.X * 0.62f, 0.34f, bulk.Min.Z));
            // Both objects are made before the components, because FollowMotion and Walldestroy
            // below are given the same two.
            var (headlights, wreck) = (Pair(vehicle, "Headlights", Headlamp, front), Wreck(vehicle, points, kind, popup));
            headlights.Child("Beam", new Vector3(0, 0.6f, bulk.Max.Z), Turn.Euler(12, 0, 0))
                .Add(new Light { Kind = LightKind.Spot, Colour = Colour.Hex(0xFFE8C0), Intensity = 5, Range = 9, SpotAngle = 64 });

            // The radar is created only for a chaser; others hand GetHeavy an empty list. The
            // speed's random part is a fifth of the base speed, 0.52 for a chaser's 2.6.
            vehicle.Show(mesh, Skins.Vehicles).Solid(Layer.Units).KinematicBody(mass).Tumbling().With(
                new GetHeavy { VAN = chaser, Vanbits = chaser ? [Radar(vehicle, bulk.Max.Y)] : [] },
                new FollowMotion
                {
                    mySpeed = speed,
                    RandomAddspeed = speed / 5,
                    FollowOfset = 0.15f,
                    // A chaser keeps to the lanes like the rest: in a panic it would only circle the nearest mark of the road.
                    StormChaser = chaser,
                    SparksIT = wreck,
                    Headlights = headlights,
                    ReversLights = Pair(vehicle, "Reversing lights", Headlamp, rear),
                    Fleft = vehicle.Child("Left indicator", rear with { X = bulk.Min.X }).Show(Indicator),
                    Fright = vehicle.Child("Right indicator", rear with { X = bulk.Max.X }).Show(Indicator),
                });
            // Only the tractor and the storm chaser pass a motor, so the other vehicles get no
            // sound component.
            if (motor is not null) vehicle.Add(new PlayConstantSound { otherClip = [motor], otherClip2 = [Sounds.ReversingLoop], Soundlevel = 0.4f });

            var landed = new Walldestroy { Sparks = true, SparksIT = wreck, Headlights = headlights, Vehicle = vehicle, mytexture = Skins.Battered };
            vehicle.Landing(bulk, landed, kind);
        });
    }

    /// <summary>What a landing shows: sparks, the score, and a car's lost wheels.</summary>
    private static SceneObject Wreck(SceneObject vehicle, float points, Counted kind, Template popup) => vehicle.Packed("Wreck", wreck =>
    {
        // Loose wheels are made for Counted.Car alone, so a vehicle counted as anything else loses
        // none. The same array goes to AddPoints as CarPart.
        SceneObject[] wheels = kind == Counted.Car ? [Wheel(-1), Wheel(1)] : [];
        wreck.With(Bursts.Sparks(1.6f), Bursts.Dust(1.4f, 6), new AddPoints { PointVALUE = points, Kind = kind, DestroyPopup = popup, CarPart = wheels });
        wreck.Sound(Sounds.CarCrash);

        // Side is -1 or 1 and flips both x and z, which puts the two wheels at opposite corners of
        // the wreck.
        SceneObject Wheel(int side) => wreck.Child("Wheel", new Vector3(0.6f * side, 0.5f, 0.4f * side)).Show(FarmModels.Wheel).Solid(Layer.Debris);
    });

    /// <summary>
    /// Takes the position of the right lamp and negates x for the left, then returns the parent, so
    /// that a caller can handle both lamps as one object.
    /// </summary>
    private static SceneObject Pair(SceneObject vehicle, string name, Mesh lamp, Vector3 right)
    {
        var pair = vehicle.Child(name);
        pair.Child("Left", right with { X = -right.X }).Show(lamp);
        pair.Child("Right", right).Show(lamp);
        return pair;
    }

    /// <summary>
    /// Has a body of its own with the weight of scrap, apart from the van's, and is passed to
    /// GetHeavy as one of its Vanbits.
    /// </summary>
    private static SceneObject Radar(SceneObject van, float roof) =>
        van.Child("Radar", Vector3.UnitY * roof).Show(FarmModels.Dish).Trigger(Layer.Debris).KinematicBody(Heft.Scrap);

    private static Template Aeroplane()
    {
        // Built once with the template, not for each plane. It holds the score of 55, because a
        // plane has no Wreck object with AddPoints.
        Template[] remains = [Wreckage.Of(PlaneMesh, pieces: 5, Palette.Steel, Sounds.CarCrash).Scarring().Worth(55, Counted.AirPlane)];
        return new Template("Light plane", plane => plane.Show(PlaneMesh, Skins.Vehicles).Solid(Layer.Units).KinematicBody(Heft.Car).Tumbling()
            .With(new GetHeavy(), new Walldestroy { GoHighARMED = true, Wall = remains }));
    }

    private static Template Tanker(Colour livery, bool extendsTime)
    {
        var mesh = Small(Trucks.FuelTruck.In(livery));
        var fireball = Blasts.Harmless(3.6f);
        // The wreck is prepared once from the charred mesh, but the inner lambda runs for a wreck
        // as it is made. It spawns the fireball one unit up and adds a trigger of radius
        // BlastReach tagged Explode. That trigger carries the reach of the blast, separate from
        // the fireball, and is short-lived through its Transient.
        Template[] explosion = [Wreckage.Of(mesh.Charred(0.6f), pieces: 5, Palette.Soot, Sounds.Metal).Scarring().Worth(40, Counted.Truck).With(wreck =>
        {
            wreck.Scene.Spawn(fireball, wreck.Position + Vector3.UnitY);
            wreck.Child("Front").Tagged(Tags.Explode).OnLayer(Layer.Blasts).TriggerSphere(BlastReach).Add(new Transient(0.2f));
        })];

        return new Template("Tanker", tanker =>
        {
            // Both liveries share this set-up, and only TimeExt tells them apart in behaviour. The
            // tanker passes itself as MainTruck, along with the wreck to use when it explodes.
            tanker.Show(mesh, Skins.Vehicles).Solid(Layer.Units).KinematicBody(Heft.Lorry)
                .With(new GetHeavy(), new GasTanker { TimeExt = extendsTime, MainTruck = tanker, ExplosionTanker = explosion });
            // The sign is plain text and TimeExt is just a flag, so its number is not derived from
            // anything here and must be kept in step by hand.
            if (extendsTime) Roadside.Sign(tanker, "+27", Ink.Green, height: 1.8f);
        });
    }
}
