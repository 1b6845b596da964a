namespace Branvik.Game.Aircraft;

/// <summary>A cargo plane's gun that fires at the ground under the pointer, and can call an air strike there.</summary>
public sealed class CargoPlanAA : Behaviour
{
    private const float AirStrikeSeconds = 20;

    private Vector3 myTarget;
    private bool Targetobj;
    private float timer;

    public Layer Maskedlayers { get; init; } = Layer.Scenery;

    public required Template projectile { get; init; }

    public required float projectileSpeed { get; init; }

    /// <summary>The seconds between two shots.</summary>
    public required float coolDown { get; init; }

    /// <summary>The markers of an air strike's target.</summary>
    public required IReadOnlyList<Template> AirStrikeTarget { get; init; }

    public required IReadOnlyList<Template> Missile { get; init; }

    public required IReadOnlyList<Template> Jet { get; init; }

    public required SceneObject AirStrikeButton { get; init; }

    /// <summary>Where the strike's missile and jet appear.</summary>
    public required SceneObject DropPoint { get; init; }

    /// <summary>Whether the next touch on the ground calls the strike.</summary>
    public bool AirStrike { get; private set; }

    public bool Gun => !AirStrike;

    public void AirStrikeCall()
    {
        AirStrike = true;
        AirStrikeButton.Hide();
        After(AirStrikeSeconds, () => (AirStrikeButton.Shown, AirStrike) = (true, false));
    }

    public void Fire()
    {
        Spawn(projectile).Require<Body>().Velocity = Self.Forward * projectileSpeed;
        timer = 0;
    }

    protected override void Step()
    {
        if (Targetobj) Self.LookAt(myTarget);
        if (Input.Pointer.Held && Find<Camera>(Names.MainCamera) is { } camera
            && Input.Pointer.Cast(camera, Maskedlayers, out var hit) && hit.Tag == Tags.Ground)
        {
            Engage(hit.Point);
        }

        timer += Clock.Delta;
    }

    private void Engage(Vector3 point)
    {
        myTarget = point;
        if (AirStrike)
        {
            AirStrike = false;
            SpawnAny(AirStrikeTarget, point, Self.Rotation);
            Spawn(Dice.Pick(Missile), DropPoint);
            Spawn(Dice.Pick(Jet), DropPoint);
        }

        var AAAammo = Store[Keys.CargoGunExtraAmmo];
        if (timer > coolDown && Gun && AAAammo > 0) Fire();
        Targetobj = true;
    }
}

/// <summary>A cargo plane's gun that fires straight ahead at each press, and throws out the empty shell.</summary>
public sealed class CargoPlanAAFIRE : Behaviour
{
    private float timer;
    private bool _wasHeld;

    public required Template projectile { get; init; }

    public required float projectileSpeed { get; init; }

    public required Template emptyshell { get; init; }

    public required float emptyshellspeed { get; init; }

    public required SceneObject shellcasepos { get; init; }

    /// <summary>The least seconds between two shots.</summary>
    public required float coolDown { get; init; }

    public float errorAmount { get; init; }

    public float aimError { get; private set; }

    public void AimError() => aimError = Dice.Spread(errorAmount);

    public void Fire()
    {
        Spawn(emptyshell, shellcasepos).Require<Body>().Velocity = Self.Right * emptyshellspeed;
        Spawn(projectile).Require<Body>().Velocity = Self.Forward * projectileSpeed;
        timer = 0;
    }

    protected override void Frame()
    {
        var AmmoAAbullet = Store[Keys.CargoGunAmmo];
        timer += Clock.Delta;
        if (Input.Pointer.Pressed && timer > coolDown)
        {
            Fire();
            Store[Keys.CargoGunAmmo] = AmmoAAbullet;
        }

        if (_wasHeld && !Input.Pointer.Held) Log("Fire");
        _wasHeld = Input.Pointer.Held;
    }
}
