namespace Branvik.Content.Units;

/// <summary>What sets one kind of road vehicle apart from the others.</summary>
/// <param name="Speed">Its cruising speed in units per second.</param>
/// <param name="Health">What the guns must take from it before its engine dies.</param>
/// <param name="Engine">
/// None for civilian traffic, which cannot be heard from the air over the rest of the town; sirens and army engines carry.
/// </param>
public sealed record VehicleKind(VehicleDesign Design, float Speed, float Health, Sound? Engine, IReadOnlyList<Sound> Horn)
{
    public bool IsMilitary { get; init; }

    public bool CarriesFuel { get; init; }

    public bool CarriesCargo { get; init; }

    /// <summary>Whether it has red and blue lamps on its roof.</summary>
    public bool HasFlashers { get; init; }

    /// <summary>What the breaking news calls it, if it makes the news at all.</summary>
    public string? News { get; init; }
}

/// <summary>
/// The eighteen kinds of vehicle that drive the bomber's maps. Each is one template: a body that can be shot to pieces, a door
/// that a survivor climbs out of, a tyre and a gas tank that the guns can find, a horn, an engine, a wreck and its fire.
/// </summary>
public static class RoadVehicles
{
    private const float DoorOpenSeconds = 0.6f;
    private const float DoorSwing = 70;

    public static VehicleKind Saloon { get; } = new(Cars.Saloon, 6, 60, null, Sounds.CarHorn);

    public static VehicleKind FuelTanker { get; } =
        new(Trucks.FuelTruck, 4.5f, 90, null, Sounds.TruckHorn) { CarriesFuel = true, News = NewsTypes.FuelTruck };

    public static VehicleKind Ambulance { get; } =
        new(Cars.Ambulance, 6.5f, 70, Sounds.SirenLoop, Sounds.CarHorn) { News = NewsTypes.RedCross, HasFlashers = true };

    public static VehicleKind Tank { get; } =
        new(ArmyVehicles.Tank, 3, 100, Sounds.TruckLoop, Sounds.TruckHorn) { IsMilitary = true, News = NewsTypes.Tank };

    public static VehicleKind TroopCarrier { get; } =
        new(ArmyVehicles.Truck, 4, 80, Sounds.TruckLoop, Sounds.TruckHorn) { IsMilitary = true };

    /// <summary>Commonest first. A parking place that holds "a random car" draws from these in this order.</summary>
    public static IReadOnlyList<VehicleKind> Kinds { get; } =
    [
        Saloon,
        new(Cars.Hatchback.In(Palette.Blue), 6, 55, null, Sounds.CarHorn),
        new(Cars.Estate.In(Palette.White), 5.5f, 60, null, Sounds.CarHorn),
        new(Cars.SportsCar.In(Palette.Yellow), 8, 50, null, Sounds.CarHorn),
        new(Cars.Taxi, 6, 60, null, Sounds.CarHorn),
        new(Cars.Pickup.In(Palette.Teal), 5.5f, 70, null, Sounds.TruckHorn),
        new(Cars.OffRoader.In(Palette.Green), 5.5f, 75, null, Sounds.CarHorn),
        new(Cars.Van, 5, 70, null, Sounds.TruckHorn),
        new(Cars.Camper, 4.5f, 70, null, Sounds.TruckHorn),
        new(Cars.Police, 7.5f, 70, Sounds.SirenLoop, Sounds.CarHorn) { HasFlashers = true },
        Ambulance,
        new(Trucks.Bus, 4, 120, null, Sounds.TruckHorn),
        new(Trucks.SchoolBus, 4, 110, null, Sounds.TruckHorn),
        new(Trucks.CargoTruck, 4.5f, 100, null, Sounds.TruckHorn) { CarriesCargo = true },
        FuelTanker,
        new(ArmyVehicles.Jeep, 6.5f, 60, null, Sounds.CarHorn) { IsMilitary = true },
        TroopCarrier,
        Tank,
    ];

    public static IReadOnlyList<Template> All { get; } = [.. Kinds.Select(Of)];

    public static Template Of(VehicleKind kind) => new(kind.Design.Name, vehicle =>
    {
        var design = kind.Design;
        var bulk = design.Whole.Bounds;
        var body = vehicle.Child("Body");
        body.Show(design.Body);
        var wreck = Wreck(design, kind);
        var explosion = kind.CarriesFuel ? Blasts.Medium : Blasts.Tiny;
        var left = bulk.Min.X;

        var door = body.Child("Driver door", new Vector3(left, 0.45f, 0.9f))
            .Show(Model.Recipe($"{design.Name} door", m => m.Box(0.08f, 0.8f, 1.05f, Coachwork.Paint).At(-0.04f, 0.4f, -0.52f)));
        body.Add(new AnimationPlayer()).State("Open").When(VEHICLEcontrol.OpenDoor).TurnTo(door, DoorOpenSeconds, new Vector3(0, -DoorSwing, 0));
        var exit = vehicle.Child("Survivor spawn", new Vector3(left - 1.2f, 0, 0.2f), Turn.Yaw(-90));

        // A tracked vehicle has no tyre to lose.
        foreach (var hub in design.Hubs.Take(1))
        {
            // It rolls about the forward axis of its mount, which lies along the axle.
            var mount = body.Child("Wheel mount", hub, Turn.Yaw(90)).With(new Wheelrotate());
            mount.Child(Names.Tyre, default, Turn.Yaw(-90)).Tagged(Tags.CarPart).Show(design.Wheel).OnLayer(Layer.Units)
                .SolidSphere(design.WheelRadius).Add(new TyresPop { playsound = Sounds.TyreBurst, Coplight = kind.News == NewsTypes.RedCross });
        }

        var load = design.Load is null ? null : body.Child("Load").Show(design.Load);
        load?.OnLayer(Layer.Debris).SolidBox(design.Load!.Bounds.Size, design.Load.Bounds.Centre);
        // A load that the wreck drops goes on burning where it falls.
        var cargoFire = load?.Add(new CARpartExtras { FireSmokeADD = load.Child("Load fire", design.Load!.Bounds.Centre).Hidden().With(Emitters.Fire(0.9f)) });

        var flames = body.Child("Flames", new Vector3(0, bulk.Max.Y * 0.6f, bulk.Min.Z + 0.6f)).Hidden().With(Emitters.Fire(0.8f));
        // Not a loose part: a round that strikes it stays in it.
        var tank = body.Child("Gas tank", new Vector3(-left - 0.2f, 0.5f, bulk.Min.Z * 0.4f)).Tagged(Tags.MetalSurface).OnLayer(Layer.Units)
            .SolidBox(new Vector3(0.3f, 0.4f, 0.7f));
        var gas = tank.Add(new GasTankexp { Ignighter = flames, Explode = Blasts.Tiny });
        tank.On(Hit.Bullet, gas.GasTankHit);

        if (kind.HasFlashers) Flashers.Mount(vehicle, body, bulk);
        if (kind.Engine is { } engine) body.Add(new PlayConstantSound { otherClip = [engine], Soundlevel = kind.IsMilitary ? 0.5f : 0.35f });
        var control = new VEHICLEcontrol
        {
            CAR = body,
            mySpeed = kind.Speed,
            CarHealth = kind.Health,
            MilitaryVehicle = kind.IsMilitary,
            FuelTruck = kind.CarriesFuel,
            CargoTruck = kind.CarriesCargo,
            FuelTank = kind.CarriesFuel ? load : null,
            TruckCargo = kind.CarriesCargo ? load : null,
            MilitaryPart = kind.IsMilitary ? load : null,
            turret = kind.IsMilitary && design.Axles.Count == 0 ? load : null,
            CARsemiDestroy = design.Dented,
            Survivor = kind.IsMilitary ? [People.Soldier] : People.Runners,
            SurvivorSpawn = exit,
            DriverDoor = door,
            DontOpenDoor = kind.IsMilitary,
            DESTROYEDcar = [kind.IsMilitary ? Fragments.BigFire : wreck],
            CarExplosion = [explosion],
            playsound = kind.Horn,
            playsoundEnginFail = Sounds.Skid,
            Soundobject = kind.Engine is null ? null : body,
            Soundlevel = 0.6f,
            RecordNews = kind.News is not null,
            TypeOfVehicleNews = kind.News ?? "",
        };
        vehicle.Tagged(Tags.Car).OnLayer(Layer.Units).SolidBox(bulk.Size, bulk.Centre).KinematicBody(mass: 1200).With(control);
        // A blast that wrecks the vehicle sets its load alight, before the wreck takes the vehicle's place and hides it.
        if (cargoFire is not null) vehicle.On([.. Hit.Damage, .. Hit.Destroy], cargoFire.RunExtraOptions);
        vehicle.On(Tags.SmallBullet, control.HealthHit).On(Tags.MediumBullet, control.HealthHitmedium).On(Tags.BigBullet, control.HealthHitBig)
            .On(Hit.Damage, control.SemiDestroy).On(Hit.Damage, control.HealthHitBig).On(Hit.Fire, control.EngineDie)
            .On(Hit.Destroy, control.TotalDestroy).On(Hit.Nuke, control.HealthHitBMassive);
        if (kind.IsMilitary) vehicle.On(Hit.Destroy, () => body.SwapMesh(design.BurntOut));
    });

    /// <summary>The burnt-out shell that takes a vehicle's place, smoking for a while.</summary>
    private static Template Wreck(VehicleDesign design, VehicleKind kind) => new($"{design.Name} wreck", wreck =>
    {
        wreck.Show(design.BurntOut).Solid(Layer.Props);
        wreck.Place(kind.CarriesFuel ? Fragments.BigFire : Fragments.HouseFire, Vector3.UnitY * design.WheelRadius);
        wreck.Sound(Sounds.CarCrash);
    });
}
