namespace Branvik.Game.World;

// What hits do to a vehicle: it loses its engine, and then its body.
public sealed partial class VEHICLEcontrol
{
    /// <summary>The flag of the body's animation that swings the driver's door.</summary>
    public const string OpenDoor = "OpenDoor";

    private const float CoastingSeconds = 5;
    private const float SinkingDelay = 1.5f;
    private const float SinkingSeconds = 25;

    // Guards of the total destruction, the engine's death and the survivor.
    private bool Donce = true;
    private bool Donce2 = true;
    private bool Donce3 = true;

    private bool NoSurvivors;

    // A sinking boat's rates of pitch and roll.
    private float RandomSink;
    private float RandomSink2;

    private LevelPointControl? Levelcontrol;

    public required float CarHealth { get; set; }

    /// <summary>A military vehicle's second health, which only the heavier hits wear down.</summary>
    public float TotalDestroyHealthMillitary { get; private set; }

    /// <summary>Set from the start, it makes a vehicle that never moves.</summary>
    public bool EngineDies { get; set; }

    public bool MilitaryVehicle { get; init; }

    /// <summary>A military vehicle that is counted among the cars.</summary>
    public bool countasCiv { get; init; }

    public bool FuelTruck { get; init; }

    public bool CargoTruck { get; init; }

    public bool BoatShip { get; init; }

    public bool SUBmarine { get; init; }

    /// <summary>The most degrees per second by which a sinking boat lists.</summary>
    public float SinkSpeed { get; init; }

    public Mesh? CARsemiDestroy { get; init; }

    public IReadOnlyList<Template> Survivor { get; init; } = [];

    public SceneObject? SurvivorSpawn { get; init; }

    public SceneObject? DriverDoor { get; init; }

    public bool DontOpenDoor { get; set; }

    /// <summary>Its wrecks.</summary>
    public IReadOnlyList<Template> DESTROYEDcar { get; init; } = [];

    public IReadOnlyList<Template> CarExplosion { get; init; } = [];

    public IReadOnlyList<Template> BoatSink { get; init; } = [];

    public SceneObject? ExplosionPoint { get; init; }

    public IReadOnlyList<Sound> playsoundEnginFail { get; init; } = [];

    /// <summary>Carries the engine's <see cref="PlayConstantSound"/>.</summary>
    public SceneObject? Soundobject { get; init; }

    /// <summary>What a boat casts on the water. Only a boat that has one goes under for good.</summary>
    public SceneObject? Shaddow { get; init; }

    /// <summary>What disappears from a military vehicle, whose hulk stays.</summary>
    public SceneObject? MilitaryPart { get; init; }

    public SceneObject? FuelTank { get; init; }

    public SceneObject? TruckCargo { get; init; }

    /// <summary>Lets the <see cref="ShipContOther"/> fall.</summary>
    public bool Unperant { get; init; }

    /// <summary>Loose freight.</summary>
    public IReadOnlyList<SceneObject?> ShipContOther { get; init; } = [];

    public bool RecordNews { get; init; }

    public string TypeOfVehicleNews { get; init; } = "";

    public void HealthHit() => TakeHit(6, 0, isFatal: false);

    public void HealthHitmedium() => TakeHit(30, 30, isFatal: false);

    public void HealthHitBig() => TakeHit(SUBmarine ? 720 : 160, 120, isFatal: true);

    public void HealthHitBMassive() => TakeHit(88260, 5160, isFatal: true);

    public void SemiDestroy() => CAR.SwapMesh(CARsemiDestroy);

    public void EngineDie()
    {
        if (!Latch.Take(ref Donce2)) return;
        if (BoatShip && Shaddow is not null) Run(Sink());
        SilenceEngine();
        if (MilitaryVehicle) Play(playsoundEnginFail, Soundlevel);
        else if (!DontOpenDoor && CAR.Get<AnimationPlayer>() is { } door) Run(Abandon(door));

        (EngineDies, SpeedBoost) = (true, false);
        Run(RollToRest());
    }

    public void TotalDestroy()
    {
        if (!Latch.Take(ref Donce)) return;
        if (RecordNews)
        {
            Store.Set(Choices.VehicleDestroyed);
            Store[Keys.VehicleNewsType] = TypeOfVehicleNews;
        }

        NoSurvivors = true;
        EngineDie();
        if (Levelcontrol is not null) Count(Levelcontrol);
        if (!MilitaryVehicle) DropLoad();
        SpawnAtHeart(DESTROYEDcar);
        SpawnAtHeart(CarExplosion);
        (MilitaryVehicle ? MilitaryPart : Self)?.Hide();
    }

    private void TakeHit(float damage, float armourDamage, bool isFatal)
    {
        CarHealth -= damage;
        if (CarHealth <= 0 && isFatal) TotalDestroy();
        else if (CarHealth <= 0) EngineDie();
        if (!MilitaryVehicle || armourDamage == 0) return;

        TotalDestroyHealthMillitary -= armourDamage;
        if (TotalDestroyHealthMillitary <= 0) TotalDestroy();
    }

    private void SilenceEngine()
    {
        Soundobject?.Get<PlayConstantSound>()?.PlaySoundOn = false;
        if (Self.Get<PlayConstantSound>() is not { } own) return;
        own.PlaySoundOn = false;
        Play(playsoundEnginFail, Soundlevel);
    }

    private IEnumerable<Wait> Abandon(AnimationPlayer door)
    {
        door.Set(OpenDoor, true);
        After(0.3f, MakeMan);
        yield return Seconds(1);
        door.Enabled = false;
    }

    private void MakeMan()
    {
        if (NoSurvivors || !Latch.Take(ref Donce3)) return;
        if (DriverDoor?.Get<Collider>() is { } door)
        {
            door.Enabled = false;
            After(1, () => door.Enabled = true);
        }

        if (Survivor.Count > 0) Spawn(Dice.Pick(Survivor), SurvivorSpawn ?? Self);
    }

    private IEnumerable<Wait> RollToRest()
    {
        yield return Seconds(CoastingSeconds);
        StopForGood();
    }

    private void StopForGood() => NeverMove = Resting = true;

    private IEnumerable<Wait> Sink()
    {
        yield return Seconds(SinkingDelay);
        SpawnAtHeart(BoatSink);
        yield return Seconds(SinkingSeconds);
        Self.Hide();
    }

    private void DropLoad()
    {
        CAR.HideLook();
        foreach (var freight in Unperant ? ShipContOther : []) freight.IfExists()?.LetFall();
        if (FuelTruck) FuelTank.IfExists()?.LetFall();
        if (CargoTruck) TruckCargo.IfExists()?.LetFall();
    }

    private void SpawnAtHeart(IReadOnlyList<Template> templates)
    {
        if (templates.Count > 0) Spawn(Dice.Pick(templates), (ExplosionPoint ?? Self).Position, Self.Rotation);
    }

    private void Count(LevelPointControl hub)
    {
        if (BoatShip)
        {
            hub.BoatsSubsDestroyed++;
            hub.AddCasualties(civilians: Dice.Whole(1, 4), soldiers: Dice.Whole(10, 24));
            return;
        }

        hub.EconomyCost += Dice.Whole(400, MilitaryVehicle ? 499 : 799);
        if (!MilitaryVehicle || countasCiv)
        {
            hub.CARtruckcounter++;
            return;
        }

        hub.MilitaryUnits++;
        hub.AddCasualties(civilians: 0, soldiers: Dice.Whole(1, 3));
    }
}
