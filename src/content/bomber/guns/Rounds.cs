/*
 * Defines the projectile templates for each gun and grade, and the marks they leave. The lists are
 * built once, when the class is first used, and Gunnery hands them to BomberAAA. Round puts each
 * one together: Ballistic gives it a body, a tracer takes the grade's colour, and separate strike
 * effects are chosen for ground, metal, glass and masonry. One size figure scales nearly
 * everything about a round, so changing it alters its reach as well as its looks.
 */
namespace Branvik.Content.Bomber;

/// <summary>What the bomber's guns fire. A better grade has a tracer of its own colour, and strikes wider and harder.</summary>
public static class Rounds
{
    /// <summary>
    /// Used for both the dirt mark and the object that carries it, so that neither outlasts the
    /// other.
    /// </summary>
    private const float PockSeconds = 14;

    private static readonly Colour Soil = Colour.Hex(0x5C4636);
    private static readonly Colour PaleDust = Colour.Hex(0xD8C4A0);

    /// <summary>The colour of each grade's tracer.</summary>
    public static IReadOnlyList<Colour> Tracers { get; } = [Ink.Amber, Colour.Hex(0x8CF060), Colour.Hex(0x5CB4FF), Colour.Hex(0xFF5038)];

    /// <summary>
    /// The index is the grade. These lists must stay below Tracers: static initialisers run from
    /// top to bottom, and Round reads the colours at once, so Tracers would still be null if it
    /// came later.
    /// </summary>
    public static IReadOnlyList<Template> Gatling { get; } =
    [
        Round(Tags.SmallBullet, grade: 0, size: 0.8f),
        Round(Tags.SmallBullet, grade: 1, size: 0.9f),
        Round(Tags.SmallBullet, grade: 2, size: 1),
        Round(Tags.MediumBullet, grade: 3, size: 1.1f),
    ];

    /// <summary>The standard belt mixes long and short tracers.</summary>
    public static IReadOnlyList<Template> FiftyCal { get; } =
        [Round(Tags.MediumBullet, grade: 0, size: 1.2f), Round(Tags.MediumBullet, grade: 0, size: 1.05f)];

    /// <summary>
    /// The standard grade is in FiftyCal, so the index here is the grade less one: entry 0 is grade
    /// 1 with the second tracer colour, and entry 2 is grade 3.
    /// </summary>
    public static IReadOnlyList<Template> FiftyCalTypes { get; } =
    [
        Round(Tags.MediumBullet, grade: 1, size: 1.3f),
        Round(Tags.MediumBullet, grade: 2, size: 1.4f, Fx.AirBurst(1)),
        Round(Tags.MediumBullet, grade: 3, size: 1.5f, Fx.AirBurst(1.4f).With(burst => burst.Harms(0, 2))),
    ];

    /// <summary>Wider than the rounds that it goes with, it catches what they only just miss.</summary>
    public static Template Unseen { get; } = new("Round", round => Ballistic(round, Tags.SmallBullet, radius: 1.5f)
        .With(new AAbullets(), new SpentRound()));

    /// <summary>
    /// The index is the grade. The first two grades have a destroying radius of zero and only
    /// damage; from grade 2 on they destroy as well.
    /// </summary>
    public static IReadOnlyList<Template> Cannon { get; } =
    [
        Round(Tags.BigBullet, grade: 0, size: 1.8f, Shell(destroys: 0, damages: 3)),
        Round(Tags.BigBullet, grade: 1, size: 1.9f, Shell(destroys: 0, damages: 4)),
        Round(Tags.BigBullet, grade: 2, size: 2, Shell(destroys: 1.5f, damages: 4.5f)),
        Round(Tags.BigBullet, grade: 3, size: 2.2f, Shell(destroys: 2.5f, damages: 5.5f)),
    ];

    /// <summary>
    /// The visible burst is sized from the damage figure, so looks and effect grow together:
    /// damages of 4 gives a burst of 3.
    /// </summary>
    private static Template Shell(float destroys, float damages) =>
        Fx.AirBurst(damages * 0.75f).With(burst => burst.Harms(destroys, damages).Booms(damages));

    /// <param name="size">Scales the tracer, the reach and the marks; 1 is a machine gun's.</param>
    /// <param name="burst">What an explosive round sets off. The others only flash.</param>
    private static Template Round(string tag, int grade, float size, Template? burst = null)
    {
        var colour = Tracers[grade];
        // Built in every case, but used only when the caller gives no burst.
        var flash = Fx.Once("Strike", () => [Bursts.Flash(5.5f * size, 0.12f, colour)]);
        // The turn is reset so that the effect stands the same way whatever the heading of the
        // round that set it off.
        var explosion = (burst ?? flash).With(effect => effect.Rotation = Quaternion.Identity);
        // Made here, outside the recipe, so that all shots of this round share the same four
        // effects.
        var (ground, metal, glass, masonry) = (Dirt(size), Clang(size), Glass(size), Chips(size));
        // The collision radius grows with size but has a fixed part: size 1 gives 0.65 and size
        // 2.2 gives 1.01. Unseen has 1.5, wider than any of these.
        return new Template("Round", round => Ballistic(round, tag, radius: 0.35f + 0.3f * size).With(
            Emitters.Tracer(colour, 0.34f * size, seconds: 0.085f),
            new AAbullets { Explosion = explosion },
            new BulletDestryType { playsoundtyre = Sounds.TyreBurst, playsoundRandomHit = Sounds.Metal, Soundlevel = 0.7f },
            new SpentRound { OnGround = ground, OnMetal = metal, OnGlass = glass, OnMasonry = masonry }));
    }

    /// <summary>
    /// Without gravity or spin a round keeps to the line it was fired along. Callers set the tag,
    /// which tells small, medium and big bullets apart.
    /// </summary>
    private static SceneObject Ballistic(SceneObject round, string tag, float radius) =>
        round.Tagged(tag).OnLayer(Layer.PlayerShots).SolidSphere(radius).Body(0.1f, gravity: false, locks: Locks.Rotation);

    /// <summary>
    /// The only strike that leaves a mark behind, so it is a plain template with its own lifetime,
    /// where the others use Fx.Once.
    /// </summary>
    private static Template Dirt(float size) => new("Dirt", strike =>
    {
        strike.With(Bursts.Dust(2.3f * size, 5, PaleDust), Bursts.Fragments(Looks.Chips(Soil), 0.4f * size, 5 * size, 5));
        strike.With(Bursts.Sparks(4 * size, 3), Heard(Sounds.BulletHit), new Transient(PockSeconds));
        strike.Add(new Decal { Radii = new(1.3f * size), Colour = BlastKit.Char, Reach = 1, Spreads = 0.08f, Lifetime = PockSeconds });
    });

    private static Template Clang(float size) => Fx.Once("Clang", () =>
        [Bursts.Sparks(8 * size, 14), Bursts.Fragments(Looks.Shards(Looks.Ash), 0.5f * size, 5 * size, 3), Heard(Sounds.MetalHit)]);

    /// <summary>
    /// Here the shards keep the same 0.5 for every round; only the second figure follows size, so
    /// size 2 gives 8.
    /// </summary>
    private static Template Glass(float size) => Fx.Once("Glass", () =>
        [Bursts.Fragments(Looks.Shards(Colour.Hex(0xCCE8F4)), 0.5f, 4 * size, 10), Heard(Sounds.Glass)]);

    private static Template Chips(float size) => Fx.Once("Chips", () =>
    [
        Bursts.Dust(2 * size, 4, Looks.Ash), Bursts.Fragments(Looks.Chips(PaleDust), 0.4f * size, 4 * size, 5), Bursts.Sparks(5 * size, 5),
        Heard(Sounds.Ricochet),
    ]);

    private static PlaySoundOnce Heard(IReadOnlyList<Sound> clips) => new() { playsoundclip = clips, Volume = 0.4f };
}
