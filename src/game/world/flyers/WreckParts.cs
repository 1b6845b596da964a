namespace Branvik.Game.World;

/// <summary>A wing. It snaps the trees that it clips, and breaks off on the ground, where it may split a big fuselage.</summary>
public sealed class AircraftWing : Behaviour
{
    public required SceneObject WingSmoke { get; init; }

    /// <summary>A piece that comes off the wing in its turn.</summary>
    public SceneObject? FalloffBit { get; init; }

    public PhysicsMaterial? physicMaterial { get; init; }

    /// <summary>Carries the collider of the whole fuselage.</summary>
    public SceneObject? MainAircraft { get; init; }

    /// <summary>Shows the whole fuselage.</summary>
    public SceneObject? BodyMain { get; init; }

    /// <summary>The pieces of the fuselage, hidden until it splits. Without any it stays whole.</summary>
    public IReadOnlyList<SceneObject> MainAircraftSplit { get; init; } = [];

    public SceneObject? WingLEFT { get; init; }

    public SceneObject? WingRight { get; init; }

    protected override void Wake() => WingSmoke.Hide();

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Tree) other.Self.Get<TreeExplodeControl>()?.DestroyTreePlane();
        if (other.Tag != Tags.Ground) return;

        FalloffBit?.Drop();
        Self.Drop();
        Self.Get<Collider>()?.Material = physicMaterial;
        WingSmoke.Show();
        if (MainAircraftSplit.Count > 0) SplitFuselage();
    }

    private void SplitFuselage()
    {
        WingLEFT?.Drop();
        WingRight?.Drop();
        MainAircraft?.Disable<Collider>();
        BodyMain?.Detach();
        BodyMain?.HideLook();
        foreach (var piece in MainAircraftSplit) piece.BreakOff();
    }
}

/// <summary>A piece of wreckage that sets off an explosion wherever it lands, every time.</summary>
public sealed class PlaneHitG : Behaviour
{
    public required IReadOnlyList<Template> PlaneExp { get; init; }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag is Tags.Ground or Tags.BuildingSegment or Tags.WaterRiver or Tags.Roof) SpawnAny(PlaneExp);
    }
}

/// <summary>A falling piece that ends in an explosion on the ground, or is removed after a while.</summary>
public sealed class PlaneCrash : Behaviour
{
    private float timeLeft = 5;

    public Template? Explosion2 { get; init; }

    public Template? Explosion22 { get; init; }

    /// <summary>Seconds from its ceasing to be solid to its removal.</summary>
    public float destroyTime { get; init; }

    protected override void Frame()
    {
        timeLeft -= Clock.Delta;
        if (timeLeft >= 0) return;
        Self.Get<Collider>()?.IsTrigger = true;
        Self.Destroy(destroyTime);
        Resting = true;
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Ground) return;
        Spawn(Explosion2);
        Spawn(Explosion22);
        Self.Hide();
    }
}

/// <summary>A flying object with a small health of its own, which ends in shrapnel and an explosion.</summary>
public sealed class DeleteObjectWhileMoving : Behaviour
{
    private bool oneclone = true;

    public float Planehealth { get; set; } = 10;

    public required Template Srapnal { get; init; }

    public required Template Srapnal2 { get; init; }

    public required IReadOnlyList<Template> Explode { get; init; }

    public float SrapnalSpeed { get; init; }

    /// <summary>The speed of the explosion that a nuclear blast makes of it.</summary>
    public float humanSpeed { get; init; }

    /// <summary>Its explosion moves at the speed of the aircraft that it belongs to.</summary>
    public bool choppercrash { get; init; }

    protected override void ContactBegin(Contact contact)
    {
        if (contact.Tag == Tags.AAplane) Planehealth--;
        if (Planehealth >= 0 || !Latch.Take(ref oneclone)) return;

        Self.Disable<Collider>();
        var speed = choppercrash ? Self.GetAbove<Planemove>()?.mySpeed ?? 0 : 0;
        if (choppercrash) Log(speed.ToText());
        Burst(Quaternion.Identity, speed);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == Tags.NukeDamage) Burst(Self.Rotation, humanSpeed);
    }

    private void Burst(Quaternion firstShrapnel, float explosionSpeed)
    {
        Self.Destroy();
        Throw(Srapnal, firstShrapnel, SrapnalSpeed);
        Throw(Srapnal2, Quaternion.Identity, SrapnalSpeed);
        Throw(Dice.Pick(Explode), Self.Rotation, explosionSpeed);
        Log("plane destroyed");
    }

    private void Throw(Template template, Quaternion rotation, float speed) =>
        Spawn(template, Self.Position, rotation).Get<Body>()?.Velocity = Self.Right * speed;
}

internal static class WreckParts
{
    /// <summary>Detaches a piece and lets it fall. Its triggers stay triggers, to feel the landing.</summary>
    public static Body Drop(this SceneObject piece)
    {
        piece.Detach();
        return piece.Release();
    }

    public static void Fling(this SceneObject piece, Vector3 velocity)
    {
        piece.Show();
        piece.Drop().Velocity = velocity;
    }
}
