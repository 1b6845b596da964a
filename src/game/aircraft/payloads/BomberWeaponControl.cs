namespace Branvik.Game.Aircraft;

/// <summary>
/// The bomb bay: it releases the armed payload, paratroopers and drones, and fires the space laser. The stocks are the hub's.
/// This file holds the releases and the reload.
/// </summary>
public sealed partial class BomberWeaponControl : Behaviour
{
    /// <summary>The state that the first drop button's animation player shows at each release.</summary>
    public const string DropFlash = "BombDropFlash";

    private static readonly Quaternion NoseDown = Turn.Euler(90, 0, 0);

    private float _reloadBegan;
    private float _reloadEnds;

    public BomberWeaponControl() => Resting = true;

    /// <summary>The release point under the plane.</summary>
    public required SceneObject Bombpoint { get; init; }

    public required SceneObject BomberDropButton { get; init; }

    /// <summary>The drop button of the side view.</summary>
    public required SceneObject BomberDropButtonSW { get; init; }

    /// <summary>They fill while the bay reloads.</summary>
    public IReadOnlyList<Gauge> ReloadRings { get; init; } = [];

    public required Template Drone { get; init; }

    public SceneObject? RiverColliders { get; set; }

    /// <summary>Whether a release is allowed; not during a reload.</summary>
    public bool ARMED { get; private set; }

    /// <summary>The seconds of the next reload. Arming and parachute drops both set it.</summary>
    public float ReloadTime { get; private set; }

    public bool HaltFire { get; private set; }

    private LevelPointControl LevelControl { get; set; } = null!;

    private AnimationPlayer? BDanim { get; set; }

    public void DropBomb()
    {
        if (!ARMED || _armed is not { } load) return;

        if (typeMissileStrike1 || typeMissileStrikeUserGuided) Log("CLICK TARGET ON SCREEN");
        if (load.Release is null || LevelControl[load.Payload] <= 0) return;

        if (BomberDropButton.IsActive) BDanim?.Play(DropFlash);
        load.Release();
        if (load.Watched) WatchFromSide();
        Spend(load.Payload);
    }

    public void DroneDeploy()
    {
        if (LevelControl.DroneAmmo <= 0) return;

        Throw(Drone, new Vector3(0, -0.8f, -3));
        LevelControl.DroneAmmo--;
        LevelControl.RefreshPayloads();
    }

    public void FireFlaresNow() => Self.Require<FlareDefence>().FireFlares();

    public void DisableRiverColliders() => RiverColliders?.Hide();

    public void EnableRiverColliders() => RiverColliders?.Show();

    /// <summary>Raises <see cref="HaltFire"/> for half a second. Nothing uses it at present.</summary>
    public IEnumerable<Wait> HaltAAfire()
    {
        HaltFire = true;
        yield return Seconds(0.5f);
        HaltFire = false;
    }

    protected override void Wake()
    {
        LevelControl = Require<LevelPointControl>(Names.LevelControl);
        ShowDropType();
    }

    protected override void Start()
    {
        // The ammunition tracker must find all the panels shown when it starts, but the player must never see them so.
        After(0, () => ShowOnly(BombTNTinfo));
        After(0.2f, DelayStartv);
    }

    protected override void Frame()
    {
        for (var i = 0; i < ReloadRings.Count; i++) ReloadRings[i].Fill = ARMED ? 1 : Maths.Share(_reloadBegan, _reloadEnds, Clock.Now);
        Resting = ARMED;
    }

    private void DelayStartv()
    {
        ARMED = true;
        BDanim = BomberDropButton.Get<AnimationPlayer>();
        BombNukeMissileSellect();
    }

    private void Throw(Template bomb, Vector3 offset = default) => Spawn(bomb, Bombpoint.Position + offset).Require<Body>().Velocity =
        Self.Rotation.Apply(new Vector3(Dice.Spread(1.5f), 0, Dice.Real(1, 2.1f)));

    private void Pitch(Template bomb) => Spawn(bomb, Bombpoint.Position, NoseDown);

    private void WatchFromSide() => Self.Require<CameraControl>().SelectCameraViewSide();

    /// <summary>Takes one from the stock, counts it for the statistics and begins the reload.</summary>
    private void Spend(Payload payload)
    {
        LevelControl[payload]--;
        _ = payload switch
        {
            Payload.Tnt or Payload.BunkerBuster or Payload.Moab => LevelControl.TOTALbombs++,
            Payload.Nuke2kt or Payload.Nuke15kt or Payload.Nuke1mt or Payload.Nuke100mt => LevelControl.TOTALNukes++,
            _ => LevelControl.TOTALSpecialweapons++,
        };
        LevelControl.RefreshPayloads();
        Run(ReloadTimeTheWeapon());
    }

    private IEnumerable<Wait> ReloadTimeTheWeapon()
    {
        (ARMED, Resting) = (false, false);
        (_reloadBegan, _reloadEnds) = (Clock.Now, Clock.Now + ReloadTime);
        yield return Seconds(ReloadTime);
        ARMED = true;
    }
}
