namespace Branvik.Content.Kit;

// Round solids.
public sealed partial class Model
{
    /// <summary>An upright cylinder standing on the origin.</summary>
    public Form Cylinder(float radius, float height, Coat coat, int sides = 12) => Lathe(sides, coat, (radius, 0), (radius, height));

    /// <summary>A cylinder lying along z and centred on the origin: a barrel of a gun, a tank on a lorry.</summary>
    public Form Rod(float radius, float length, Coat coat, int sides = 10) =>
        Cylinder(radius, length, coat, sides).At(0, -length / 2, 0).Pitched(90);

    /// <summary>A wheel with a hub, centred on the origin, with its axle along x.</summary>
    public Form Wheel(float radius, float width, int sides = 10) => Group(m =>
    {
        m.Rod(radius, width, Coats.Tyre, sides);
        m.Disc(radius * 0.55f, Coats.Steel, sides).At(0, 0, width / 2 - Proud / 2).MirrorZ();
    }).Yawed(90);

    public Form Cone(float radius, float height, Coat coat, int sides = 12) => Lathe(sides, coat, (radius, 0), (0, height));

    /// <summary>Spins a profile about the y axis and closes both ends. <c>Pitched(90)</c> lays it along z, its top to the front.</summary>
    public Form Lathe(int sides, Coat coat, params (float Radius, float Y)[] profile) =>
        Loft(coat, [.. profile.Select(p => Polygons.Circle(p.Radius, sides).Laid(new(0, p.Y, 0), Vector3.UnitX, Vector3.UnitZ))]);

    /// <summary>Half a ball, standing on the origin.</summary>
    public Form Dome(float radius, Coat coat, int sides = 12)
    {
        var steps = Math.Max(2, sides / 4);
        var angles = Enumerable.Range(0, steps).Select(i => MathF.PI / 2 * i / steps);
        return Lathe(sides, coat, [.. angles.Select(a => (radius * MathF.Cos(a), radius * MathF.Sin(a))), (0, radius)]);
    }

    /// <summary>A level ring centred on the origin.</summary>
    public Form Torus(float radius, float thickness, Coat coat, int sides = 16)
    {
        var spokes = Polygons.Circle(1, sides).Laid(default, Vector3.UnitX, Vector3.UnitZ);
        var rings = spokes.Append(spokes[0]).Select(spoke => Polygons.Circle(thickness / 2, 6).Laid(spoke * radius, spoke, Vector3.UnitY));
        var form = Skin(coat, [.. rings]);
        return form.Volume() < 0 ? form.Inverted() : form;
    }

    /// <summary>A body along z through oval cross-sections: a fuselage, a nacelle, a submarine, a cow.</summary>
    public Form Hull(int sides, Coat coat, params (float Z, float Width, float Height, float Y)[] stations) => Loft(
        coat,
        [.. stations.Select(s => Polygons.Circle(0.5f, sides).Laid(new(0, s.Y, s.Z), Vector3.UnitX * s.Width, Vector3.UnitY * s.Height))]);

    /// <summary>A tube through a run of points: a pipe, a cable, a branch, an arch.</summary>
    public Form Pipe(float radius, Coat coat, IReadOnlyList<Vector3> path, int sides = 6)
    {
        var rings = new Vector3[path.Count][];
        var up = MathF.Abs(Tangent(path, 0).Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        for (var i = 0; i < path.Count; i++)
        {
            var ahead = Tangent(path, i);
            var side = Vector3.Cross(up, ahead);
            var right = side.Length() > 1e-3f ? Vector3.Normalize(side) : Vector3.Cross(up, Tangent(path, i - 1));
            up = Vector3.Cross(ahead, right);
            rings[i] = Polygons.Circle(radius, sides).Laid(path[i], right, up);
        }

        return Loft(coat, rings);
    }

    /// <summary>A ball centred on the origin, of 20 faces at detail 0 and four times as many for each step up.</summary>
    public Form Ball(float radius, Coat coat, int detail = 1)
    {
        var form = Sheet();
        for (var i = 0; i < 10; i += 2)
        {
            Face(Vector3.UnitY, Belt(i), Belt(i + 2), detail);
            Face(Belt(i), Belt(i + 1), Belt(i + 2), detail);
            Face(Belt(i + 1), Belt(i + 3), Belt(i + 2), detail);
            Face(-Vector3.UnitY, Belt(i + 3), Belt(i + 1), detail);
        }

        return form;

        // The ten corners of an icosahedron that zigzag round its waist.
        static Vector3 Belt(int i) =>
            Vector3.Normalize(new(MathF.Sin(i % 10 * MathF.Tau / 10), i % 2 == 0 ? 0.5f : -0.5f, MathF.Cos(i % 10 * MathF.Tau / 10)));

        void Face(Vector3 a, Vector3 b, Vector3 c, int splits)
        {
            if (splits == 0)
            {
                form.Triangle(a * radius, b * radius, c * radius, coat);
                return;
            }

            Vector3 ab = Vector3.Normalize(a + b), bc = Vector3.Normalize(b + c), ca = Vector3.Normalize(c + a);
            Face(a, ab, ca, splits - 1);
            Face(ab, b, bc, splits - 1);
            Face(ca, bc, c, splits - 1);
            Face(ab, bc, ca, splits - 1);
        }
    }
}
