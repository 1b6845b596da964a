namespace Branvik.Content.Structures;

/// <summary>The buildings of an airport. Their fronts, to +z, face the apron.</summary>
public static class Airport
{
    private const float TerminalWidth = 30;
    private const float TerminalDepth = 22;
    private const float HangarSkin = 0.6f;

    private static readonly Colour Cladding = Colour.Hex(0xD8DCDF);
    private static readonly Coat Canopy = Colour.Hex(0xEEF0F0).On(Surface.Metal);
    private static readonly Coat Rib = Colour.Hex(0x8E979E).On(Surface.Metal);
    private static readonly Coat Bridge = Colour.Hex(0xB9BFC4).On(Surface.Metal);

    /// <summary>
    /// A glazed hall, 30 wide and 22 deep, under a wave of roof, with two jet bridges reaching 15 out of its front. Set end to end, they
    /// make a terminal that falls a section at a time.
    /// </summary>
    public static Template Terminal { get; } = Building.Of(
        new("Terminal", Width: TerminalWidth, Height: 10, Depth: TerminalDepth)
        {
            Wall = Cladding,
            Roofing = Colour.Hex(0xC4CACE),
            Storeys = 2,
            WindowSize = new(2.6f, 3.6f),
            Bay = 3,
            DoorSize = new(6, 3.4f),
            DoorColour = Palette.Navy,
            Roof = (m, design) =>
            {
                (float X, float Y)[] top = [.. Enumerable.Range(0, 13).Select(i => Wave(i / 12f, design.Width / 2 + 3, 0.6f, 3.4f))];
                (float X, float Y)[] under = [.. top.Reverse().Select(p => (p.X, p.Y - 0.7f))];
                m.ExtrudeZ(design.Depth + 5, Canopy, [.. top, .. under]).At(0, 0, 1);
                foreach (var (x, y) in top[1..^1]) m.Box(0.5f, 0.35f, design.Depth + 5, Rib).At(x, y - 0.1f, 1);
                m.Box(design.Width - 10, 0.3f, 2.4f, Coats.Glass).At(0, 3.3f, 1);
                m.Cooler(3).At(0, 2.2f, -4).Spread(2, 14, 0, 0);
            },
            Trim = (m, design) =>
            {
                foreach (var x in (float[])[-8, 8])
                {
                    m.Box(2.8f, 3, 15, Bridge).At(x, 4.2f, design.Depth / 2 + 7.5f).Patch(new(x - 1.5f, 5, design.Depth / 2), new(x + 1.5f, 6.5f, design.Depth / 2 + 15), Coats.Glass);
                    m.Box(4, 4.4f, 3.4f, Bridge).At(x, 3.6f, design.Depth / 2 + 15);
                    m.Box(0.6f, 4.2f, 0.6f, Coats.Steel).At(x, 0, design.Depth / 2 + 13);
                }

                m.Box(design.Width - 4, 0.5f, 6, Canopy).At(0, 4, -design.Depth / 2 - 3);
            },
        },
        new Worth(2500, People: 45, Points: 5),
        health: 260);

    /// <summary>
    /// A hall for servicing airliners, 36 wide and 30 deep, its front one great sliding door under a livery stripe. Its walls and roof
    /// are sheets round an empty hall, so that it comes apart in panels.
    /// </summary>
    public static Template MaintenanceHangar { get; } = Structure.Of(
        Model.Recipe("Maintenance hangar", m =>
        {
            m.HollowBox(36, 14 - HangarSkin, 30, HangarSkin, Colour.Hex(0xA8B2BA).On(Surface.Metal)).BandY(11.5f, 12.6f, Palette.Blue.On(Surface.Paint));
            m.Box(36, HangarSkin, 30, Colour.Hex(0x8C969E).On(Surface.Roof)).At(0, 14 - HangarSkin, 0);
            m.Panel(32, 11, Colour.Hex(0x6E7880).On(Surface.Metal)).At(0, 5.5f, 15.01f);
            m.Box(0.3f, 11, 0.3f, Palette.Yellow).At(0, 0, 15.1f).Spread(5, 8, 0, 0);
            m.Skylight(3, 24).At(0, 14, 0).Spread(4, 8, 0, 0);
        }),
        new Worth(3000, People: 14, Points: 5),
        health: 240,
        metal: true);

    /// <summary>A multi-storey car park, 30 wide and 26 deep, with its decks open to the air and cars on its roof.</summary>
    public static Template ParkingGarage { get; } = Structure.Of(
        Model.Recipe("Parking garage", m =>
        {
            foreach (var level in Enumerable.Range(0, 4))
            {
                m.Box(30, 0.6f, 26, Coats.Concrete).At(0, level * 3.2f + 2.6f, 0);
                m.Box(30.2f, 0.9f, 26.2f, Palette.White.On(Surface.Concrete)).At(0, level * 3.2f + 3.2f, 0).Without(face => face.Normal.Y != 0);
            }

            m.Box(28, 2.6f, 24, Colour.Hex(0x4A4E56)).At(0, 0, 0);
            m.Box(0.7f, 12.8f, 0.7f, Coats.Concrete).At(14, 0, 12.5f).Spread(5, -7, 0, 0).MirrorZ();
            m.Box(4, 14, 4, Palette.Amber.On(Surface.Paint)).At(-13, 0, -11);
            foreach (var (x, z, colour) in (ReadOnlySpan<(float, float, Colour)>)[(-8, -7, Palette.Red), (-2, -7, Palette.White), (7, -7, Palette.Blue), (-5, 7, Palette.Steel), (4, 7, Palette.Yellow)])
            {
                m.BevelledBox(1.9f, 1.3f, 4.2f, 0.3f, colour.On(Surface.Paint)).At(x, 12.8f, z).Patch(new(x - 1, 13.5f, z - 1), new(x + 1, 14.2f, z + 1), Coats.Glass);
            }

            m.Tile(0.2f, 5, Palette.White).At(0, 12.85f, -7).Spread(8, 3, 0, 0);
        }),
        new Worth(2000, People: 10, Points: 4),
        health: 220);

    private static (float X, float Y) Wave(float share, float halfWidth, float low, float high) =>
        (halfWidth * (2 * share - 1), low + (high - low) * (0.5f + 0.5f * MathF.Cos(MathF.Tau * (share - 0.5f))));
}
