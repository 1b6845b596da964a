/*
 * Lists the bombs as BombDesign values and maps each Payload to one of them through Of. A design
 * draws its mesh and its icon from the same numbers, so a change here alters both. The outlines
 * are shared arrays, and an edit to one reshapes each bomb that uses it. They and the colours must
 * stay above the bombs, because static initialisers run in the order written.
 */
namespace Branvik.Content.Models;

/// <summary>
/// The fourteen payloads as they look on a rack, in the air and on the HUD: each a name, a length, the greatest radius, a colour
/// and an outline, then whatever sets it apart.
/// </summary>
public static class BombDesigns
{
    private static readonly Colour Silver = Colour.Hex(0xB8BEC4);
    private static readonly Colour Ivory = Colour.Hex(0xE6E2D6);
    private static readonly Colour Plasma = Colour.Hex(0x5CD0FF);

    /// <summary>
    /// Pairs of place and radius, both as shares. Places must rise from 0 to 1, because BombDesign
    /// looks up the radius for its icon between the first ring at or past a place and the ring
    /// before it. At 0.8 that is halfway from 0.72 to 0.88, which gives 0.86 of the full radius.
    /// One ring must have radius 1, or the bomb would be thinner than the radius it states.
    /// </summary>
    private static readonly (float, float)[] Teardrop =
        [(0, 0.2f), (0.18f, 0.42f), (0.44f, 1), (0.72f, 1), (0.88f, 0.72f), (0.97f, 0.3f), (1, 0.1f)];

    private static readonly (float, float)[] Dart = [(0, 0.7f), (0.1f, 1), (0.78f, 1), (0.9f, 0.68f), (1, 0)];
    private static readonly (float, float)[] Drum = [(0, 0.35f), (0.2f, 0.45f), (0.3f, 1), (0.88f, 1), (0.96f, 0.75f), (1, 0.3f)];
    private static readonly (float, float)[] Spindle = [(0, 0), (0.12f, 0.6f), (0.3f, 1), (0.7f, 1), (0.88f, 0.6f), (1, 0)];

    private static readonly (float, float)[] Egg =
        [(0, 0.15f), (0.2f, 0.32f), (0.4f, 0.8f), (0.58f, 1), (0.76f, 0.95f), (0.92f, 0.6f), (1, 0.15f)];

    private static readonly (float, float)[] Satellite =
        [(0, 0.7f), (0.05f, 1), (0.42f, 1), (0.46f, 0.4f), (0.8f, 0.4f), (0.82f, 0.75f), (0.9f, 0.75f), (1, 0.1f)];

    public static BombDesign Tnt { get; } = new("TNT bomb", 2.5f, 0.4f, Palette.Olive, Teardrop, bands: [(0.76f, 0.82f, Palette.Yellow)]);

    public static BombDesign BunkerBuster { get; } = new("Bunker buster", 4.2f, 0.28f, Palette.Steel, Dart, finSpan: 2.4f,
        wings: (0.68f, 1.9f, 4), bands: [(0.5f, 0.54f, Palette.Yellow), (0.86f, 1, Palette.Red)]);

    /// <summary>
    /// Two wings are laid flat, where four would stand on the diagonals. They reach 1.6 * 0.62 =
    /// 0.99 from the axis. With a grid tail, finSpan sets the height of the lattices instead of the
    /// reach of fins.
    /// </summary>
    public static BombDesign Moab { get; } = new("MOAB", 6.5f, 0.62f, Palette.Orange, Dart, tail: BombTail.Grids, finSpan: 2.1f,
        wings: (0.4f, 1.6f, 2), bands: [(0, 0.14f, Palette.Gunmetal), (0.74f, 0.78f, Palette.Black)]);

    /// <summary>
    /// Bands are painted in the order given, so a later one covers an earlier one. The black band
    /// from 0.53 to 0.57 leaves yellow showing on both sides; listed first, it would vanish under
    /// the yellow.
    /// </summary>
    public static BombDesign Nuke2kt { get; } = new("2 kt bomb", 3.2f, 0.34f, Silver, Dart, finSpan: 1.9f,
        bands: [(0.5f, 0.6f, Palette.Yellow), (0.53f, 0.57f, Palette.Black), (0.82f, 1, Palette.Rust)]);

    public static BombDesign Nuke15kt { get; } = new("15 kt bomb", 3.6f, 0.52f, Palette.Navy, Drum, tail: BombTail.Shroud, finSpan: 1.05f,
        bands: [(0.56f, 0.7f, Palette.Yellow), (0.6f, 0.66f, Palette.Black)]);

    /// <summary>
    /// A span below 1 keeps the ring inside the widest part of the body. It still stands clear of
    /// the tail, since Egg is only 0.32 of the full radius at 0.2.
    /// </summary>
    public static BombDesign Nuke1mt { get; } = new("1 Mt bomb", 4.4f, 1.05f, Palette.Yellow, Egg, tail: BombTail.Shroud, finSpan: 0.95f,
        bands: [(0.56f, 0.62f, Palette.Black), (0.93f, 1, Palette.Black)]);

    public static BombDesign Nuke100mt { get; } = new("100 Mt bomb", 6.4f, 1.15f, Palette.Gunmetal, Drum, finSpan: 1.3f,
        bands: [(0.5f, 0.66f, Palette.Yellow), (0.54f, 0.62f, Palette.Black), (0.9f, 1, Palette.Red)]);

    /// <summary>The biggest bomb as the turboprop carries it.</summary>
    public static BombDesign Tsar { get; } = new("Tsar bomb", 7, 1.2f, Ivory, Teardrop, tail: BombTail.Shroud, finSpan: 1.1f,
        bands: [(0.6f, 0.66f, Palette.Red), (0.92f, 1, Palette.Gunmetal)]);

    public static BombDesign FuelBomb { get; } = new("Fuel bomb", 2.9f, 0.6f, Palette.Red, Drum, finSpan: 1.15f,
        bands: [(0.4f, 0.46f, Ivory), (0.74f, 0.8f, Ivory)]);

    public static BombDesign Toxic { get; } = new("Chemical bomb", 2.6f, 0.5f, Colour.Hex(0x8CC63C), Egg, tail: BombTail.Shroud,
        finSpan: 0.9f, bands: [(0.5f, 0.56f, Palette.Black), (0.64f, 0.7f, Palette.Black)]);

    /// <summary>
    /// With no tail, the default finSpan has no effect on the model or on the scale of the icon.
    /// </summary>
    public static BombDesign Napalm { get; } = new("Napalm tank", 3.6f, 0.46f, Silver, Spindle, tail: BombTail.None,
        bands: [(0, 0.14f, Palette.Orange), (0.47f, 0.53f, Palette.Red), (0.86f, 1, Palette.Orange)]);

    public static BombDesign WhitePhosphorus { get; } = new("Phosphorus bomb", 2.6f, 0.38f, Ivory, Teardrop, tail: BombTail.Shroud,
        finSpan: 1.15f, bands: [(0.5f, 0.55f, Palette.Yellow), (0.6f, 0.65f, Palette.Red)]);

    /// <summary>
    /// The wings reach further than the fins, 3.6 * 0.3 = 1.08 from the axis, so they set the scale
    /// of the icon: 22 / 1.08 is about 20 pixels a unit, less than the 116 / 5 that its length
    /// would allow.
    /// </summary>
    public static BombDesign CruiseMissile { get; } = new("Cruise missile", 5, 0.3f, Ivory, Dart, finSpan: 2, wings: (0.45f, 3.6f, 2),
        bands: [(0.7f, 0.73f, Palette.Yellow), (0.88f, 1, Palette.Gunmetal)]);

    public static BombDesign GuidedMissile { get; } = new("Guided missile", 3.8f, 0.28f, Palette.Khaki, Dart, finSpan: 2.5f,
        wings: (0.62f, 2, 4), bands: [(0.42f, 0.46f, Palette.Red), (0.9f, 1, Plasma)]);

    /// <summary>The satellite: an emitter between two solar wings.</summary>
    public static BombDesign SpaceLaser { get; } = new("Space laser", 4, 0.5f, Palette.Gold, Satellite, tail: BombTail.None,
        wings: (0.16f, 2.6f, 2), bands: [(0.42f, 0.9f, Silver), (0.54f, 0.58f, Plasma), (0.66f, 0.7f, Plasma), (0.9f, 1, Plasma)]);

    /// <summary>
    /// A payload with no arm of its own gets the satellite and raises no error, so a new payload
    /// needs an arm here. Tsar is not among the results and is reached only by its property.
    /// </summary>
    public static BombDesign Of(Payload payload) => payload switch
    {
        Payload.Tnt => Tnt,
        Payload.BunkerBuster => BunkerBuster,
        Payload.Moab => Moab,
        Payload.Nuke2kt => Nuke2kt,
        Payload.Nuke15kt => Nuke15kt,
        Payload.FuelBomb => FuelBomb,
        Payload.Toxic => Toxic,
        Payload.Napalm => Napalm,
        Payload.WhitePhosphorus => WhitePhosphorus,
        Payload.CruiseMissile => CruiseMissile,
        Payload.GuidedMissile => GuidedMissile,
        Payload.Nuke1mt => Nuke1mt,
        Payload.Nuke100mt => Nuke100mt,
        _ => SpaceLaser,
    };
}
