namespace Branvik.Content.Effects;

/// <summary>
/// Whole explosions for tanks, vehicles and missiles: picture, sound, shake, scorch, and the fronts that <see cref="Hit"/> names.
/// Spawn them with no rotation; they remove themselves.
/// </summary>
public static class Blasts
{
    /// <summary>A cannon shell or a gas bottle.</summary>
    public static Template Tiny { get; } = Ground(destroys: 1.5f, damages: 3.5f);

    /// <summary>A car or a barrel.</summary>
    public static Template Small { get; } = Ground(destroys: 3, damages: 7);

    /// <summary>A lorry, a gun site or a gas tank.</summary>
    public static Template Medium { get; } = Ground(destroys: 6, damages: 12);

    /// <summary>An oil tank, an airliner or a ship.</summary>
    public static Template Large { get; } = Ground(destroys: 12, damages: 22);

    /// <summary>A blast on or near the ground, which it scorches.</summary>
    public static Template Ground(float destroys, float damages) => Fx.Explosion(FireballRadius(destroys, damages)).With(blast =>
        blast.Harms(destroys, damages).Booms(damages).Leaves(BlastKit.Scorch(damages * 0.7f)).Passes(damages));

    /// <summary>A blast in the air, which leaves no mark.</summary>
    public static Template Air(float destroys, float damages) => Fx.AirBurst(FireballRadius(destroys, damages)).With(blast =>
        blast.Harms(destroys, damages).Booms(damages).Passes(damages));

    /// <summary>A blast under a column of water.</summary>
    public static Template Water(float destroys, float damages) => new("WaterBlast", blast =>
    {
        blast.Place(Fx.Splash(8 + damages * 0.9f));
        blast.Harms(destroys, damages).Booms(damages, Sounds.WaterBlast).Passes(damages);
    });

    /// <summary>A fireball of this radius and its sound, and no harm: flak, and things that go up without taking others along.</summary>
    public static Template Harmless(float radius) => Fx.AirBurst(radius).With(blast => blast.Booms(radius * 1.8f));

    private static float FireballRadius(float destroys, float damages) => (destroys + damages) * 0.4f;
}
