namespace Branvik.Content.Units;

/// <summary>Boats for the river and ships for the coast. Stopped, they settle, list and go down; a ship drops its lifeboats first.</summary>
public static class Boats
{
    /// <summary>The most degrees per second by which a sinking hull heels.</summary>
    private const float HulkHeel = 1;

    /// <summary>Two more than the strength of the pull of a sinking hull on what floats beside it.</summary>
    private const float HulkPull = 3;

    /// <summary>Where a big ship breaks, as a share of her length from the stern.</summary>
    private const float BreakShare = 0.42f;

    /// <summary>How long her stern stands: it rears up ever faster, near upright by the end, and goes down as it rises.</summary>
    private const float SternSeconds = 19;

    private static readonly Template Sinking = new("Sinking", sinking => sinking.With(Emitters.Smoke(3, Palette.Soot), new Sinkobjects(), new SinkSpeed()));

    public static Template RiverCruiser { get; } = Of(Vessels.RiverCruiser, speed: 3.5f, health: 80, Sounds.BoatLoop);

    public static Template Tug { get; } = Of(Vessels.Tug, speed: 3, health: 100, Sounds.BoatLoop);

    /// <summary>For the coast. Its lifeboats fall free when it goes down and row away once they touch the sea.</summary>
    public static Template CargoShip { get; } = Of(Vessels.CargoShip, speed: 2.5f, health: 600, Sounds.BoatLoop, lifeboats: 2);

    /// <summary>For the coast, low in the water with its deck of pipes. It burns as it goes down.</summary>
    public static Template Tanker { get; } = Of(Vessels.Tanker, speed: 2.2f, health: 700, Sounds.BoatLoop, lifeboats: 2);

    public static Template Carrier { get; } = Of(Vessels.Carrier, speed: 2, health: 2000, Sounds.BoatLoop, military: true);

    public static Template Submarine { get; } = Of(Vessels.Submarine, speed: 2.5f, health: 800, Sounds.BoatLoop, military: true, submarine: true);

    private static Template Rowing { get; } = new("Lifeboat", boat =>
    {
        var hull = new Body { Mass = 400, Drag = 1.5f, Gravity = false };
        boat.Show(Vessels.Lifeboat).OnLayer(Layer.Debris).SolidBox(Vessels.Lifeboat.Bounds.Size).With(hull).Tagged(Tags.LifeBoat)
            .Add(new lifeboat { Boat = hull, OnWater = true, Speed2 = 60, TurnS = 6, Neg = true });
    });

    /// <summary>A ship that carries lifeboats is big enough to break in two when she is blown apart.</summary>
    private static Template Of(Mesh hull, float speed, float health, Sound engine, int lifeboats = 0, bool military = false, bool submarine = false)
    {
        var wreck = lifeboats > 0 ? Breakup.Slice(hull, Palette.Soot, (Vector3.UnitZ * BreakAt(hull), -Vector3.UnitZ)) : null;
        var remains = military ? Fragments.BigFire : wreck is null ? Hulk(hull) : BrokenInTwo(hull, wreck);
        return new(hull.Name, boat =>
        {
            var bulk = hull.Bounds;
            var body = boat.Child("Hull").Show(hull);
            if (!submarine) body.Child("Foam", new Vector3(0, 0.1f, bulk.Min.Z + 0.6f)).Add(Emitters.Wake(bulk.Size.X));
            var shadow = boat.Child("Wake");
            shadow.Add(new FlyShaddow { Enabled = false });
            var boats = Enumerable.Range(0, lifeboats).Select(i => Lifeboat(body, bulk, i)).ToArray();
            wreck?.Prepare();
            var control = new VEHICLEcontrol
            {
                CAR = body,
                mySpeed = speed,
                myTurnSpeed = 0.5f,
                CarHealth = health,
                BoatShip = true,
                SUBmarine = submarine,
                MilitaryVehicle = military,
                SinkSpeed = 8,
                Shaddow = shadow,
                BoatSink = [Sinking],
                DESTROYEDcar = [remains],
                CarExplosion = [Blasts.Medium],
                DontOpenDoor = true,
                Unperant = boats.Length > 0,
                ShipContOther = boats,
                playsound = Sounds.ShipHorn,
                Soundobject = body,
            };
            body.Add(new PlayConstantSound { otherClip = [engine], Soundlevel = 0.4f });
            boat.Tagged(Tags.Car).OnLayer(Layer.Units).SolidBox(bulk.Size, bulk.Centre).KinematicBody(50000).With(control);
            boat.On(Tags.SmallBullet, control.HealthHit).On(Tags.MediumBullet, control.HealthHitmedium).On(Tags.BigBullet, control.HealthHitBig)
                .On(Hit.Damage, control.HealthHitBig).On(Hit.Destroy, control.TotalDestroy).On(Hit.Nuke, control.HealthHitBMassive);
        });
    }

    private static float BreakAt(Mesh hull) => float.Lerp(hull.Bounds.Min.Z, hull.Bounds.Max.Z, BreakShare);

    /// <summary>What is left of a boat blown apart: its burning hull, heeling as it goes down.</summary>
    private static Template Hulk(Mesh hull) => new($"{hull.Name} hulk", hulk =>
    {
        hulk.Show(hull).Add(new ShipPartSink { SinkSpeed = HulkHeel });
        // What floats beside it is pushed off and under as it goes.
        hulk.Add(new FORCEcolin { radius = hull.Bounds.Size.X, power = HulkPull });
        hulk.Place(Fragments.BigFire);
        // It goes down at about a seventh of a unit a second, so this is long enough for it to be under.
        hulk.Add(new Transient(hull.Bounds.Size.Y * 8));
    });

    /// <summary>
    /// What is left of a big ship blown apart: her burning fore part heels and goes down as a hulk does, while her stern, free of
    /// it, rears up about its middle and follows her under.
    /// </summary>
    private static Template BrokenInTwo(Mesh hull, Breakup wreck) => new($"{hull.Name} broken in two", remains =>
    {
        var (stern, fore) = (wreck.Shards[0], wreck.Shards[1]);
        var hulk = remains.Child("Fore part", fore.Centre).Show(fore.Mesh).With(new ShipPartSink { SinkSpeed = HulkHeel });
        hulk.Add(new FORCEcolin { radius = hull.Bounds.Size.X, power = HulkPull });
        hulk.Place(Fragments.BigFire, new Vector3(0, 0, 3 - fore.Size.Z / 2));

        // It turns about its own middle, at the waterline, so that its broken end goes under as its rudder comes up.
        var middle = stern.Centre with { Y = 0 };
        var going = remains.Child("Stern", middle);
        // It settles slowly while it rises, so that its rudder stands high out of the sea, and then slides under all at once.
        var half = stern.Size.Z / 2;
        going.Animate("Down").PlaysWhenShown().Eased(Ease.Linear).Move(
            going,
            (0, middle),
            (SternSeconds - 6, middle - Vector3.UnitY * (half * 0.15f)),
            (SternSeconds - 3, middle - Vector3.UnitY * (half * 0.45f)),
            (SternSeconds, middle - Vector3.UnitY * (half + hull.Bounds.Size.Y)));
        var rearing = going.Child("Rearing", Vector3.Zero, Turn.Yaw(-90)).With(new Fanrotate2 { TitanicBack = true });
        rearing.Child("Stern half", Turn.Yaw(90).Apply(stern.Centre - middle), Turn.Yaw(90)).Show(stern.Mesh);
        going.Add(new Transient(SternSeconds));
        remains.Add(new Transient(hull.Bounds.Size.Y * 8));
    });

    private static SceneObject Lifeboat(SceneObject hull, Bounds bulk, int index)
    {
        var side = index % 2 == 0 ? 1 : -1;
        var davit = hull.Child("Lifeboat", new Vector3(side * (bulk.Max.X + 0.6f), bulk.Max.Y * 0.45f, bulk.Min.Z * 0.5f));
        davit.Show(Vessels.Lifeboat).OnLayer(Layer.Debris).TriggerBox(Vessels.Lifeboat.Bounds.Size);
        davit.Add(new lifeboat { lifeboatdeploy = true, lifeboataway = [Rowing] });
        return davit;
    }
}
