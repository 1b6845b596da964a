namespace Branvik.Game.World;

/// <summary>A point that keeps pushing the bodies near it away, and slightly down.</summary>
/// <param name="T2">The seconds between pushes.</param>
public abstract class ForcePoint(float T2) : Behaviour
{
    private readonly List<Collider> colliders = [];

    /// <summary>Seconds since the last push.</summary>
    private float times;

    public float radius { get; init; } = 2;

    public float power { get; init; }

    protected abstract float Strength();

    protected sealed override void Step()
    {
        times += Clock.Delta;
        if (times <= T2) return;
        times = 0;

        var expPos = Self.Position;
        foreach (var near in Physics.Overlap(expPos, radius, colliders))
        {
            near.Self.Get<Body>()?.PushFrom(expPos, Strength(), radius, lift: -1);
        }
    }
}

/// <summary>Pushes each body with up to a third more than its power.</summary>
public sealed class ForceGarage : ForcePoint
{
    public ForceGarage()
        : base(0.045f) => power = 3;

    protected override float Strength() => Dice.Real(power, power * 1.3f);
}

/// <summary>Pushes with what its power has above 2.</summary>
public sealed class FORCEcolin : ForcePoint
{
    private const float IdlePower = 2;

    public FORCEcolin()
        : base(0.035f) => power = IdlePower;

    protected override float Strength() => power - IdlePower;
}
