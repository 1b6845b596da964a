namespace Branvik.Game.World;

/// <summary>A gun that fires straight ahead, every cool-down, while something tagged "Enemy" is in its range.</summary>
public sealed class TurretfireAAA : Behaviour
{
    private const float EffectSeconds = 5;

    private float timer;
    private SceneObject? mytarget;

    public required Template projectile { get; init; }

    public required float projectileSpeed { get; init; }

    public Template? emptyshell { get; init; }

    /// <summary>The case leaves along the gun's right axis.</summary>
    public float emptyshellspeed { get; init; }

    public required SceneObject shellcasepos { get; init; }

    /// <summary>The muzzle effect.</summary>
    public Template? particlePrefab { get; init; }

    public required float coolDown { get; init; }

    public void Fire()
    {
        Spawn(particlePrefab)?.Destroy(EffectSeconds);
        Spawn(emptyshell, shellcasepos)?.Require<Body>().Velocity = Self.Right * emptyshellspeed;
        Spawn(projectile).Require<Body>().Velocity = Self.Forward * projectileSpeed;
        timer = 0;
    }

    protected override void Frame()
    {
        timer += Clock.Delta;
        if (mytarget.Exists() && timer > coolDown) Fire();
    }

    protected override void TriggerEnter(Collider other) => TriggerStay(other);

    protected override void TriggerStay(Collider other)
    {
        if (other.Tag == Tags.Enemy) mytarget = other.Self;
    }

    /// <summary>Any enemy that leaves takes the aim with it, even one that was not aimed at.</summary>
    protected override void TriggerExit(Collider other)
    {
        if (other.Tag == Tags.Enemy) mytarget = null;
    }
}

/// <summary>A gun that fires straight ahead, every cool-down, while a missile tagged "Scud" is in its range.</summary>
public sealed class TurretfireAAAShip : Behaviour
{
    private const float CaseSlowness = 30;

    private float timer;
    private SceneObject? mytargetscud;

    public required Template projectile { get; init; }

    public required float projectileSpeed { get; init; }

    public required float coolDown { get; init; }

    public bool EmptyShellsON { get; init; }

    public Template? EmptyShells { get; init; }

    public SceneObject? EmptyShellspawn { get; init; }

    public void Fire()
    {
        Log("FIRE");
        if (!mytargetscud.Exists()) return;
        Spawn(projectile).Require<Body>().Velocity = Self.Forward * projectileSpeed;
        timer = 0;
        if (!EmptyShellsON || EmptyShellspawn is null) return;
        Spawn(EmptyShells, EmptyShellspawn.Position, Self.Rotation)?.Require<Body>().Velocity =
            EmptyShellspawn.Forward * (projectileSpeed / CaseSlowness);
    }

    protected override void Frame()
    {
        timer += Clock.Delta;
        if (mytargetscud.Exists() && timer > coolDown) Fire();
    }

    protected override void TriggerStay(Collider other)
    {
        if (other.Tag == Tags.Scud) mytargetscud = other.Self;
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.Self == mytargetscud) mytargetscud = null;
    }
}
