/*
 * Builds the templates for whatever flies in the bomber's sky, from airliners to helicopters and a
 * gull. Fixed-wing craft start from one visible, intact mesh with a hidden set of broken pieces
 * beside it, and the flight behaviour is handed references to both, so a crash can swap one for
 * the other. Helicopters are assembled from separate cabin, tail and rotor objects instead, with a
 * crash behaviour that starts disabled. In both, a hit that destroys outright goes straight to the
 * flight behaviour. The effect templates at the top are shared by all the craft that crash.
 */
namespace Branvik.Content.Units;

/// <summary>
/// The aircraft that share the bomber's sky. They come from ahead, fly past below it and vanish far behind; shot down, they
/// burn, dive and break into wings, tail, cockpit and hull.
/// </summary>
public static class Aircraft
{
    /// <summary>
    /// The base from which the kinematic bodies take their mass: ten times this for a plane, 3000,
    /// and six times for a helicopter, 1800.
    /// </summary>
    private const float PieceMass = 300;

    /// <summary>A tail that has not landed soon after it came off sinks out of sight in this time.</summary>
    private const float TailSinkSeconds = 2;

    private static readonly Template Fireball = Blasts.Medium;
    private static readonly Template Wreckage = Fragments.BigFire;
    private static readonly Template WaterWreck = Blasts.Water(4, 9);
    private static readonly Template TailBurst = Fx.Explosion(2);
    private static readonly Template Landing = Fx.Explosion(1.5f) with { Name = "Wreck landing" };

    public static Template Airliner { get; } = Plane(CivilPlanes.Airliner, speed: 17, health: 300, Sounds.JetLoop, airliner: true);

    public static Template LongHauler { get; } = Plane(CivilPlanes.LongHauler, speed: 16, health: 400, Sounds.JetLoop, airliner: true);

    public static Template CargoPlane { get; } = Plane(CivilPlanes.Freighter, speed: 13, health: 260, Sounds.TurbopropLoop, airliner: true);

    public static Template LightPlane { get; } = Plane(CivilPlanes.LightPlane, speed: 9, health: 60, Sounds.PropellerLoop, small: true);

    /// <summary>
    /// Must stay above FighterOnRunway. Static initialisers run in textual order, and that one
    /// calls With on this property straight away, so it would find null if it came first.
    /// </summary>
    public static Template Fighter { get; } = Plane(Warplanes.Fighter, speed: 24, health: 120, Sounds.JetLoop, fighter: true);

    /// <summary>A fighter that waits on a runway, rolls when the bomber's "RunPoints" reach it and then climbs away.</summary>
    public static Template FighterOnRunway { get; } = Fighter.With(jet =>
    {
        // Require fetches the flight behaviour that Plane attached, so speed, health and pieces
        // stay as the fighter has them and only these three flags differ.
        var flight = jet.Require<Planemove>();
        (flight.TakeOff, flight.EnginsOff, flight.FighterTakeOff) = (true, true, true);
    });

    public static Template Drone { get; } = Plane(Warplanes.Drone, speed: 11, health: 40, Sounds.DroneLoop, drone: true);

    public static Template BusinessHelicopter { get; } = Helicopter(Rotorcraft.Business, speed: 8, health: 60, NewsTypes.BusinessHelicopter);

    public static Template TransportHelicopter { get; } = Helicopter(Rotorcraft.Transport, speed: 6, health: 140, NewsTypes.TransportHelicopter);

    /// <summary>A gull that wheels about the zone far behind the bomber.</summary>
    public static Template Gull { get; } = new("Gull", bird => bird.Show(Birds.Gull).With(new BirdFly { mySpeed = 7 }, new LeftBehind()));

    private static Template Plane(AircraftDesign design, float speed, float health, Sound engine,
        bool airliner = false, bool small = false, bool fighter = false, bool drone = false) => new(design.Mesh.Name, plane =>
    {
        var holder = plane.Child("Intact");
        holder.Show(design.Mesh);
        var engines = design.Pods.Select((pod, i) => Engine(holder, design, pod, i)).ToArray();
        // The order is relied on below: 0 middle, 1 cockpit, 2 tail, 3 left wing, 4 right wing.
        // The pieces hang from the plane and not from the intact holder, so hiding the holder does
        // not hide them.
        var pieces = new[] { design.Middle, design.Cockpit, design.Tail, design.LeftWing, design.RightWing }.Select(shard => Piece(plane, shard)).ToArray();
        foreach (var (wing, shard) in pieces[3..].Zip([design.LeftWing, design.RightWing])) Wing(wing, shard);
        // Edge returns the piece it was given, so the behaviour sits on the piece itself and not
        // on the trigger child.
        Edge(pieces[0], design.Middle).Add(new PlaneHitG { PlaneExp = [Landing] });
        pieces[1].Add(new HightHit { Detect = true });
        // The tail carries the exhaust behaviour, though the glow it controls hangs from the
        // intact holder.
        Edge(pieces[2], design.Tail).With(Exhaust(holder, design, jet: fighter), new PlaneCrash { Explosion2 = TailBurst, destroyTime = TailSinkSeconds });
        var trail = plane.Child("Smoke trail", Vector3.UnitZ * design.Middle.Centre.Z).Hidden().With(Emitters.BurningTrail(1.6f));
        // The kind flags overlap: a light plane sets both Plane1 and Plane1small, an airliner only
        // Plane1, and fighters and drones neither. A fighter also turns at twice the rate of the
        // rest, 0.4 against 0.2.
        var flight = new Planemove
        {
            mySpeed = speed,
            PlaneHealth = health,
            PlanHolder = holder,
            PlaneBody = pieces[0],
            Cockpit = pieces[1],
            Tail = pieces[2],
            Wing1 = pieces[3],
            Wing2 = pieces[4],
            Engin = engines,
            CrashSmoke = [trail],
            Plane1 = airliner || small,
            Plane1small = small,
            Fighter1 = fighter,
            Drone1 = drone,
            playsound = Sounds.PlaneDive,
            playsound2 = Sounds.BigBlast,
            CrashDebry1 = [Wreckage],
            PlaneExplode = [Fireball],
            PlaneExplodeWATER = [WaterWreck],
            RecordNews = true,
            TypeOfplaneNews = drone ? NewsTypes.Drone : NewsTypes.Plane,
            turnspeed = fighter ? 0.4f : 0.2f,
        };
        var bulk = design.Mesh.Bounds;
        plane.Tagged(Tags.AimTarget).OnLayer(Layer.Units).TriggerBox(bulk.Size, bulk.Centre).KinematicBody(PieceMass * 10).With(flight);
        // These hits call the crash directly, whatever health is left.
        plane.On([.. Hit.Destroy, .. Hit.Nuke], flight.Crashthisplane);
        holder.Add(SoundSource.Looping(engine, 0.5f));
    });

    private static SceneObject Engine(SceneObject holder, AircraftDesign design, Vector3 pod, int index)
    {
        var engine = holder.Child($"Engine {index + 1}", pod);
        engine.Show(design.Pod);
        // Only designs with a propeller get one; it sits 0.6 ahead of the pod's origin and spins
        // about the forward axis.
        if (design.Propeller is { } blades) engine.Child("Propeller", Vector3.UnitZ * 0.6f).Show(blades).Add(new RotateBasic { rotationSpeed = 900 });
        var smoke = engine.Child("Smoke").Hidden().With(Emitters.Smoke(0.8f, Palette.Soot));
        var fire = engine.Child("Fire").Hidden().With(Emitters.Fire(0.7f));
        engine.Add(new PlaneEngin { Smoke = smoke, Fire = fire });
        return engine;
    }

    /// <summary>A wing that breaks off where it lands, trailing smoke.</summary>
    private static void Wing(SceneObject wing, Shard shard)
    {
        var smoke = wing.Child("Wing smoke").Hidden().With(Emitters.Smoke(0.7f, Palette.Soot));
        Edge(wing, shard).Add(new AircraftWing { WingSmoke = smoke });
    }

    /// <summary>
    /// A trigger just outside a piece, for it to feel what it lands on. While the piece rides on the plane, a touch belongs to the
    /// plane's own body; once it falls on its own, to the piece.
    /// </summary>
    private static SceneObject Edge(SceneObject piece, Shard shard)
    {
        // The factor applies to the whole size, so half the excess lies on each side: a piece 4
        // long gets a trigger 4.4 long, reaching 0.2 past either end.
        piece.Child("Edge").OnLayer(Layer.Debris).TriggerBox(shard.Size * 1.1f);
        return piece;
    }

    /// <summary>The glow of a jet's tail, dimmed when it strikes the ground.</summary>
    private static EnginStart Exhaust(SceneObject holder, AircraftDesign design, bool jet)
    {
        // Other planes still get the behaviour, with its defaults and no flare, so the caller can
        // attach the result without a null check.
        if (!jet) return new EnginStart();
        var glow = new LensFlare { Colour = Looks.Firelight, Size = 1.6f };
        holder.Child("Exhaust", Vector3.UnitZ * design.Mesh.Bounds.Min.Z).Add(glow);
        return new EnginStart { JejEnjine = true, EngineFlare = [glow] };
    }

    /// <summary>
    /// Placed at the shard's centre, so that the piece lies where it belongs in the whole plane;
    /// its box needs no offset because it is centred on the piece.
    /// </summary>
    private static SceneObject Piece(SceneObject plane, Shard shard) => plane.Child(shard.Mesh.Name, shard.Centre).Hidden()
        .Show(shard.Mesh).OnLayer(Layer.Debris).SolidBox(shard.Size);

    private static Template Helicopter(RotorcraftDesign design, float speed, float health, string news) => new(design.Name, chopper =>
    {
        var holder = chopper.Child("Intact");
        var body = holder.Child("Cabin").Show(design.Cabin);
        body.OnLayer(Layer.Debris).SolidBox(design.Cabin.Bounds.Size * 0.8f, design.Cabin.Bounds.Centre);
        var tail = holder.Child("Tail boom").Show(design.Tail);
        var blades = design.Rotors.Select((hub, i) => Rotor(holder, design, hub, i)).ToArray();
        var fires = Enumerable.Range(0, 3).Select(i => holder.Child($"Fire {i + 1}", new Vector3(0, 1.2f, -i)).Hidden().With(Emitters.Fire(0.8f))).ToArray();
        var falling = holder.Child("Falling").Hidden().With(Emitters.BurningTrail(1.2f));
        var bulk = design.Bounds;
        // The holder has a body of its own, apart from the helicopter's. The cabin serves as both
        // cockpit and body here.
        holder.OnLayer(Layer.Debris).SolidBox(bulk.Size, bulk.Centre).KinematicBody(PieceMass * 6).With(new ChopperCrash
        {
            Enabled = false,
            ParticalHolder = falling,
            ChopperCockpit = body,
            ChopperBody = body,
            ChopperTail = tail,
            ChopperBlade = blades,
            playsound = Sounds.BigBlast,
            CrashDebry1 = [Wreckage],
            PlaneExplode = [Fireball],
            PlaneExplodeWATER = [WaterWreck],
        });
        holder.Add(SoundSource.Looping(Sounds.HelicopterLoop, 0.5f));
        var flight = new ChopperMove
        {
            mySpeed = speed,
            PlaneHealth = health,
            PlanHolder = holder,
            Fire1 = fires[0],
            Fire2 = fires[1],
            Fire3 = fires[2],
            playsound = Sounds.PlaneDive,
            RecordNews = true,
            TypeOfplaneNews = news,
        };
        chopper.Tagged(Tags.AimTarget).OnLayer(Layer.Units).TriggerBox(bulk.Size, bulk.Centre).KinematicBody(PieceMass * 6).With(flight);
        chopper.On([.. Hit.Destroy, .. Hit.Nuke], () =>
        {
            // The check takes no argument, so health must be zero before it is called; the other
            // way round it would judge the old health.
            flight.PlaneHealth = 0;
            flight.CheckChopperHealth();
        });
    });

    private static chopperBlades Rotor(SceneObject holder, RotorcraftDesign design, Vector3 hub, int index)
    {
        // A spinner turns about its forward axis, so the hub is pitched up and the blades pitched back down.
        var rotor = holder.Child($"Rotor {index + 1}", hub, Turn.Euler(-90, 0, 0));
        rotor.Add(new RotateBasic { rotationSpeed = 1100 });
        rotor.Child("Blades", default, Turn.Euler(90, 0, 0)).Show(design.Blades);
        // A quarter of the rotor's span, which is half the length of one blade. With a span of 8
        // this is 2: each blade's box is 4 long and centred 2 out, so it runs from the hub to the
        // tip.
        var half = design.Blades.Bounds.Size.X / 4;
        // The two loose blades stay hidden while the single "Blades" mesh spins. The second is
        // yawed by 180 degrees so that it points outwards on the opposite side.
        return rotor.Add(new chopperBlades
        {
            BladePart1 = rotor.Child("Blade", new Vector3(half, 0, 0)).Hidden().Show(design.Blade).OnLayer(Layer.Debris).SolidBox(new Vector3(half * 2, 0.1f, 0.4f)),
            BladePart2 = rotor.Child("Blade", new Vector3(-half, 0, 0), Turn.Yaw(180)).Hidden().Show(design.Blade).OnLayer(Layer.Debris)
                .SolidBox(new Vector3(half * 2, 0.1f, 0.4f)),
        });
    }
}
