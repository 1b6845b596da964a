namespace Branvik.Platform.Particles;

/// <summary>Pushes particles that have a <see cref="ParticleSystem.Windage"/>. It moves no bodies.</summary>
public sealed class WindZone : Component
{
    /// <summary>In units per second squared. A negative strength draws inwards.</summary>
    public float Strength { get; set; }

    /// <summary>It blows away from its object, fading out at this distance. With 0 it blows everywhere, along the forward axis.</summary>
    public float Radius { get; set; }

    internal Wind Wind => new(Self.Position, Self.Forward, Radius, Strength);

    protected override void SwitchedOn() => Scene.Live<WindZone>().Add(this);

    protected override void SwitchedOff() => Scene.Live<WindZone>().Remove(this);
}

/// <summary>A wind zone as it stands in one frame.</summary>
internal readonly record struct Wind(Vector3 Centre, Vector3 Forward, float Radius, float Strength)
{
    public Vector3 At(Vector3 point)
    {
        if (Radius <= 0) return Forward * Strength;

        var away = point - Centre;
        var reach = 1 - away.LengthSquared() / (Radius * Radius);
        return reach > 0 ? away.Unit() * (Strength * reach) : Vector3.Zero;
    }
}
