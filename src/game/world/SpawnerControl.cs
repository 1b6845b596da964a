/*
 * Turns engine events on the slab into calls on the behaviours of the objects it meets. Step
 * counts down and then tests the live LeftBehind movers against the plane. TriggerEnter and
 * TriggerExit choose a response by the other object's tag or name, then fetch the behaviour they
 * need; where that is missing, its call is skipped. Neither records what it has met, so an object
 * that enters twice is handled twice.
 */
namespace Branvik.Game.World;

/// <summary>
/// On the slab that the bomber pushes over the map. What its front edge enters is woken; what its back edge leaves is reported
/// by the drone and marked with a target line. What the plane has left far behind is put to rest (see <see cref="LeftBehind"/>).
/// Entering the map's end marker ends the level.
/// </summary>
public sealed class SpawnerControl : Behaviour
{
    /// <summary>Seconds between two looks for what has been left behind.</summary>
    private const float RestSeconds = 1;

    /// <summary>
    /// Starts full, so the first look comes a second into play, not on the first step.
    /// </summary>
    private float _toRest = RestSeconds;

    /// <summary>For ordinary vehicles.</summary>
    public Template? TargetLineCircle { get; init; }

    /// <summary>For military, cargo and fuel vehicles, defences and transformers.</summary>
    public Template? TargetLineSquare { get; init; }

    /// <summary>For oil tanks, container stacks and skyscrapers.</summary>
    public Template? TargetLineSquareBig { get; init; }

    private DronePopuptext? DronText { get; set; }

    /// <summary>
    /// Looked up once. If nothing is found, the reports in TriggerExit are skipped, but target
    /// lines are still placed.
    /// </summary>
    protected override void Start() => DronText = Find<DronePopuptext>(Names.DroneText);

    protected override void Step()
    {
        if ((_toRest -= Clock.Delta) > 0) return;
        _toRest = RestSeconds;
        // Distances are measured from the slab's parent, or from the slab itself if it has none.
        // With the default Behind of 300 and Reach of 4, a plane at Z 1000 leaves behind what is
        // at Z 696 or less, provided no camera sees it.
        var plane = (Self.Parent ?? Self).Position;
        foreach (var mover in Scene.Live<LeftBehind>())
        {
            if (mover.IsLeftBy(plane)) mover.Rest();
        }
    }

    protected override void TriggerEnter(Collider other)
    {
        var met = other.Self;
        switch (met.Tag)
        {
            case Tags.End:
                EndLevel();
                return;
            case Tags.SectionHolder:
                met.Get<WaterCube>()?.ShowContent();
                return;
            // A car with a VEHICLEcontrol ends here and never gets to the name checks below; a car
            // without one goes on to them.
            case Tags.Car when met.Get<VEHICLEcontrol>() is { } vehicle:
                vehicle.WakeUp();
                return;
            case Tags.Spawner:
                met.Get<SPAWNER>()?.SpawnObjectGroup();
                // Leaves only the switch, so a spawner's name is still checked below.
                break;
        }

        if (met.Name is Names.SamSite or Names.AATurret || met.Tag == Tags.SamSite)
        {
            met.Get<TurretControl>()?.ArmSystem();
            return;
        }

        if (met.Name == Names.MilitaryTruck) met.Get<TroopTruck>()?.DeployTroops();
        if (met.Name == Names.TurretFire && met.Get<TurretFireAA>() is { } gun)
        {
            gun.Armed = true;
            gun.Disarm();
        }
    }

    protected override void TriggerExit(Collider other)
    {
        var passed = other.Self;
        // The first matching case wins, so tags placed above a name take precedence over it. A
        // case whose behaviour is missing does not match, and gives neither report nor line.
        switch (passed)
        {
            case { Tag: Tags.InfoCube }:
                passed.Get<INFOcubeControl>()?.GiveInfo();
                break;
            case { Name: Names.AirConditioner }:
                passed.GetBelow<RandomRotate>()?.StartAircon();
                break;
            case { Name: Names.NeonSign }:
                passed.Get<LEDsign>()?.StartBlink();
                break;
            case { Tag: Tags.Car } when passed.Get<VEHICLEcontrol>() is { } vehicle:
                DronText?.EnemieVehicle();
                Mark(passed, vehicle.MilitaryVehicle || vehicle.CargoTruck || vehicle.FuelTruck ? TargetLineSquare : TargetLineCircle);
                break;
            case { Name: Names.SamSite } when passed.Get<TurretControl>() is { } site:
                // The side changes only the report; friend and enemy get the same square line.
                if (site.FRENDLY) DronText?.FriendlySAMsite();
                else DronText?.EnemieSAMsite();
                Mark(passed, TargetLineSquare);
                break;
            case { Name: Names.AATurret } when passed.Get<TurretControl>() is { } site:
                if (site.FRENDLY) DronText?.FriendlyGUNsite();
                else DronText?.EnemieGUNsite();
                Mark(passed, TargetLineSquare);
                break;
            case { Name: Names.TransformerBoxes }:
                DronText?.PowerTransformer();
                Mark(passed, TargetLineSquare);
                break;
            case { Name: Names.TallOilTank or Names.BigOilTank }:
                DronText?.OILtanks();
                Mark(passed, TargetLineSquareBig);
                break;
            case { Name: Names.ContainerInfoPoint }:
                DronText?.ShippingContainers();
                Mark(passed, TargetLineSquareBig);
                break;
            case { Name: Names.SkyscraperInfoPoint }:
                DronText?.SkySkraperBuilding();
                Mark(passed, TargetLineSquareBig);
                break;
        }
    }

    private void EndLevel()
    {
        var hub = Require<LevelPointControl>(Names.LevelControl);
        // Asked first, because a refusal must leave the defcon, the plane's speed and the stats
        // screen untouched.
        if (!hub.TryEnd(EndReasons.MapEnd)) return;
        hub.UpdateDefcon();
        Require<AnroidMoveArrowcontrol>(Names.BomberPlane).speed = 0;
        Require<CameraControl>(Names.Bombdrop).StatsScreen();
    }

    private void Mark(SceneObject target, Template? line) => TargetLineSetting.Place(line, Self, target);
}
