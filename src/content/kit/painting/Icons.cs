/*
 * Draws a set of white symbols as textures of 128 by 128 pixels, on a grid of 100 units with y
 * running down. Each symbol is a static property whose painting steps go through Draw to
 * Painter.Picture, which runs them when the texture is first used. The steps of a symbol run in
 * order: White adds, Cut removes only what is already there, and a later White can fill a cut
 * again. Chevron, Ingot and Round hold motifs drawn about (0, 0), which At places and turns.
 */
using System.Runtime.CompilerServices;

namespace Branvik.Content.Kit;

/// <summary>The common icons. All are white, to be tinted by the image that shows them, and drawn on a square of 100 units.</summary>
public static class Icons
{
    /// <summary>
    /// Pixels to a unit: 100 units times 1.28 make 128 pixels.
    /// </summary>
    private const float Detail = 1.28f;

    private static readonly Brush White = Colour.White;
    /// <summary>
    /// Fades the pixels under it and adds no colour, so it must come after the shape it cuts.
    /// </summary>
    private static readonly Brush Cut = Brush.Eraser;

    public static Texture Up { get; } = Chevron(0);

    public static Texture Right { get; } = Chevron(90);

    public static Texture Down { get; } = Chevron(180);

    public static Texture Left { get; } = Chevron(270);

    /// <summary>A solid arrow that points down, for pointing things out.</summary>
    public static Texture Arrow { get; } = Draw(p => p.Polygon(White, 34, 6, 66, 6, 66, 48, 90, 48, 50, 94, 10, 48, 34, 48));

    public static Texture Pause { get; } = Draw(p => p.Mirrored(50, half => half.Box(White, 22, 14, 20, 72, 3)));

    public static Texture Play { get; } = Draw(p => p.Polygon(White, 24, 12, 88, 50, 24, 88));

    public static Texture Tick { get; } = Draw(p => p.Line(White, 15, 16, 54, 39, 77, 85, 25));

    public static Texture Close { get; } = Draw(p => p.Mirrored(50, half => half.Line(White, 14, 20, 20, 80, 80)));

    /// <summary>
    /// Four quarter turns are needed, though each bar is then painted twice: a count of 2 would
    /// turn by 180 degrees and lay the bar on itself.
    /// </summary>
    public static Texture Plus { get; } = Draw(p => p.Around(50, 50, 4, bar => bar.Box(White, -36, -8, 72, 16)));

    public static Texture Minus { get; } = Draw(p => p.Box(White, 14, 42, 72, 16));

    public static Texture Dot { get; } = Draw(p => p.Disc(White, 50, 50, 46));

    public static Texture Circle { get; } = Draw(p => p.Ring(White, 50, 50, 46, 13));

    /// <summary>A disc with a tick cut out of it.</summary>
    public static Texture Done { get; } = Draw(p => p.Disc(White, 50, 50, 46).Line(Cut, 12, 28, 52, 44, 68, 73, 35));

    /// <summary>A soft round spot of light.</summary>
    public static Texture Glow { get; } = Draw(p => p.Fill(new Brush(point =>
        new Colour(1, 1, 1, MathF.Pow(MathF.Max(0, 1 - Vector2.Distance(point, new Vector2(50)) / 50), 2)))));

    /// <summary>
    /// The centre lies below 50 because a star reaches further up than down: its tip is at 54 - 50
    /// = 4, its lowest points at about 94.
    /// </summary>
    public static Texture Star { get; } = Draw(p => p.Star(White, 50, 54, 50, waist: 0.44f));

    public static Texture Clock { get; } = Draw(p => p.Ring(White, 50, 50, 47, 9).Line(White, 8, 50, 24, 50, 52, 69, 62));

    public static Texture Menu { get; } = Draw(p => p.Box(White, 12, 18, 76, 13).Box(White, 12, 44, 76, 13).Box(White, 12, 70, 76, 13));

    /// <summary>
    /// The door is cut down to 92, past the wall's foot at 90, so that no thin sill is left.
    /// </summary>
    public static Texture Home { get; } = Draw(p => p
        .Polygon(White, 50, 8, 96, 52, 82, 52, 82, 90, 18, 90, 18, 52, 4, 52).Box(Cut, 41, 60, 18, 32));

    /// <summary>
    /// The ring leaves the first 60 degrees open and ends at twelve o'clock, where the middle of
    /// its stroke is at y = 20.5; the arrowhead, centred on y = 21, carries it on clockwise.
    /// </summary>
    public static Texture Restart { get; } = Draw(p => p.Ring(White, 50, 54, 40, 13, 60, 360).Polygon(White, 48, 0, 74, 21, 48, 42));

    /// <summary>
    /// The foot of a tooth has its corners about 32 from the centre, inside the disc of 35, so no
    /// gap shows between them.
    /// </summary>
    public static Texture Gear { get; } = Draw(p => p
        .Around(50, 50, 8, tooth => tooth.Polygon(White, -7, -47, 7, -47, 11, -30, -11, -30))
        .Disc(White, 50, 50, 35).Disc(Cut, 50, 50, 15));

    public static Texture Speaker { get; } = Draw(p => p
        .Polygon(White, 6, 36, 24, 36, 50, 14, 50, 86, 24, 64, 6, 64)
        .Ring(White, 46, 50, 28, 8, 45, 135).Ring(White, 46, 50, 47, 8, 45, 135));

    /// <summary>
    /// A rounding of 23, half the width of 46, bends the top of the frame into a half circle. The
    /// body covers the frame's lower end.
    /// </summary>
    public static Texture Lock { get; } = Draw(p => p
        .Frame(White, 27, 8, 46, 64, 10, 23).Box(White, 16, 42, 68, 50, 6).Disc(Cut, 50, 62, 8).Box(Cut, 46, 62, 8, 19));

    public static Texture Eye { get; } = Draw(p => p.Oval(White, 50, 50, 48, 30).Disc(Cut, 50, 50, 22).Disc(White, 50, 50, 12));

    public static Texture Zoom { get; } = Draw(p => p
        .Ring(White, 41, 41, 35, 10).Line(White, 14, 66, 66, 88, 88).Around(41, 41, 4, bar => bar.Box(White, -15, -4, 30, 8)));

    public static Texture Camera { get; } = Draw(p => p.Box(White, 4, 26, 62, 48, 8).Polygon(White, 70, 44, 96, 28, 96, 72, 70, 56));

    /// <summary>
    /// Each quarter's arc runs from 14 to 76 degrees, which leaves a gap of 28 degrees round each
    /// of the four bars.
    /// </summary>
    public static Texture Crosshair { get; } = Draw(p => p
        .Around(50, 50, 4, quarter => quarter.Ring(White, 0, 0, 38, 4, 14, 76).Box(White, -2, -49, 4, 28)).Disc(White, 50, 50, 4));

    /// <summary>The four corners of a frame, for marking a target.</summary>
    public static Texture Brackets { get; } = Draw(p => p.Around(50, 50, 4, corner => corner.Line(White, 3, -47, -32, -47, -47, -32, -47)));

    public static Texture Warning { get; } = Draw(p => p
        .Polygon(White, 50, 6, 98, 90, 2, 90).Line(Cut, 10, 50, 38, 50, 61).Disc(Cut, 50, 77, 6));

    public static Texture Boost { get; } = Draw(p => p.Line(White, 14, 20, 46, 50, 16, 80, 46).Line(White, 14, 20, 82, 50, 52, 80, 82));

    public static Texture Lightning { get; } = Draw(p => p.Polygon(White, 62, 2, 18, 56, 44, 56, 36, 98, 82, 40, 54, 40));

    public static Texture Cash { get; } = Draw(p => p.Disc(White, 50, 50, 47).Write(Cut, "$", 51, 50, 84));

    public static Texture Gold { get; } = Draw(p => p
        .At(50, 20, Ingot).Mirrored(50, half => half.At(25, 54, Ingot)));

    /// <summary>
    /// At the triangle's base, y = 49, the disc is about 27 wide to either side, as the triangle
    /// is, so the two join into a drop.
    /// </summary>
    public static Texture Fuel { get; } = Draw(p => p.Disc(White, 50, 64, 31).Polygon(White, 50, 3, 77, 49, 23, 49));

    public static Texture Shield { get; } = Draw(p => p.Polygon(White, 50, 4, 88, 18, 86, 56, 73, 79, 50, 96, 27, 79, 14, 56, 12, 18));

    /// <summary>
    /// As thick as its radius, the ring from -90 to 90 is a solid upper half disc: the shoulders.
    /// </summary>
    public static Texture Person { get; } = Draw(p => p.Disc(White, 50, 26, 20).Ring(White, 50, 92, 40, 40, -90, 90));

    /// <summary>
    /// The cuts between the teeth end at 95, just past the jaw's edge at 94, so they stay open
    /// below.
    /// </summary>
    public static Texture Skull { get; } = Draw(p => p
        .Oval(White, 50, 42, 40, 37).Box(White, 29, 60, 42, 34, 6).Polygon(Cut, 50, 56, 57, 69, 43, 69)
        .Mirrored(50, half => half.Disc(Cut, 33, 47, 11).Box(Cut, 40, 80, 4, 15)));

    public static Texture Crate { get; } = Draw(p => p
        .Frame(White, 8, 8, 84, 84, 12, 3).Mirrored(50, half => half.Line(White, 10, 18, 18, 82, 82)));

    public static Texture Flag { get; } = Draw(p => p.Box(White, 16, 4, 9, 92).Polygon(White, 29, 10, 92, 10, 76, 33, 92, 56, 29, 56));

    public static Texture Bullets { get; } = Draw(p => p.At(18, 50, Round).At(50, 50, Round).At(82, 50, Round));

    /// <summary>
    /// Drawn nose up, then turned to point down and to the right. The cut band is 40 wide, more
    /// than the body's 38, so it goes right across.
    /// </summary>
    public static Texture Bomb { get; } = Draw(p => p.At(50, 50, turn: 135, paint: bomb => bomb
        .Oval(White, 0, -16, 19, 38).Polygon(White, -8, 14, 8, 14, 19, 36, 19, 48, 0, 42, -19, 48, -19, 36).Box(Cut, -20, -32, 40, 5)));

    /// <summary>
    /// The half reaches 1 past the mirror line. On this slant two edges that only met would each
    /// half cover a pixel and together give 3/4, which would show as a seam.
    /// </summary>
    public static Texture Missile { get; } = Draw(p => p.At(50, 50, turn: 45, paint: missile => missile
        .Mirrored(0, half => half.Polygon(White, -1, -62, 8, -42, 8, -14, 22, 2, 8, 2, 8, 30, 22, 46, 22, 52, -1, 46))
        .Box(Cut, -9, -40, 18, 4)));

    /// <summary>
    /// Blades of 60 degrees stand 120 apart, so the gaps are as wide as the blades. They start 14
    /// from the centre, clear of the disc of 9.
    /// </summary>
    public static Texture Nuclear { get; } = Draw(p => p
        .Around(50, 52, 3, blade => blade.Ring(White, 0, 0, 47, 33, 30, 90)).Disc(White, 50, 52, 9));

    public static Texture Flame { get; } = Draw(p => p
        .Disc(White, 50, 64, 32).Polygon(White, 18, 62, 24, 28, 36, 42, 52, 2, 66, 34, 75, 24, 82, 62)
        .Disc(Cut, 50, 76, 13).Polygon(Cut, 50, 48, 62, 71, 38, 71));

    public static Texture Flares { get; } = Draw(p => p
        .Star(White, 50, 74, 24, 8).Line(White, 5, 50, 8, 50, 46)
        .Mirrored(50, half => half.Star(White, 17, 54, 17, 8).Line(White, 5, 40, 10, 25, 34)));

    /// <summary>
    /// The cords bend at (50, 84), under the disc of the load.
    /// </summary>
    public static Texture Parachute { get; } = Draw(p => p
        .Ring(White, 50, 48, 44, 44, -90, 90).Disc(White, 50, 86, 10)
        .Mirrored(50, half => half.Line(White, 4, 9, 48, 50, 84, 36, 48)));

    public static Texture Plane { get; } = Draw(p => p.Mirrored(50, half => half
        .Polygon(White, 51, 2, 45, 10, 44, 30, 2, 60, 2, 68, 44, 52, 46, 78, 31, 91, 31, 97, 51, 91)));

    /// <summary>
    /// The wings end exactly on the mirror line, where the body covers the joint.
    /// </summary>
    public static Texture Drone { get; } = Draw(p => p.Mirrored(50, half => half
        .Oval(White, 50, 42, 7, 32).Polygon(White, 50, 36, 2, 41, 2, 47, 50, 51).Line(White, 6, 50, 70, 32, 86)));

    public static Texture Funnel { get; } = Draw(p =>
    {
        for (var band = 0; band < 6; band++)
        {
            // Runs 92, 76, 60, 44, 28, 12. These are even, so the integer half below loses
            // nothing; a sixteen that became odd would shift the bands.
            var width = 92 - band * 16;
            p.Box(Colour.White, 50 - width / 2 + 9 * MathF.Sin(band * 0.9f), 5 + band * 16, width, 10, 5);
        }
    });

    public static Texture Satellite { get; } = Draw(p => p.At(50, 50, turn: -40, paint: craft => craft
        .Box(White, -11, -24, 22, 38, 4).Ring(White, 0, 36, 18, 18, -90, 90)
        .Mirrored(0, half => half.Box(White, 16, -17, 17, 24).Box(White, 36, -17, 17, 24))));

    /// <summary>Paints one more icon in the same format.</summary>
    public static Texture Draw(Action<Painter> paint, [CallerMemberName] string name = "") =>
        Painter.Picture(name, 100, 100, paint, Detail);

    /// <summary>
    /// The motif points up at heading 0, and the turn is clockwise, so 90 points right.
    /// </summary>
    private static Texture Chevron(float heading) => Draw(p => p.At(50, 50, turn: heading, paint: chevron => chevron
        .Polygon(White, 0, -25, 42, 15, 42, 29, 0, -5, -42, 29, -42, 15)));

    /// <summary>
    /// The origin is the middle of the top edge, so At(50, 20) fills y from 20 to 48.
    /// </summary>
    private static void Ingot(Painter p) => p.Polygon(White, -15, 0, 15, 0, 23, 28, -23, 28);

    private static void Round(Painter p) => p.Polygon(White, 0, -46, 10, -16, -10, -16).Box(White, -12, -11, 24, 57);
}
