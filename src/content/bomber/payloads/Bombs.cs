/*
 * Holds the templates of the bombs and of the laser's bolt. Bomb builds the part they share, such
 * as model, body, glide and falling sound, and Small, AirBurst and Nuke differ mainly in the
 * IMPACTcontrol they supply as a fuse. The fuse carries the ground and water blasts, which come
 * from HighExplosives, Incendiaries and Nukes. LaserBolt is built apart, as it has no model or
 * glide but two glowing lines. Templates are made once, in static properties.
 */
namespace Branvik.Content.Bomber;

/// <summary>What leaves the bomb bay, and the bolt from the satellite.</summary>
public static class Bombs
{
    /// <summary>A free fall from the plane takes five seconds; this fuse burns down some 15 units above the ground.</summary>
    private const float AirBurstSeconds = 4.66f;

    /// <summary>How fast a bomb sinks under its drogue, which gives the plane time to get away.</summary>
    private const float RetardedSink = 16;

    /// <summary>How far the laser's beam leans forward for each unit of height, so that it passes ahead of the plane.</summary>
    public const float BeamLean = 0.28f;

    private const float BeamLength = 900;

    private static readonly Mesh Drogue = DropModels.Parachute(Palette.White, Palette.Red);

    public static Template Tnt { get; } = Small(BombDesigns.Tnt, HighExplosives.Tnt);

    public static Template BunkerBuster { get; } = Bomb(BombDesigns.BunkerBuster, () => new IMPACTcontrol
    {
        BombTNTground = HighExplosives.BunkerBuster.Ground,
        BombTNTgroundWATER = HighExplosives.BunkerBuster.Water,
    });

    public static Template Moab { get; } = Bomb(BombDesigns.Moab, () => new IMPACTcontrol
    {
        BombTNTground = HighExplosives.Moab.Ground,
        BombTNTgroundWATER = HighExplosives.Moab.Water,
    });

    public static Template Fuel { get; } = AirBurst(BombDesigns.FuelBomb, Incendiaries.Fuel);

    public static Template Phosphorus { get; } = AirBurst(BombDesigns.WhitePhosphorus, Incendiaries.Phosphorus);

    public static Template Napalm { get; } = Small(BombDesigns.Napalm, Incendiaries.Napalm);

    public static Template Chemical { get; } = Small(BombDesigns.Toxic, Incendiaries.Chemical);

    public static Template Nuke2kt { get; } = Nuke(BombDesigns.Nuke2kt, Nukes.Small, heavy: false);

    public static Template Nuke15kt { get; } = Nuke(BombDesigns.Nuke15kt, Nukes.Medium, heavy: true);

    public static Template Nuke1mt { get; } = Nuke(BombDesigns.Nuke1mt, Nukes.Large, heavy: true);

    public static Template Nuke100mt { get; } = Nuke(BombDesigns.Nuke100mt, Nukes.Biggest, heavy: true);

    /// <summary>
    /// It shares its blasts with Nuke100mt, so a change to Nukes.Biggest alters both; only the
    /// design differs.
    /// </summary>
    public static Template Tsar { get; } = Nuke(BombDesigns.Tsar, Nukes.Biggest, heavy: true);

    /// <summary>The tip of a column of light, which narrows to nothing after it has struck.</summary>
    public static Template LaserBolt { get; } = new("LaserBolt", bolt =>
    {
        bolt.Tagged(Tags.IronCannon).OnLayer(Layer.PlayerShots).SolidBox(new Vector3(2)).Body(50, gravity: false, locks: Locks.Rotation);
        // The record deconstructs in the order of its parameters, ground before water.
        var (onGround, onWater) = HighExplosives.Laser;
        bolt.Add(new IMPACTcontrol { SpaceLazer = true, BombTNTground = onGround, BombTNTgroundWATER = onWater });
        bolt.With(new Piercing(), new LensFlare { Colour = HighExplosives.Plasma, Size = 330, Brightness = 0.28f }, Noise(Sounds.Laser, 1));

        var halo = bolt.Add(Beam(HighExplosives.Plasma, width: 20, brightness: 1.6f, noise: 0.35f));
        // A thin, bright core lies within the wide, noisy halo. Both take their width from the one
        // animation below, so they swell and vanish together.
        var core = bolt.Add(Beam(Colour.Hex(0xD0F0FF), width: 7, brightness: 7, noise: 0));
        bolt.Animate("Burn").PlaysWhenShown()
            .Value(width => halo.WidthMultiplier = core.WidthMultiplier = width, (0, 0.3f), (0.9f, 1), (1.8f, 0.8f), (2.6f, 0));
    });

    /// <summary>
    /// The fuse is a function so that each run of the builder makes its own IMPACTcontrol; passing
    /// a finished one would have bombs share a component.
    /// </summary>
    private static Template Bomb(BombDesign design, Func<IMPACTcontrol> fuse) => new(design.Mesh.Name, bomb =>
    {
        // A slim design still gets a collider of radius 0.5.
        bomb.Tagged(Tags.Bomb).Show(design.Mesh).OnLayer(Layer.PlayerShots).SolidSphere(MathF.Max(design.Radius, 0.5f)).Body(250);
        bomb.With(fuse(), new BombDropRotation(), new Glide { Lead = BomberViews.BombThrow, HasFins = true }, new Piercing());
        bomb.With(Noise(Sounds.BombRelease, 0.7f), new SoundSource { Clip = Sounds.BombWhistle[0], Volume = 0.4f, PlayOnEnable = true });
    });

    private static Template Small(BombDesign design, Warhead warhead) =>
        Bomb(design, () => new IMPACTcontrol { SmallBomb = true, BombTNTground = warhead.Ground, BombTNTgroundWATER = warhead.Water });

    /// <summary>
    /// The timer sets it off in the air, so its warheads must also work high above the surface.
    /// Incendiaries answers this by using one burst for both land and water.
    /// </summary>
    private static Template AirBurst(BombDesign design, Warhead warhead) => Bomb(design, () => new IMPACTcontrol
    {
        SmallBomb = true,
        BombTNTground = warhead.Ground,
        BombTNTgroundWATER = warhead.Water,
        DetonateAuto = true,
        DetonateTimer = AirBurstSeconds,
        RecordNews = true,
        TypeOfWeaponNews = NewsTypes.Tnt,
    });

    /// <param name="heavy">It always sounds the alarm, flashes the screen and falls under a drogue.</param>
    private static Template Nuke(BombDesign design, Warhead warhead, bool heavy) => Bomb(design, () => new IMPACTcontrol
    {
        BombTNTground = warhead.Ground,
        BombTNTgroundWATER = warhead.Water,
        nuke = true,
        nukeAlarmAlways = heavy,
        playsound = Sounds.AirRaidSiren,
        Soundlevel = 0.5f,
    }).With(bomb =>
    {
        // This runs on top of what Bomb has built, so the Glide required below is already there.
        bomb.Tagged(Tags.Nuke);
        // The lightest nuke ends here: it keeps the ordinary fall and has no drogue.
        if (!heavy) return;

        bomb.Require<Glide>().Sink = RetardedSink;
        // It sits at the tail, half a length behind the middle, and starts almost invisibly small.
        var drogue = bomb.Child("Drogue", -Vector3.UnitZ * (design.Length / 2), Turn.Euler(-90, 0, 0)).Show(Drogue).Scaled(0.01f);
        // The drogue stays folded until 1.2 seconds, then opens by 1.9 to a scale of 0.4 times the
        // bomb's length, for example 2 for a length of 5, swinging past it a little first.
        drogue.Animate("Open").Scale(drogue, (1.2f, 0.01f), (1.9f, design.Length * 0.4f)).Eased(Ease.Overshoot).PlaysWhenShown();
    });

    private static PlaySoundAwake Noise(IReadOnlyList<Sound> clips, float volume) =>
        new() { playsoundclip = clips, Volume = volume, PlayAwakeOne = true };

    /// <summary>
    /// Nine points run back from the tip, spaced by the square of their number: along Z they lie at
    /// 1 for joint 0, -224 for joint 4 and -899 for joint 8. They are thus close together near the
    /// tip, about 14 apart, and over 200 apart at the far end. The Y part leans the line by
    /// BeamLean.
    /// </summary>
    private static Line Beam(Colour colour, float width, float brightness, float noise) => new()
    {
        Anchored = true,
        Points = [.. Enumerable.Range(0, 9).Select(joint => new Vector3(0, -BeamLean, 1) * (1 - BeamLength * joint * joint / 64))],
        Stroke = new Stroke { Style = StrokeStyle.Glow, Colour = colour, Width = width, Brightness = brightness, Noise = noise },
    };
}
