/*
 * Paints the pictures that show a crate's contents, once each, when the static properties are
 * initialised. Each one goes through Tile, which lays a rounded panel over a 100 by 100 canvas
 * before the caller's shapes, so later shapes cover earlier ones. Some are drawn from shapes
 * directly, while Of tints an existing icon by using only its opacity, read point by point through
 * OpacityAt.
 */
namespace Branvik.Content.Bomber;

/// <summary>What a crate held, each on a dark tile.</summary>
internal static class CrateIcons
{
    public static Texture Gold { get; } = Of(Icons.Gold, Ink.Amber);

    public static Texture Cash { get; } = Of(Icons.Cash, Ink.Green);

    public static Texture Empty { get; } = Of(Icons.Crate, Ink.Muted);

    public static Texture Poison { get; } = Of(Icons.Skull, Ink.Green);

    public static Texture FirstAid { get; } = Tile("First aid", p => p
        .Box(Ink.Text, 18, 24, 64, 52, 6).Around(50, 50, 4, bar => bar.Box(Ink.Red, -18, -6, 36, 12)));

    public static Texture Duck { get; } = Tile("Duck", p => p
        .Polygon(Ink.Red, 70, 31, 88, 37, 70, 43).Polygon(Ink.Amber, 14, 44, 36, 54, 22, 66)
        .Oval(Ink.Amber, 47, 64, 29, 17).Disc(Ink.Amber, 59, 36, 15).Disc(Ink.Dark, 63, 32, 2.6f));

    public static Texture Ball { get; } = Tile("Ball", p => p
        .Disc(Ink.Text, 50, 50, 33).Star(Ink.Dark, 50, 50, 12, waist: 0.8f)
        .Around(50, 50, 5, seam => seam.Line(Ink.Dark, 2, 0, -10, 0, -25).Polygon(Ink.Dark, 0, -22, 10, -30, 0, -32, -10, -30)));

    public static Texture Melon { get; } = Tile("Melon", p => p
        .Ring(Ink.Green, 50, 34, 38, 38, 90, 270).Ring(Ink.Red, 50, 34, 31, 31, 90, 270)
        .Mirrored(50, half => half.Oval(Ink.Dark, 34, 44, 2, 3.5f).Oval(Ink.Dark, 44, 54, 2, 3.5f)));

    /// <summary>One of the white icons, in a colour.</summary>
    public static Texture Of(Texture icon, Colour colour) => Tile($"Crate of {icon.Name}", p => p.Box(
        new Brush(point => colour.WithOpacity(OpacityAt(icon, (point - new Vector2(18)) / 64))), 18, 18, 64, 64));

    private static Texture Tile(string name, Action<Painter> paint) =>
        Painter.Picture(name, 100, 100, detail: 2, paint: p => paint(p.Box(Ink.Panel, 0, 0, 100, 100, 12)));

    private static float OpacityAt(Texture icon, Vector2 share)
    {
        // A share of 0 to 1 across the icon picks the nearest pixel down and to the left. Canvas x
        // 50 gives (50 - 18) / 64 = 0.5, so column 32 of a 64-wide icon; x 82 gives 1, which the
        // clamp brings back from 64 to 63.
        var x = Math.Clamp((int)(share.X * icon.Width), 0, icon.Width - 1);
        var y = Math.Clamp((int)(share.Y * icon.Height), 0, icon.Height - 1);
        return (icon.Pixels[y * icon.Width + x] >> 24) / 255f;
    }
}
