namespace Branvik.Game.Aircraft;

/// <summary>Grows the trigger sphere on its object, so that harm spreads from a blast as a front, and then switches it off.</summary>
public sealed class BlastFront : Behaviour
{
    private SphereCollider _sphere = null!;
    private float _age;

    public required float Reach { get; init; }

    /// <summary>In units per second.</summary>
    public required float Speed { get; init; }

    /// <summary>Seconds before it sets off.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds for which it stays at its full reach.</summary>
    public float Linger { get; init; }

    protected override void Wake() => _sphere = Self.Add(new SphereCollider { IsTrigger = true, Enabled = false });

    protected override void Step()
    {
        var grown = _sphere.Enabled && _sphere.Radius >= Reach;
        _age += Clock.Delta;
        if (grown && _age > Delay + Reach / Speed + Linger)
        {
            Self.Hide();
        }
        else if (!grown && _age > Delay)
        {
            _sphere.Radius = MathF.Min((_age - Delay) * Speed, Reach);
            _sphere.Enabled = true;
        }
    }
}
