namespace Branvik.Game.World;

/// <summary>A gas bottle that, once this is enabled, flies off tumbling on its own jet and explodes after a random fuse.</summary>
public sealed class GasBurst : Behaviour
{
    private const float FuseBurntPerStep = 0.02f;
    private const float SpentJetScale = 0.0896f;

    private float TimeToExplode;

    /// <summary>Its sign is the sense of the tumble.</summary>
    private float ra1;

    private bool onoff = true;

    public required Template explosion { get; init; }

    /// <summary>In units per second.</summary>
    public float mySpeed { get; init; }

    /// <summary>The child that carries the jet.</summary>
    public required SceneObject Gas { get; init; }

    public void Explode()
    {
        if (!Latch.Take(ref onoff)) return;
        Gas.Require<ParticleSystem>().Rate = 0;
        Gas.Detach();
        Gas.Scaled(SpentJetScale);
        Spawn(explosion, Self.Position);
        Self.Destroy(0.1f);
    }

    protected override void Wake() => (TimeToExplode, ra1) = (Dice.Real(1.5f, 4), Dice.Whole(-44, 43));

    protected override void Step()
    {
        Self.Slide(Local.Forward, mySpeed);
        var randomDirection = new Vector3(ra1 + Dice.Spread(0.5f));
        Self.Spin(randomDirection, Dice.Real(1, 311));
        TimeToExplode -= FuseBurntPerStep;
        if (TimeToExplode <= 0) Explode();
    }
}
