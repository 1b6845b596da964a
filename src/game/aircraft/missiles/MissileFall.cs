namespace Branvik.Game.Aircraft;

/// <summary>A falling missile that creeps forward, and bursts on the ground, on a roof or when its random fuse runs out.</summary>
public sealed class MissileFall : Behaviour
{
    private float mySpeed;
    private bool Once = true;

    public required IReadOnlyList<Template> HitsGround { get; init; }

    public ParticleSystem? MissileParticals1 { get; init; }

    public ParticleSystem? MissileParticals2 { get; init; }

    public void Explode()
    {
        if (!Latch.Take(ref Once)) return;
        SpawnAny(HitsGround, Self.Position);
        MissileParticals1?.LeaveBehind();
        MissileParticals2?.LeaveBehind();
        Self.Destroy(0.05f);
    }

    protected override void Wake() => mySpeed = Dice.Whole(0, 9);

    protected override void Start() => After(Dice.Whole(2, 14), Explode);

    protected override void Step() => Self.Move(Vector3.UnitZ * (mySpeed * Clock.Delta));

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag is Tags.Ground or Tags.Roof) Explode();
    }
}

internal static class Exhausts
{
    private const float FadeSeconds = 5;

    /// <summary>Takes an exhaust off its missile and stops it, so that the trail fades where it is.</summary>
    public static void LeaveBehind(this ParticleSystem exhaust)
    {
        exhaust.Self.Detach();
        exhaust.Self.LocalScale = Vector3.One;
        exhaust.Stop();
        exhaust.Self.Destroy(FadeSeconds);
    }
}
