namespace Branvik.Game.Aircraft;

/// <summary>Throws each loose thing once as a blast's front passes it, the pieces that the blast has just freed included.</summary>
public sealed class Shockwave : Behaviour
{
    private const Layer Thrown = Layer.Props | Layer.Debris | Layer.Units | Layer.People;

    /// <summary>Pieces come loose a moment after the front has touched them, so the wave waits this long for the last.</summary>
    private const float AfterSeconds = 0.25f;

    /// <summary>Anything heavier than this is thrown less far.</summary>
    private const float FullMass = 120;

    private const float Lift = 0.9f;
    private const float Tumble = 5;

    private readonly HashSet<Body> _thrown = [];
    private float _age;

    public required float Reach { get; init; }

    /// <summary>How fast the wave spreads, in units per second.</summary>
    public required float Speed { get; init; }

    /// <summary>The speed that it gives to light things at its centre. It fades to nothing at the rim.</summary>
    public required float Kick { get; init; }

    protected override void Step()
    {
        _age += Clock.Delta;
        var (centre, radius) = (Self.Position, MathF.Min(_age * Speed, Reach));
        foreach (var body in Physics.LooseBodies)
        {
            var away = body.Self.Position - centre;
            if (away.LengthSquared() < radius * radius && body.Self.Layer.HasAny(Thrown) && _thrown.Add(body)) Throw(body, away);
        }

        if (_age > Reach / Speed + AfterSeconds) Remove();
    }

    private void Throw(Body body, Vector3 away)
    {
        var strength = MathF.Sqrt(1 - away.Length() / Reach) * MathF.Sqrt(MathF.Min(FullMass / body.Mass, 1));
        var way = (away.Level().Unit() + Vector3.UnitY * (Lift * Dice.Real(0.6f, 1.7f)) + Dice.InSphere() * 0.3f).Unit();
        body.Velocity += way * (Kick * strength * Dice.Real(0.6f, 1.1f));
        body.AngularVelocity += Dice.Direction() * (Tumble * strength);
    }
}
