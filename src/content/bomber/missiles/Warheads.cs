/*
 * Turns a pair of reaches for each weapon, with an optional heavier pair, into its set of blasts.
 * Of gets the explosive and water blasts from HighExplosives.Plain, then derives the incendiary
 * one in Firestorm and the heavy one in Concussion. The sets are built once, in static
 * initialisers, so whoever reads them shares the same templates.
 */
namespace Branvik.Content.Bomber;

/// <summary>The warheads among which the hangar chooses for one weapon, and its blast on water.</summary>
public sealed record Warheads(Template Explosive, Template Incendiary, Template? Heavy, Template Water)
{
    public static Warheads Cruise { get; } = Of(destroys: 11, damages: 20, heavy: (20, 35));

    public static Warheads Guided { get; } = Of(destroys: 9, damages: 17, heavy: (16, 28));

    public static Warheads Drone { get; } = Of(destroys: 8, damages: 15, heavy: null);

    /// <summary>
    /// For Cruise, 11 and 20 give an explosion picture of 12.1, a crater of 5.5 and a firestorm
    /// that burns out to 28.
    /// </summary>
    private static Warheads Of(float destroys, float damages, (float Destroys, float Damages)? heavy)
    {
        var plain = HighExplosives.Plain(destroys, damages, NewsTypes.Tnt, Fx.Explosion(destroys * 1.1f), crater: destroys / 2);
        // The positional pattern matches only a pair that isn't null, so Drone ends up with a null
        // Heavy.
        return new Warheads(plain.Ground, Firestorm(destroys, damages * 1.4f), heavy is var (inner, outer) ? Concussion(inner, outer) : null, plain.Water);
    }

    /// <summary>It destroys no more than the plain one, and sets fire to much more.</summary>
    private static Template Firestorm(float destroys, float burns) => new("Firestorm", blast =>
    {
        blast.With(Bursts.Fireball(destroys * 1.2f, 130, Incendiaries.OilyFire), Bursts.Flash(burns * 3, 0.3f), Bursts.Sparks(burns * 1.5f, 60));
        blast.Add(Bursts.Skirt(burns, 130, Incendiaries.OilyFire with { Cooling = 1.1f }));
        blast.Flash(Looks.Firelight, range: burns * 3, seconds: 3, height: destroys);
        blast.Harms(destroys, burns).Front(Tags.Fire, burns, speed: 35).Booms(burns, Sounds.FuelBlast).Passes(burns, seconds: 3);
        blast.MakesNews(NewsTypes.Tnt).Leaves(BlastKit.Scorch(burns, DecalPattern.Stain).With(ground =>
            ground.Strews(8, Aftermath.Fires, (3, burns * 0.85f), speed: 30, delay: 1)));
    });

    /// <summary>
    /// Only the ground half of Plain is kept, because a weapon has one water blast whichever
    /// warhead it carries.
    /// </summary>
    private static Template Concussion(float destroys, float damages) =>
        HighExplosives.Plain(destroys, damages, NewsTypes.Tnt, Fx.Explosion(destroys * 0.9f), crater: destroys * 0.45f).Ground.With(blast =>
        {
            blast.Child("Condensation", Vector3.UnitY * 6).Add(Bursts.Ring(damages * 2, 1.3f, Looks.ShockRing with { Colour = Colour.White }));
            blast.Then(0, new Streamers { Count = 9, Reach = damages * 1.3f, Rise = destroys * 1.2f, FlightSeconds = 1.6f, Width = 2.2f }.Template);
        });
}
