namespace Branvik.Content.Effects;

/// <summary>
/// Whole effects as templates, to be spawned or placed. They are silent and harm nothing; <see cref="Blasts"/> adds that.
/// Those that end remove themselves.
/// </summary>
public static class Fx
{
    /// <summary>Long enough for a burst to have gone off; its particles outlive the object.</summary>
    private const float BurstSeconds = 0.5f;

    private const float FlashIntensity = 4.5f;

    /// <summary>A fireball of this radius on the ground, with flash, sparks, thrown earth, dust and a shock ring.</summary>
    public static Template Explosion(float radius) => AirBurst(radius).With(blast =>
    {
        var count = Detail(radius);
        blast.Add(Bursts.Skirt(radius * 1.9f, count / 3, Looks.Dust));
        blast.Add(Bursts.Fragments(Looks.Chips(Colour.Hex(0x5C4636)), 0.42f * MathF.Sqrt(radius), radius * 2.4f, count / 3));
        if (radius >= 3) blast.Child("Shock", Vector3.UnitY).Add(Bursts.Ring(radius * 3, 0.25f * Emitters.Pace(radius)));
    });

    /// <summary>A fireball of this radius with flash and sparks, and nothing that needs ground.</summary>
    public static Template AirBurst(float radius) => new("Explosion", blast =>
    {
        var pace = Emitters.Pace(radius);
        blast.Add(Bursts.Fireball(radius, Detail(radius)));
        blast.Add(Bursts.Sparks(radius * 2.6f, Detail(radius) / 2));
        blast.Add(Bursts.Flash(radius * 5, 0.11f * pace));
        if (radius >= 1.5f) blast.Flash(Looks.Firelight, radius * 5.5f, 0.8f * pace, height: radius);
        blast.Add(new Transient(pace));
    });

    /// <summary>A crown and a column of water of about this height, and ripples.</summary>
    public static Template Splash(float height) => new("Splash", splash =>
    {
        var count = Detail(height / 2);
        var column = Bursts.Fragments(Looks.Spray, height * 0.2f, height * 1.7f, count / 2);
        (column.Cone, column.Area) = ((0, 13), new Vector3(0.07f * height));
        var ripple = Looks.ShockRing with { Colour = Colour.Hex(0xF0FAFA, 0.8f), Growth = 5 };
        splash.Add(column);
        splash.Add(Bursts.Fragments(Looks.Droplet, 0.14f * MathF.Sqrt(height), height * 1.3f, count / 2));
        splash.Add(Bursts.Skirt(height * 0.55f, count / 3, Looks.Spray));
        splash.Child("Ripple", Vector3.UnitY * 0.3f).Add(Bursts.Ring(height * 0.9f, 1.3f * Emitters.Pace(height), ripple));
        splash.Add(new Transient(BurstSeconds));
    });

    public static Template Dust(float reach, Colour? colour = null) => Once("Dust", () => [Bursts.Dust(reach, colour: colour)]);

    public static Template Sparks(float reach) => Once("Sparks", () => [Bursts.Sparks(reach), Bursts.Flash(reach * 0.7f, 0.08f)]);

    /// <summary>Something breaking: pieces of the given look and size in a puff of dust.</summary>
    public static Template Shatter(ParticleLook pieces, float size, float reach, int count = 14) =>
        Once("Shatter", () => [Bursts.Fragments(pieces, size, reach, count), Bursts.Dust(reach * 0.5f, count / 3)]);

    public static Template MuzzleFlash(float length) => Once("MuzzleFlash", () => [Bursts.MuzzleFlash(length)]);

    /// <summary>Flames of this width under a column of smoke. The smoke outlasts the flames by half.</summary>
    public static Template Fire(float size, float seconds = float.PositiveInfinity) => new("Fire", fire =>
    {
        const float SmokeOutlasts = 1.5f;
        fire.Tagged(Tags.Fire).Add(Emitters.Fire(size)).Duration = seconds;
        fire.Child("Smoke", Vector3.UnitY * (size * 0.8f)).Add(Emitters.Smoke(size)).Duration = seconds * SmokeOutlasts;
        if (float.IsFinite(seconds)) fire.Add(new Transient(seconds * SmokeOutlasts));
    });

    public static Template Smoke(float size, float seconds = float.PositiveInfinity, Colour? colour = null) => new("Smoke", smoke =>
    {
        smoke.Add(Emitters.Smoke(size, colour));
        if (float.IsFinite(seconds)) smoke.Add(new Transient(seconds));
    });

    /// <summary>A template of bursts that go off together.</summary>
    public static Template Once(string name, Func<Component[]> bursts) =>
        new(name, effect => effect.With(bursts()).Add(new Transient(BurstSeconds)));

    /// <summary>Lights the surroundings each time the object is shown, and dies away.</summary>
    public static SceneObject Flash(this SceneObject owner, Colour colour, float range, float seconds, float height = 0)
    {
        var light = new Light { Colour = colour, Intensity = FlashIntensity, Range = range };
        owner.Child("Flash", Vector3.UnitY * height).With(light, new FlashLight { Duration = seconds });
        return owner;
    }

    /// <summary>How many puffs a fireball of this radius needs to look full.</summary>
    private static int Detail(float radius) => (int)Math.Clamp(8 + radius * 15, 12, 240);
}
