/*
 * Makes the blasts of the conventional bombs and of the laser, each as a pair for ground and
 * water. Plain is the common recipe, also used by Warheads: it takes two reaches, a news type, a
 * picture and a crater size, and special effects such as Geyser and Overpressure are added to the
 * picture beforehand. The laser skips Plain and builds both halves round Discharge, so that it
 * looks alike on land and water.
 */
namespace Branvik.Content.Bomber;

/// <summary>A payload's two blasts.</summary>
public sealed record Warhead(Template Ground, Template Water);

/// <summary>The blasts of the plain bombs and the laser.</summary>
public static class HighExplosives
{
    private static readonly Colour Soil = Colour.Hex(0x5A4434);

    /// <summary>
    /// Plain gives this one array to the BombAddons of its ground blasts, so a change here shows in
    /// the bombs and the missiles alike.
    /// </summary>
    private static readonly Template[] Extras =
    [
        new Streamers { Count = 3, Reach = 24, Rise = 12 }.Template,
        new Streamers { Count = 2, Reach = 17, Rise = 20, FlightSeconds = 1.6f }.Template,
        Fx.Once("Cinders", () => [Bursts.Sparks(26, 30)]),
    ];

    /// <summary>The laser's light.</summary>
    public static Colour Plasma { get; } = Colour.Hex(0x58C8FF);

    /// <summary>A round fireball that throws burning pieces.</summary>
    public static Warhead Tnt { get; } = Plain(destroys: 7, damages: 14, NewsTypes.Tnt, Fx.Explosion(10.5f), crater: 4.4f);

    /// <summary>It bursts underground: a geyser of earth with little fire, and a wide crater.</summary>
    public static Warhead BunkerBuster { get; } =
        Plain(destroys: 9, damages: 12, NewsTypes.Tnt, Fx.Explosion(6.5f).With(Geyser), crater: 6.5f);

    /// <summary>A white shock ring, a wall of dust and long arcs of burning debris.</summary>
    public static Warhead Moab { get; } = Plain(destroys: 28, damages: 50, NewsTypes.Moab, Fx.Explosion(29).With(Overpressure), crater: 11);

    /// <summary>Blue light, rings and a fountain of sparks round a white-hot core.</summary>
    public static Warhead Laser { get; } = new(
        new Template("LaserBlast", blast =>
        {
            Discharge(blast);
            blast.With(Bursts.Fireball(11, 110), Bursts.Skirt(24, 60, Looks.Steam)).Leaves(Aftermath.SmokingCrater(7));
            blast.Front(Tags.IronCannon, 24, BlastKit.FrontSpeed(40)).Harms(14, 24).Booms(24).Passes(24, seconds: 2);
        }),
        Blasts.Water(14, 24).With(Discharge).With(blast => blast.Add(Bursts.Fireball(14, 70, Looks.Steam))));

    /// <summary>
    /// The ground blast leaves a crater on land and a splash on water, while the second half comes
    /// wholly from Blasts.Water. The embers, the boom and the splash follow damages, the farther
    /// reach; the crater has a size of its own.
    /// </summary>
    internal static Warhead Plain(float destroys, float damages, string news, Template picture, float crater) => new(
        new Template("Blast", blast =>
        {
            // The picture is raised 1.5, and whatever was added to it, such as the geyser, rises
            // with it.
            blast.Place(picture, Vector3.UnitY * 1.5f);
            blast.Add(new BombAddons { ExplosionADDons = Extras, ExplosionScorch = [Aftermath.Embers(damages)] });
            blast.Harms(destroys, damages).Booms(damages).MakesNews(news).Passes(damages, seconds: 3);
            blast.Leaves(Aftermath.SmokingCrater(crater), Fx.Splash(damages));
        }),
        Blasts.Water(destroys, damages));

    private static void Geyser(SceneObject blast)
    {
        var earth = Looks.Dust with { Colour = Soil.Shade(1.25f), EndColour = Looks.Earth, Growth = 2.4f, FadeOut = 0.5f };
        // Fine earth rises in a narrow column of at most 17 degrees. Its reduced gravity and its
        // drag, set below, let it hang in the air after the heavier clods have come down.
        var column = Bursts.Fragments(earth, size: 6, reach: 52, count: 90);
        var clods = Bursts.Fragments(Looks.Chips(Soil), size: 1.5f, reach: 48, count: 70);
        (column.Cone, column.Area, column.Speed, column.Drag) = ((0, 17), new Vector3(2), (6, 44), 1.1f);
        (column.GravityFactor, clods.Cone, clods.Area) = (0.45f, (3, 26), new Vector3(2));
        blast.With(column, clods, Bursts.Skirt(19, 50, Looks.Dust));
    }

    private static void Overpressure(SceneObject blast)
    {
        blast.Add(Bursts.Skirt(58, 170, Looks.Dust with { Colour = Looks.Earth.WithOpacity(0.8f) }));
        blast.Child("Condensation", Vector3.UnitY * 12).Add(Bursts.Ring(105, 1.7f, Looks.ShockRing with { Colour = Colour.White }));
        // Spawned into the scene by Then with no wait, so these arcs are not children of the
        // blast.
        blast.Then(0, new Streamers { Count = 12, Reach = 64, Rise = 30, FlightSeconds = 2, Lifetime = 2.4f, Width = 3.2f }.Template);
        // The front covers 12 to 34 units at 40 a second after a delay of 1, so the fires appear
        // between 1.3 and 1.85 seconds.
        blast.Strews(7, Aftermath.Fires, (12, 34), speed: 40, delay: 1);
    }

    private static void Discharge(SceneObject blast)
    {
        // One look for both the burst and the fountain, so that the sparks cool to the laser's
        // blue together.
        var sparks = Looks.Spark with { Colour = Colour.Hex(0xC8F0FF), EndColour = Plasma };
        blast.Add(Bursts.Flash(85, 1.1f, Plasma));
        blast.Add(Bursts.Sparks(40, 130)).Look = sparks;
        // A steady fountain beside the single burst above: 110 a second for 1.6 seconds makes
        // about 176 sparks. It is aimed along the beam's lean.
        blast.Add(new ParticleSystem
        {
            Look = sparks,
            Rate = 110,
            Duration = 1.6f,
            Size = (0.6f, 1.2f),
            Lifetime = (0.6f, 1.2f),
            Speed = (30, 75),
            Area = new(9, 1, 9),
            Direction = new(0, 1, Bombs.BeamLean),
        });
        // The rings climb the leaning beam one after another. They stand 2, 19, 36 and 53 units
        // up, shrink from 44 through 35 and 26 to 17, and start at 0, 0.12, 0.24 and 0.36 seconds.
        for (var ring = 0; ring < 4; ring++)
        {
            var look = Looks.ShockRing with { Colour = Plasma.Shade(1.5f) };
            var place = new Vector3(0, 1, Bombs.BeamLean) * (2 + ring * 17);
            blast.Child("Ring", place).Add(Bursts.Ring(44 - ring * 9, 1.5f, look)).Delay = ring * 0.12f;
        }

        blast.Flash(Plasma, range: 110, seconds: 2, height: 22);
    }
}
