namespace Branvik.Content.Scenes;

/// <summary>The looks of the open sea: the water, a four-decked liner, her lifeboats, icebergs and floes. The sea is y = 0.</summary>
public static class SeaModels
{
    private const float SeaExtent = 2400;
    private const float SeaCell = 120;

    private static readonly Coat Black = Colour.Hex(0x22252A).On(Surface.Paint);
    private static readonly Coat Red = Colour.Hex(0x9A3428).On(Surface.Paint);
    private static readonly Coat White = Colour.Hex(0xF2EEE4).On(Surface.Paint);
    private static readonly Coat Buff = Colour.Hex(0xD89A48).On(Surface.Paint);
    private static readonly Coat Deck = Colour.Hex(0xC8A878).On(Surface.Wood);
    private static readonly Coat Ice = Colour.Hex(0xF4FAFC).On(Surface.Snow);
    private static readonly Coat BlueIce = Colour.Hex(0x9CD8E8).On(Surface.Snow);
    private static readonly Coat SunkIce = Colour.Hex(0x5CC0C8).On(Surface.Glass);

    public static Mesh Water { get; } = Model.Recipe("Open sea", m =>
    {
        var sheet = m.Sheet();
        var coat = Palette.DeepWater.On(Surface.Water);
        for (var x = -SeaExtent; x < SeaExtent; x += SeaCell)
        {
            for (var z = -SeaExtent; z < SeaExtent; z += SeaCell)
            {
                sheet.Quad(new(x, 0, z), new(x, 0, z + SeaCell), new(x + SeaCell, 0, z + SeaCell), new(x + SeaCell, 0, z), coat);
            }
        }
    });

    /// <summary>A clinker-built wooden lifeboat, white outside, about 7 long.</summary>
    public static Mesh Lifeboat { get; } = Model.Recipe("Lifeboat", m =>
    {
        m.Hull(8, White, (-3.4f, 0.6f, 0.6f, 0.7f), (-2.6f, 2, 1.3f, 0.5f), (0, 2.3f, 1.4f, 0.45f), (2.4f, 1.9f, 1.3f, 0.5f), (3.5f, 0.3f, 0.8f, 0.8f))
            .Trimmed(new Vector3(0, 1, 0), -Vector3.UnitY, Colour.Hex(0x9C7A52).On(Surface.Wood)).BandY(0.85f, 1, Colour.Hex(0x9C7A52).On(Surface.Wood));
        m.Box(2, 0.12f, 0.35f, Colour.Hex(0x9C7A52).On(Surface.Wood)).Repeat(4, 0, 0, 1.3f).At(0, 0.75f, -2);
        foreach (var z in (float[])[-1.4f, 0.2f, 1.6f])
        {
            m.Box(0.5f, 0.75f, 0.4f, Colour.Hex(0x4A5A6C).On(Surface.Matte)).At(-0.4f, 0.8f, z);
            m.Ball(0.2f, Colour.Hex(0xE8B890).On(Surface.Matte), detail: 0).At(-0.4f, 1.75f, z);
            m.Box(0.5f, 0.75f, 0.4f, Colour.Hex(0x6C4C3C).On(Surface.Matte)).At(0.45f, 0.8f, z + 0.3f);
            m.Ball(0.2f, Colour.Hex(0xD8A884).On(Surface.Matte), detail: 0).At(0.45f, 1.75f, z + 0.3f);
            m.Beam(new(-0.9f, 1.2f, z + 0.1f), new(-2.6f, 0.1f, z + 0.6f), 0.08f, Colour.Hex(0xB89060).On(Surface.Wood)).MirrorX();
        }
    });

    /// <summary>Where her funnels' smoke leaves them, in the hull's own frame.</summary>
    public static IReadOnlyList<Vector3> Funnels { get; } = [new(0, 36, 24), new(0, 36, 6), new(0, 36, -12)];

    /// <summary>Where her funnels stand on the top deck, in the hull's own frame.</summary>
    public const float FunnelFoot = 24.5f;

    /// <summary>One buff funnel with a black top, 10 high from its foot, raked aft.</summary>
    public static Mesh Funnel { get; } = Model.Recipe("Funnel", m =>
        m.Lathe(12, Buff, (3, 0), (3.1f, 9), (3.1f, 10)).Scaled(0.9f, 1, 1.3f).BandY(8, 10, Black).Pitched(-8));

    /// <summary>A stay from a funnel's top down to the deck beside it, 9 out.</summary>
    public static Mesh GuyRope { get; } = Model.Recipe("Guy rope", m => m.Beam(Vector3.Zero, new(9, -9, 0), 0.06f, Palette.Black));

    /// <summary>The torn stubs of the stays at a funnel's foot.</summary>
    public static Mesh TornStays { get; } = Model.Recipe("Torn stays", m =>
    {
        m.Beam(new(-2.6f, 0, 0), new(-3.4f, 0.9f, 0.6f), 0.08f, Coats.Steel);
        m.Beam(new(2.6f, 0, 0), new(3.2f, 1.1f, -0.5f), 0.08f, Coats.Steel);
        m.Beam(new(0, 0, 3.6f), new(0.5f, 0.8f, 4.3f), 0.08f, Coats.Steel);
    });

    /// <summary>A liner 130 long, bow to +z, with a black hull, white decks, three buff funnels and boats in their davits.</summary>
    public static Mesh Liner { get; } = Model.Recipe("Liner", m =>
    {
        m.Hull(14, Black,
                (-66, 2, 3, 9.5f), (-65, 9, 7, 8.4f), (-62, 14, 11, 6.5f), (-56, 17, 14, 5), (-40, 19, 15, 4.5f), (0, 19.5f, 15, 4.5f), (36, 19, 15, 4.8f), (48, 15, 15, 5.4f), (57, 8.5f, 14.8f, 6.6f),
                (62, 3, 14.4f, 7.6f), (65, 0.5f, 14, 8.1f))
            .Trimmed(new Vector3(0, 12, 0), -Vector3.UnitY, White)
            .BandY(-4, -1.2f, Red).BandY(10.4f, 11, White)
            .Patch(new(-12, 7.8f, -52), new(12, 8.6f, 50), Coats.Window);
        m.Box(16, 0.3f, 100, Deck).At(0, 11.8f, -2);

        // Decks, each a little shorter than the one below, with rows of windows.
        foreach (var (level, length, shift) in ((int, float, float)[])[(0, 88, 2), (1, 74, 4), (2, 56, 6), (3, 26, 16)])
        {
            var y = 12 + level * 3.2f;
            var width = 15 - level * 1.2f;
            m.Box(width, 3, length, White).At(0, y, shift).Patch(new(-width, y + 1.1f, shift - length / 2 + 1),
                new(width, y + 2, shift + length / 2 - 1), Coats.Window);
            m.Box(width + 1, 0.25f, length + 1, Deck).At(0, y + 3, shift);
        }
        m.Box(9, 3, 6, White).At(0, 24.8f, 36).Patch(new(-5, 25.8f, 38.9f), new(5, 27.2f, 40), Coats.Glass);

        // The forward funnel stands by itself, for it comes down as she settles.
        foreach (var funnel in Funnels.Skip(1)) m.Add(Funnel).At(funnel.X, FunnelFoot, funnel.Z);
        m.Cylinder(0.35f, 26, Colour.Hex(0x8A6A48).On(Surface.Wood), sides: 6).Pitched(-6).At(0, 12, 50);
        m.Cylinder(0.35f, 24, Colour.Hex(0x8A6A48).On(Surface.Wood), sides: 6).Pitched(-6).At(0, 12, -48);
        m.Beam(new(0, 37, 50), new(0, 35, -48), 0.1f, Palette.Black);

        // Each boat hangs outboard of the boat deck from a pair of davits: a post, an arm out over the boat and a fall down to it.
        for (var i = 0; i < 6; i++)
        {
            m.Add(Lifeboat).Scaled(0.9f).At(8.6f, 21.6f, -30 + i * 9).MirrorX();
            foreach (var end in (float[])[-2.5f, 2.5f])
            {
                var z = -30 + i * 9 + end;
                m.Beam(new(6.3f, 21.4f, z), new(6.6f, 25.6f, z), 0.22f, White).MirrorX();
                m.Beam(new(6.6f, 25.6f, z), new(8.7f, 25.1f, z), 0.18f, White).MirrorX();
                m.Beam(new(8.7f, 25.1f, z), new(8.7f, 23.2f, z), 0.05f, Palette.Black).MirrorX();
            }
        }
        m.Badge(Polygons.Circle(0.6f, 8), Palette.Gold.On(Surface.Metal)).Yawed(90).At(7.5f, 9, 58).MirrorX();
    });

    /// <summary>An iceberg about 30 across and 22 high above the water, with its bulk showing through below.</summary>
    public static Mesh Berg(int seed) => Model.Recipe("Iceberg", m =>
    {
        m.Ball(14, Ice, detail: 2).Scaled(1.1f, 1.3f, 0.9f).Jittered(2.8f, seed).At(0, 2, 0).Trimmed(new Vector3(0, -0.3f, 0), Vector3.UnitY, BlueIce)
            .PaintedFacing(-Vector3.UnitY, BlueIce, 70).Mottled(0.05f, seed);
        m.Ball(8, Ice, detail: 1).Scaled(0.9f, 1.6f, 0.8f).Jittered(1.8f, seed + 3).At(5 - seed * 3, 12, 2).Trimmed(new Vector3(0, 0, 0), Vector3.UnitY);
        m.Ball(16, SunkIce, detail: 1).Scaled(1.3f, 0.5f, 1.1f).Jittered(2, seed + 7).At(0, -2.5f, 0).Trimmed(new Vector3(0, -0.4f, 0), -Vector3.UnitY);
    });

    /// <summary>A slatted deck chair, folded, the size that goes over a rail when the deck tilts.</summary>
    public static Mesh DeckChair { get; } = Model.Recipe("Deck chair", m =>
    {
        m.Box(0.7f, 0.12f, 1.5f, Coats.Timber).At(0, 0.3f, 0);
        m.Box(0.7f, 0.8f, 0.12f, Coats.Timber).At(0, 0.7f, -0.7f);
    });

    /// <summary>Flat floes, a few units across, riding just above the water.</summary>
    public static IReadOnlyList<Mesh> Floes { get; } = [.. Enumerable.Range(0, 4).Select(seed => Model.Recipe("Ice floe", m =>
        m.Prism(0.5f, Ice, Polygons.Circle(2.2f, 7)).Jittered(0.35f, seed).PaintedFacing(-Vector3.UnitY, BlueIce, 80).At(0, -0.25f, 0)))];

    /// <summary>A cask lying on its side, its staves along z, 1.6 long.</summary>
    public static Mesh Cask { get; } = Model.Recipe("Cask", m =>
    {
        var oak = Colour.Hex(0x8A6440).On(Surface.Wood);
        m.Lathe(12, oak, (0.45f, 0), (0.58f, 0.4f), (0.62f, 0.8f), (0.58f, 1.2f), (0.45f, 1.6f)).Mottled(0.1f, 5)
            .BandY(0.22f, 0.3f, Coats.Gunmetal).BandY(1.3f, 1.38f, Coats.Gunmetal).At(0, -0.8f, 0).Pitched(90);
    });

    /// <summary>A red bell buoy: a float with a lattice cage and a bell in it, 4.5 high above the water.</summary>
    public static Mesh BellBuoy { get; } = Model.Recipe("Bell buoy", m =>
    {
        var red = Red with { Colour = Colour.Hex(0xC23A2C) };
        m.Lathe(12, red, (0, -0.6f), (1.5f, -0.5f), (1.6f, 0.4f), (1.2f, 0.9f), (0, 0.9f)).BandY(0.1f, 0.35f, White);
        foreach (var angle in (float[])[0, 120, 240])
        {
            var foot = Compass.Heading(angle) * 1;
            m.Beam(new(foot.X, 0.9f, foot.Y), new(foot.X * 0.35f, 4, foot.Y * 0.35f), 0.14f, red);
        }
        m.Torus(0.75f, 0.06f, red).At(0, 2.4f, 0);
        m.Lathe(10, Palette.Gold.On(Surface.Metal), (0.35f, 2.5f), (0.28f, 2.9f), (0.12f, 3.2f), (0, 3.25f));
        m.Cylinder(0.35f, 0.3f, Black, sides: 8).At(0, 4, 0);
    });

    /// <summary>The cone of a searchlight's beam, 120 long, from its lamp at the origin down along -y, fading as it goes.</summary>
    public static Mesh LightBeam { get; } = Model.Recipe("Searchlight beam", m =>
        m.Lathe(16, Colour.Hex(0xB8A47C).On(Surface.Matte), (0, 0), (8, -120)).Graded((point, colour) => colour.Shade(1 + point.Y / 130)).TwoSided());

    /// <summary>A plain box a unit across, standing on its origin: the outline of a zone, for laying things out.</summary>
    public static Mesh Marker { get; } = Model.Recipe("Zone marker", m => m.Box(1, 1, 1, Colour.Hex(0x40C0FF).On(Surface.Matte)));

    /// <summary>A small steamer, 56 long, bow to +z, with one funnel amidships: the ship that answers her rockets.</summary>
    public static Mesh Steamer { get; } = Model.Recipe("Steamer", m =>
    {
        m.Hull(12, Black, (-28, 2, 2.5f, 6), (-26, 7, 5, 5.2f), (-18, 9.5f, 7, 4.4f), (10, 9.5f, 7, 4.4f), (22, 7, 6.8f, 4.8f), (28, 0.5f, 6.5f, 5.6f))
            .Trimmed(new Vector3(0, 5.6f, 0), -Vector3.UnitY, White).BandY(-4, -2, Red);
        m.Box(8, 0.25f, 46, Deck).At(0, 5.6f, -1);
        m.Box(6.4f, 2.6f, 16, White).At(0, 5.8f, -2).Patch(new(-4, 6.9f, -10), new(4, 7.7f, 6), Coats.Window);
        m.Box(5, 2.4f, 5, White).At(0, 8.4f, 3).Patch(new(-3, 9.6f, 5.4f), new(3, 10.4f, 6), Coats.Glass);
        m.Lathe(10, Buff, (1.6f, 0), (1.7f, 6), (1.7f, 7)).Scaled(0.9f, 1, 1.2f).BandY(5.6f, 7, Black).Pitched(-8).At(0, 8.4f, -4);
        m.Cylinder(0.25f, 14, Colour.Hex(0x8A6A48).On(Surface.Wood), sides: 6).At(0, 5.6f, 16);
        m.Cylinder(0.25f, 12, Colour.Hex(0x8A6A48).On(Surface.Wood), sides: 6).At(0, 5.6f, -18);
    });

    /// <summary>Where the steamer's smoke leaves her funnel, in her own frame.</summary>
    public static Vector3 SteamerFunnel { get; } = new(0, 15.6f, -5);
}
