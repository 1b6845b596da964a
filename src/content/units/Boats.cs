namespace Branvik.Content.Units;

/// <summary>Boats for the river and ships for the coast. Stopped, they settle, list and go down; a ship drops its lifeboats first.</summary>
public static class Boats
{
    /// <summary>The most degrees per second by which a sinking hull heels.</summary>
    private const float HulkHeel = 1;

    /// <summary>Two more than the strength of the pull of a sinking hull on what floats beside it.</summary>
    private const float HulkPull = 3;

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

    private static Template Of(Mesh hull, float speed, float health, Sound engine, int lifeboats = 0, bool military = false, bool submarine = false) =>
        new(hull.Name, boat =>
        {
            var bulk = hull.Bounds;
            var body = boat.Child("Hull").Show(hull);
            if (!submarine) body.Child("Foam", new Vector3(0, 0.1f, bulk.Min.Z + 0.6f)).Add(Emitters.Wake(bulk.Size.X));
            var shadow = boat.Child("Wake");
            shadow.Add(new FlyShaddow { Enabled = false });
            var boats = Enumerable.Range(0, lifeboats).Select(i => Lifeboat(body, bulk, i)).ToArray();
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
                DESTROYEDcar = [military ? Fragments.BigFire : Hulk(hull)],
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

    private static SceneObject Lifeboat(SceneObject hull, Bounds bulk, int index)
    {
        var side = index % 2 == 0 ? 1 : -1;
        var davit = hull.Child("Lifeboat", new Vector3(side * (bulk.Max.X + 0.6f), bulk.Max.Y * 0.45f, bulk.Min.Z * 0.5f));
        davit.Show(Vessels.Lifeboat).OnLayer(Layer.Debris).TriggerBox(Vessels.Lifeboat.Bounds.Size);
        davit.Add(new lifeboat { lifeboatdeploy = true, lifeboataway = [Rowing] });
        return davit;
    }
}
