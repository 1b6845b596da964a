namespace Branvik.Game.Aircraft;

/// <summary>
/// The bomber's gunnery and missile launcher, on "Bombdrop". While the pointer is held on a target it fires the selected gun
/// there or, in missile mode, launches one missile. This file holds the aiming and the launch.
/// </summary>
public sealed partial class BomberAAA : Behaviour
{
    /// <summary>The guns aim this many pixels above the pointer, clear of the finger.</summary>
    public const float GunLift = 100;

    private const float SwingRate = 0.5f;
    private const float ReturnRatePerDegree = 0.02f;
    private const float PushPerYaw = 22000;
    private const float MostLeftPush = -2420;
    private const float AirStrikeSeconds = 4;

    private static readonly Vector3 LaunchOffset = new(0, -0.9f, -4);
    private static readonly Vector3 CentreError = new(2, 1.5f, 2);

    private SceneObject MainMomber = null!;
    private Body RD = null!;
    private Camera MCam = null!;
    private SceneObject ReferancePoint2 = null!;
    private LevelPointControl LevelControl = null!;

    /// <summary>Whether the muzzles track <see cref="myTarget"/>.</summary>
    private bool Targetobj;

    private float AimError;

    public required Layer Maskedlayers { get; init; }

    /// <summary>The camera swings towards the way this points, and it points at the target.</summary>
    public required SceneObject RefrancePoint { get; init; }

    /// <summary>The cruise missiles.</summary>
    public required IReadOnlyList<Template> Missile { get; init; }

    public required IReadOnlyList<Template> Missile2guided { get; init; }

    public required SceneObject DropPoint { get; init; }

    public required SceneObject AirStrikeButton { get; init; }

    /// <summary>Missile mode.</summary>
    public bool AirStrike { get; set; }

    /// <summary>Whether missile mode launches a guided missile, and not a cruise missile.</summary>
    public bool Guidedmissile { get; set; }

    /// <summary>The point that was aimed at last.</summary>
    public Vector3 myTarget { get; private set; }

    /// <summary>Whether a target is under the held pointer in this step.</summary>
    public bool AutoAming { get; private set; } = true;

    /// <summary>How many pixels above the pointer it aims at present.</summary>
    public float Lift => AirStrike ? 0 : GunLift;

    /// <summary>Opens missile mode for four seconds.</summary>
    public void AirStrikeCall()
    {
        (AirStrike, Gun) = (true, false);
        AirStrikeButton.Hide();
        Run(ResetAirStrike());
    }

    public void BackToGuns() => CheckAAweapons();

    /// <summary>Frees the 50-calibre gun after four seconds. Nothing uses it at present.</summary>
    public IEnumerable<Wait> ResetGuns()
    {
        yield return Seconds(4);
        Gun = true;
    }

    /// <summary>Enters missile mode after two seconds. Nothing uses it at present.</summary>
    public IEnumerable<Wait> ResetMisiles()
    {
        yield return Seconds(2);
        AirStrike = true;
    }

    protected override void Wake()
    {
        MainMomber = Require(Names.BomberPlane);
        RD = MainMomber.Require<Body>();
        MCam = Require<Camera>(Names.MainCamera);
        ReferancePoint2 = Require(Names.ReferencePoint);
        LevelControl = Require<LevelPointControl>(Names.LevelControl);
    }

    protected override void Start() => After(0.3f, DelayStart);

    protected override void Step()
    {
        if (Targetobj)
        {
            AimError = Dice.Real(0, 1);
            TurnMuzzles();
        }

        AutoAming = FindTarget();
        if (!AutoAming)
        {
            timer += Clock.Delta;
            TurnCamera(ReferancePoint2, SwingRate);
            return;
        }

        LeanTowardsTarget();
        if (AirStrike) Launch();
        else if (timer > coolDown && (Gun || CentreGun || ValcenGun)) PullTrigger();
        else (Targetobj, timer) = (true, timer + Clock.Delta);
    }

    private bool FindTarget()
    {
        if (!Input.Pointer.Held || !MCam.Self.IsActive) return false;
        if (!Input.Pointer.Cast(MCam, Maskedlayers, out var hit, Lift) || hit.Tag != Tags.AimTarget) return false;

        myTarget = hit.Point;
        return true;
    }

    private void TurnMuzzles()
    {
        if (Gun)
        {
            GunPos1.LookAt(myTarget + new Vector3(AimError));
            GunPos2.LookAt(myTarget + new Vector3(AimError));
        }

        if (!(Gun || CentreGun || ValcenGun)) return;
        GunPosCentre.LookAt(myTarget + CentreError * AimError);
        RefrancePoint.LookAt(myTarget + CentreError * AimError);
    }

    /// <summary>The camera swings after the aim, held back the harder the farther that is, and the plane drifts the same way.</summary>
    private void LeanTowardsTarget()
    {
        TurnCamera(RefrancePoint, SwingRate);
        TurnCamera(ReferancePoint2, Turn.AngleBetween(RefrancePoint.Rotation, ReferancePoint2.Rotation) * ReturnRatePerDegree);
        RD.Push(Vector3.UnitX * (MathF.Max(PushPerYaw * MCam.Self.Rotation.Y, MostLeftPush) * Clock.Delta));
    }

    private void TurnCamera(SceneObject reference, float rate) =>
        MCam.Self.Rotation = Turn.Blend(MCam.Self.Rotation, Turn.Look(reference.Forward), rate * Clock.Delta);

    private void Launch()
    {
        var payload = Guidedmissile ? Payload.GuidedMissile : Payload.CruiseMissile;
        if (LevelControl[payload] > 0) LevelControl[payload]--;
        else if (!Guidedmissile && LevelControl.AirStrikeammoTemp > 0) LevelControl.AirStrikeammoTemp--;
        else return;

        Gun = CentreGun = ValcenGun = AirStrike = false;
        var missile = Spawn(Dice.Pick(Guidedmissile ? Missile2guided : Missile), DropPoint.Position + LaunchOffset, DropPoint.Rotation);
        missile.Require<GuidedMissileControl>().myTarget = myTarget;
        LevelControl.TOTALmisslies++;
        LevelControl.RefreshPayloads();
    }

    private IEnumerable<Wait> ResetAirStrike()
    {
        yield return Seconds(AirStrikeSeconds);
        BackToGuns();
    }
}
