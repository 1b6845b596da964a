/*
 * Models a stadium as one recipe. The bowl is turned as a circle of radius HalfWidth, coloured
 * face by face, and only then stretched along x by Ellipse to reach HalfLength. The pitch, canopy
 * and floodlights are added afterwards in final measurements, so each has to allow for the stretch
 * itself. Step supplies the seating profile, while Crowd and IsPierGap choose coats from the
 * position of a face.
 */
namespace Branvik.Content.Structures;

/// <summary>A football ground: a bowl of stands round a striped pitch, floodlit, 96 long and 78 across.</summary>
public static class Stadium
{
    private const float HalfLength = 48;
    private const float HalfWidth = 39;
    private const float Ellipse = HalfLength / HalfWidth;
    private const int Tiers = 7;
    private const int RoofBays = 28;

    private static readonly Coat Canopy = Colour.Hex(0xF4F4F2).On(Surface.Paint);

    private static readonly Colour[] Seats = [Palette.Red, Palette.White, Colour.Hex(0xC83A30), Palette.Red, Palette.Navy];
    private static readonly Colour[] Shirts = [Palette.Red, Palette.White, Palette.Yellow, Palette.Blue, Colour.Hex(0x2B2B2B), Palette.Pink];

    public static Template Ground { get; } = Structure.Of(
        Model.Recipe("Stadium", m =>
        {
            // Recolouring comes before scaling because IsPierGap compares a face's distance from
            // the centre with HalfWidth. In the stretched bowl, seating risers near the ends would
            // pass as outer wall too. Crowd takes faces that look upwards below 15.5, which leaves
            // out the rim at 17.
            var outer = HalfWidth;
            (float Radius, float Y)[] steps = [.. Enumerable.Range(0, Tiers + 1).SelectMany(Step)];

            // The profile starts and ends below the ground, so that the bowl is open to the sky.
            m.Lathe(48, Colour.Hex(0xD8D4CC).On(Surface.Concrete),
                    [(0.01f, -1), (outer, -1), (outer, 17), (outer - 1.2f, 17.4f), (outer - 1.2f, 16), .. steps, (26, 0), (26, -1)])
                .BandY(11.8f, 13.4f, Palette.Red.On(Surface.Paint))
                .Recoated((face, old) => face.Normal.Y > 0.5f && face.Centre.Y < 15.5f ? Crowd(face.Centre) : old)
                .Recoated((face, old) => IsPierGap(face) ? old.Shade(0.8f) : old)
                .Scaled(Ellipse, 1, 1);
            m.Group(Pitch).At(0, 0.1f, 0);
            for (var bay = 0; bay < RoofBays; bay++)
            {
                var angle = MathF.Tau * bay / RoofBays;
                var (x, z) = (MathF.Sin(angle) * (outer - 3.5f) * Ellipse, MathF.Cos(angle) * (outer - 3.5f));
                // Leaves the canopy open in the middle of the -z side: bays 12 to 16 are skipped,
                // and 23 of the 28 remain.
                if (MathF.Abs(x) < 22 && z < 0) continue;
                // The width is worked out at the long radius, about 43.7, where bays lie furthest
                // apart: 9.8, plus 1.5 so that neighbours overlap. Dividing x by Ellipse undoes
                // the stretch and gives back the bay's angle.
                m.Box(2 * MathF.PI * (outer - 3.5f) * Ellipse / RoofBays + 1.5f, 0.4f, 8, Canopy).Pitched(-8)
                    .Yawed(float.RadiansToDegrees(MathF.Atan2(x / Ellipse, z))).At(x, 19.5f, z);
            }

            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
            {
                m.Group(Floodlight).Yawed(float.RadiansToDegrees(MathF.Atan2(-x, -z))).At(x * (HalfLength - 3), 0, z * (HalfWidth - 5));
            }
        }),
        new Worth(6000, People: 400, Points: 15),
        health: 400);

    private static IEnumerable<(float Radius, float Y)> Step(int tier)
    {
        // Each tread ends at the radius where the next begins, 2 lower, so the riser between them
        // is vertical. Tier 0 gives (37, 15) and (35.4, 15), and tier 1 starts at (35.4, 13).
        var (radius, height) = (HalfWidth - 2 - tier * 1.6f, 15 - tier * 2);
        return [(radius, height), (radius - 1.6f, height)];
    }

    /// <summary>Every other bay of the outer wall is set back between its piers, and so lies in shade; the red band runs on over them.</summary>
    private static bool IsPierGap((Vector3 Centre, Vector3 Normal) face)
    {
        // A flat side of the bowl has its centre at about 38.9, just inside the true radius, hence
        // the slack of 0.5. The inner face of the rim, at 37.8, stays out.
        var isOuterWall = MathF.Abs(face.Normal.Y) < 0.2f && new Vector2(face.Centre.X, face.Centre.Z).Length() > HalfWidth - 0.5f;
        // The 48 must match the sides of the lathe, and be even for the bays to alternate all the
        // way round.
        var bay = (int)MathF.Floor((MathF.Atan2(face.Centre.X, face.Centre.Z) + MathF.PI) / MathF.Tau * 48);
        return isOuterWall && bay % 2 == 0 && face.Centre.Y is < 11.8f or > 13.4f;
    }

    /// <summary>Supporters in the colours of the home side, packed thickest behind the goals.</summary>
    private static Coat Crowd(Vector3 place)
    {
        // The pick must not be negative, as it indexes the arrays. A pick of 8 divides by 4 and
        // takes Shirts[2]; a pick of 7 takes Seats[2].
        var pick = (int)(Scatter.Swell(new Vector2(place.X * 0.9f, place.Z * 0.9f), 1.3f, (int)place.Y) * 97);
        return (pick % 4 == 0 ? Shirts[pick % Shirts.Length] : Seats[pick % Seats.Length]).Shade(0.85f).On(Surface.Matte);
    }

    private static void Pitch(Model m)
    {
        const float Length = 64;
        const float Width = 42;
        m.Floor(Polygons.Circle(27, 32), Colour.Hex(0x4E8A3E).On(Surface.Grass)).Scaled(Ellipse, 1, 1);
        // Eight stripes are centred from -28 to 28. Adding half the length before dividing numbers
        // them from 0, and odd ones are darkened. Grass, stripes and lines lie 0.12 apart in
        // height, so that they don't flicker through each other.
        m.Tile(Length / 8, Width, Colour.Hex(0x5E9E48).On(Surface.Grass)).At(-Length / 2 + Length / 16, 0.12f, 0).Repeat(8, Length / 8, 0, 0)
            .Recoated((face, old) => (int)MathF.Floor((face.Centre.X + Length / 2) / (Length / 8)) % 2 == 0 ? old : old.Shade(0.86f));
        var line = Palette.White.On(Surface.Paint);
        m.Tile(Length, 0.3f, line).At(0, 0.24f, Width / 2).MirrorZ();
        m.Tile(0.3f, Width, line).At(Length / 2, 0.24f, 0).MirrorX();
        m.Tile(0.3f, Width, line).At(0, 0.24f, 0);
        m.Lathe(20, line, (5.5f, 0.24f), (5.5f, 0.26f), (5.2f, 0.26f), (5.2f, 0.24f));
        m.Tile(9, 0.3f, line).At(Length / 2 - 4.5f, 0.24f, 10).MirrorZ().MirrorX();
        m.Tile(0.3f, 20, line).At(Length / 2 - 9, 0.24f, 0).MirrorX();
        m.Box(0.3f, 2.4f, 0.3f, Palette.White).At(Length / 2, 0, 3.6f).MirrorZ().MirrorX();
        // The bar is 7.5 long to reach the outer faces of posts 0.3 thick at 3.6 either side.
        m.Box(0.3f, 0.3f, 7.5f, Palette.White).At(Length / 2, 2.4f, 0).MirrorX();
    }

    private static void Floodlight(Model m)
    {
        m.Truss(footWidth: 2.2f, topWidth: 1.2f, height: 30, bays: 3, Coats.Steel);
        // Patch follows the tilt and the lift, so its corners are in the tower's space and must
        // move with the lamp head.
        m.Box(7, 3.6f, 1, Coats.Gunmetal).Pitched(-25).At(0, 30, 0).Patch(new(-3.4f, 29, -0.8f), new(3.4f, 33, 0.2f), Coats.Lamp);
    }
}
