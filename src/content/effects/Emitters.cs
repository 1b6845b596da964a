namespace Branvik.Content.Effects;

/// <summary>
/// Steady emitters, each one particle system: <c>wreck.Add(Emitters.Fire(3))</c>. A size is the width of the source.
/// They run until they are stopped or their rate is changed.
/// </summary>
public static class Emitters
{
    /// <summary>The push of the light wind that leans all smoke the same way.</summary>
    public static Vector3 Breeze { get; } = new(1.9f, 0, 0.8f);

    public static ParticleSystem Fire(float size) => new()
    {
        Look = Looks.Flame,
        Rate = 18,
        Size = new Between(0.55f, 0.95f) * size,
        Lifetime = new Between(0.55f, 1) * Pace(size),
        Speed = new Between(0.4f, 1.1f) * (size / Pace(size)),
        Cone = (0, 14),
        Area = new Vector3(0.42f, 0.08f, 0.42f) * size,
        Upright = true,
        GravityFactor = -0.07f * size / Pace(size),
        Drift = Breeze * 0.3f,
        Windage = 0.5f,
    };

    /// <summary>A column that leans in the breeze; dark unless given a colour.</summary>
    public static ParticleSystem Smoke(float size, Colour? colour = null) => new()
    {
        Look = colour is null ? Looks.Smoke : Looks.Smoke with { Colour = colour.Value, EndColour = null },
        Rate = 3.6f,
        Size = new Between(0.7f, 1.15f) * size,
        Lifetime = new Between(3, 4.6f) * Pace(size),
        Speed = new Between(0.8f, 1.2f) * (size / Pace(size)),
        Cone = (0, 24),
        Area = new Vector3(0.34f * size),
        Upright = true,
        GravityFactor = -0.04f * size / Pace(size),
        Drag = 0.55f,
        Drift = Breeze * MathF.Min(size / 3, 1),
        Windage = 1,
    };

    /// <summary>Foam that a hull of the given beam leaves on the water behind it as it moves, and none while it lies still.</summary>
    public static ParticleSystem Wake(float beam) => new()
    {
        Look = Looks.Spray with { Colour = Colour.Hex(0xF4FAFA, 0.62f), Growth = 2.4f, FadeIn = 0.05f, FadeOut = 0.75f },
        RatePerUnit = 0.9f,
        Size = new Between(0.34f, 0.55f) * beam,
        Lifetime = (2.2f, 3),
        Speed = (0.4f, 1),
        Cone = (80, 90),
        Area = new Vector3(0.3f * beam, 0, 0.4f),
        Upright = true,
    };

    /// <summary>A white jet along the object's up axis.</summary>
    public static ParticleSystem Steam(float size) => new()
    {
        Look = Looks.Steam with { Growth = 4 },
        Rate = 16,
        Size = new Between(0.5f, 0.8f) * size,
        Lifetime = (1.1f, 1.9f),
        Speed = new Between(4, 6) * size,
        Cone = (0, 10),
        GravityFactor = -0.1f,
        Drag = 1.6f,
        Drift = Breeze,
        Windage = 1,
    };

    /// <summary>An arc of water along the object's forward axis.</summary>
    public static ParticleSystem WaterJet(float speed, float thickness) => new()
    {
        Look = Looks.Droplet with { Growth = 3, FadeOut = 0.5f },
        Rate = 45,
        Size = thickness,
        Lifetime = new Between(0.1f, 0.16f) * speed,
        Speed = new Between(0.85f, 1) * speed,
        Direction = Vector3.UnitZ,
        Cone = (0, 5),
        GravityFactor = 1,
    };

    /// <summary>A rope of white smoke with a fiery head, left behind whatever the speed.</summary>
    public static ParticleSystem MissileTrail(float width) => new()
    {
        Look = Looks.Steam with { Colour = Colour.Hex(0xECE8E8, 0.85f), Heat = 1.6f, Cooling = 0.07f, Growth = 3, FadeIn = 0 },
        Rate = 6,
        RatePerUnit = 2.2f / width,
        Size = new Between(0.8f, 1.2f) * width,
        Lifetime = (2.6f, 3.6f),
        Speed = new Between(0.1f, 0.6f) * width,
        Cone = (0, 180),
        Drag = 1,
        Drift = Breeze * 0.3f,
    };

    /// <summary>Flames that cool into black smoke behind something that falls burning.</summary>
    public static ParticleSystem BurningTrail(float width) => new()
    {
        Look = Looks.Fireball with { Heat = 1.35f, Cooling = 0.22f, Growth = 2.4f, FadeOut = 0.7f },
        Rate = 8,
        RatePerUnit = 1.5f / width,
        Size = new Between(0.75f, 1.2f) * width,
        Lifetime = (1.8f, 3),
        Speed = new Between(0.2f, 0.9f) * width,
        Cone = (0, 180),
        GravityFactor = -0.15f,
        Drag = 1,
        Drift = Breeze,
    };

    /// <summary>A jet of flame out of the back of the object, which carries it along.</summary>
    public static ParticleSystem EnginePlume(float width) => new()
    {
        Look = Looks.Spark with { Colour = Colour.Hex(0xFFD8A0), Heat = 2.6f, Stretch = 0.05f, Growth = 0.45f },
        Rate = 60,
        Size = new Between(1.2f, 1.6f) * width,
        Lifetime = (0.1f, 0.16f),
        Speed = new Between(22, 30) * width,
        Direction = -Vector3.UnitZ,
        Cone = (0, 3),
        Anchored = true,
    };

    /// <summary>A shower around and below the object. Each drop is a long streak, so a rate of 100 is a storm.</summary>
    public static ParticleSystem Rain(float radius, float rate = 0) => new()
    {
        Look = Looks.Droplet with { Colour = Colour.Hex(0xD4E0EE, 0.55f), Stretch = 0.1f, FadeIn = 0.15f },
        Rate = rate,
        Size = new Between(0.004f, 0.008f) * radius,
        Lifetime = (1.4f, 2),
        Speed = new Between(1, 1.3f) * radius,
        Direction = new Vector3(0.16f, -1, -0.1f),
        Area = new Vector3(1, 0.15f, 1) * radius,
        Upright = true,
    };

    /// <summary>Flakes that drift slowly down around and below the object, tumbling in the wind.</summary>
    public static ParticleSystem Snow(float radius, float rate) => new()
    {
        Look = Looks.Droplet with { Colour = Colour.Hex(0xF6F8FC, 0.9f), Stretch = 0, FadeIn = 0.3f },
        Rate = rate,
        Size = new Between(0.005f, 0.009f) * radius,
        Lifetime = (3, 4),
        Speed = new Between(0.22f, 0.3f) * radius,
        Direction = new Vector3(0.3f, -1, -0.2f),
        Area = new Vector3(1, 0.15f, 1) * radius,
    };

    /// <summary>A vapour trail that streams out of the back of the object at the given speed.</summary>
    public static Trail Contrail(float width, float exhaustSpeed = 0, float seconds = 4) => new()
    {
        Stroke = new Stroke
        {
            Style = StrokeStyle.Vapour,
            Colour = Colour.White.WithOpacity(0.85f),
            EndColour = Colour.White.WithOpacity(0),
            Width = width,
            EndWidth = width * 3.5f,
            Noise = 0.6f,
        },
        Lifetime = seconds,
        Spacing = 3,
        Exhaust = -Vector3.UnitZ * exhaustSpeed,
    };

    /// <summary>The glowing streak behind a shot.</summary>
    public static Trail Tracer(Colour colour, float width, float seconds = 0.06f) => new()
    {
        Stroke = new Stroke { Style = StrokeStyle.Glow, Colour = colour, Brightness = 6, Width = width, EndWidth = 0 },
        Lifetime = seconds,
    };

    /// <summary>How much longer things take at this size than at size 1: big fires look slow.</summary>
    internal static float Pace(float size) => MathF.Pow(size, 0.35f);
}
