namespace Branvik.Content.Kit;

/// <summary>Splits triangles along planes.</summary>
internal static class Clipping
{
    private const float OnPlane = 1e-5f;
    private const float Joined = 2e-3f;

    public static Plane Through(Vector3 point, Vector3 normal)
    {
        normal = Vector3.Normalize(normal);
        return new Plane(normal, -Vector3.Dot(normal, point));
    }

    /// <summary>Sorts triangles into what lies in front of all the planes and what does not. Only those partly inside are cut.</summary>
    public static (List<Vertex> Inside, List<Vertex> Outside) Enclose(ReadOnlySpan<Vertex> triangles, Plane[] planes)
    {
        List<Vertex> inside = [], outside = [], offcuts = [], rest = [], ahead = [], behind = [];
        for (var i = 0; i < triangles.Length; i += 3)
        {
            offcuts.Clear();
            rest.Clear();
            rest.AddRange(triangles.Slice(i, 3));
            for (var plane = 0; plane < planes.Length && rest.Count > 0; plane++)
            {
                Split(rest, planes[plane], ahead, behind);
                Fan(behind, offcuts);
                (rest, ahead) = (ahead, rest);
            }

            if (Fan(rest, inside)) outside.AddRange(offcuts);
            else outside.AddRange(triangles.Slice(i, 3));
        }

        return (inside, outside);
    }

    /// <summary>The two halves of a form, with the cut closed on both if there is a coat for it.</summary>
    public static (Form Front, Form Back) Halve(Form whole, Plane plane, Coat? cap)
    {
        Form front = new(), back = new();
        List<(Vector3 From, Vector3 To)> seams = [];
        List<Vertex> ahead = [], behind = [];
        for (var i = 0; i < whole.Vertices.Count; i += 3)
        {
            var seam = Split(whole.Vertices.GetRange(i, 3), plane, ahead, behind);
            Fan(ahead, front.Vertices);
            Fan(behind, back.Vertices);
            if (Vector3.Distance(seam.From, seam.To) > OnPlane) seams.Add(seam);
        }

        if (cap is not { } coat) return (front, back);

        foreach (var loop in Caps(Loops(seams).ToList(), plane.Normal))
        {
            back.Polygon(loop, coat);
            loop.Reverse();
            front.Polygon(loop, coat);
        }

        return (front, back);
    }

    /// <summary>
    /// The outlines of a cut, each joined by a slit to the holes that it encloses, so that the cut through a hollow thing is closed
    /// as a ring and not filled in. A hole winds against its outline: seen along the cut's normal, outlines turn one way and holes
    /// the other.
    /// </summary>
    private static List<List<Vector3>> Caps(List<List<Vector3>> loops, Vector3 normal)
    {
        var outlines = loops.Where(loop => Winding(loop, normal) > 0).ToList();
        foreach (var hole in loops.Where(loop => Winding(loop, normal) < 0))
        {
            var round = outlines.FindIndex(outline => Encloses(outline, hole[0], normal));
            if (round < 0) outlines.Add(hole);
            else outlines[round] = Slit(outlines[round], hole);
        }

        return outlines;
    }

    private static float Winding(List<Vector3> loop, Vector3 normal)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < loop.Count; i++) sum += Vector3.Cross(loop[i - 1] - loop[0], loop[i] - loop[0]);
        return Vector3.Dot(sum, normal);
    }

    /// <summary>Whether a point of the cut lies within an outline, counted by the crossings of a line from it across the plane.</summary>
    private static bool Encloses(List<Vector3> outline, Vector3 point, Vector3 normal)
    {
        var across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var along = Vector3.Cross(normal, across);
        var inside = false;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            var (a, b) = (outline[i] - point, outline[j] - point);
            var (ay, by) = (Vector3.Dot(a, along), Vector3.Dot(b, along));
            if (ay > 0 == by > 0) continue;
            var x = Vector3.Dot(a, across) + (Vector3.Dot(b, across) - Vector3.Dot(a, across)) * ay / (ay - by);
            if (x > 0) inside = !inside;
        }

        return inside;
    }

    /// <summary>One outline that runs round the outside, along a slit between their nearest corners, round the hole and back.</summary>
    private static List<Vector3> Slit(List<Vector3> outline, List<Vector3> hole)
    {
        var (from, to, least) = (0, 0, float.PositiveInfinity);
        for (var i = 0; i < outline.Count; i++)
        {
            for (var j = 0; j < hole.Count; j++)
            {
                var distance = Vector3.DistanceSquared(outline[i], hole[j]);
                if (distance < least) (from, to, least) = (i, j, distance);
            }
        }

        return [.. outline[..(from + 1)], .. hole[to..], .. hole[..(to + 1)], .. outline[from..]];
    }

    /// <summary>Fills two lists with the parts of a convex polygon on each side of a plane, and returns the line of the cut.</summary>
    private static (Vector3 From, Vector3 To) Split(List<Vertex> polygon, Plane plane, List<Vertex> ahead, List<Vertex> behind)
    {
        ahead.Clear();
        behind.Clear();
        (Vector3 From, Vector3 To) seam = default;
        for (var corner = 0; corner < polygon.Count; corner++)
        {
            Vertex a = polygon[corner], b = polygon[(corner + 1) % polygon.Count];
            float heightA = Height(plane, a), heightB = Height(plane, b);
            (heightA >= 0 ? ahead : behind).Add(a);
            if (heightA >= 0 == heightB >= 0) continue;

            var crossing = Blend(a, b, heightA / (heightA - heightB));
            ahead.Add(crossing);
            behind.Add(crossing);
            if (heightA >= 0) seam.From = crossing.Position;
            else seam.To = crossing.Position;
        }

        return seam;
    }

    private static float Height(Plane plane, in Vertex vertex) => Plane.DotCoordinate(plane, vertex.Position) + OnPlane;

    private static Vertex Blend(Vertex a, Vertex b, float share) => a with
    {
        Position = Vector3.Lerp(a.Position, b.Position, share),
        Colour = a.Colour == b.Colour ? a.Colour : Colour.Blend(a.Colour, b.Colour, share),
        Uv = Vector2.Lerp(a.Uv, b.Uv, share),
    };

    /// <summary>Adds a convex polygon's triangles to a list, and says whether there were any.</summary>
    private static bool Fan(List<Vertex> corners, List<Vertex> triangles)
    {
        var before = triangles.Count;
        for (var i = 2; i < corners.Count; i++)
        {
            var area = Vector3.Cross(corners[i - 1].Position - corners[0].Position, corners[i].Position - corners[0].Position);
            if (area.Length() > 1e-8f) triangles.AddRange([corners[0], corners[i - 1], corners[i]]);
        }

        return triangles.Count > before;
    }

    /// <summary>Chains seams end to start. Those of single sheets, which enclose nothing, are left out.</summary>
    private static IEnumerable<List<Vector3>> Loops(List<(Vector3 From, Vector3 To)> seams)
    {
        while (seams.Count > 0)
        {
            List<Vector3> loop = [seams[^1].From];
            for (var next = seams.Count - 1; next >= 0; next = NearestStart(seams, loop[^1]))
            {
                loop.Add(seams[next].To);
                seams.RemoveAt(next);
            }

            if (loop.Count > 3 && Vector3.Distance(loop[0], loop[^1]) < Joined) yield return loop[..^1];
        }
    }

    private static int NearestStart(List<(Vector3 From, Vector3 To)> seams, Vector3 point)
    {
        var (nearest, least) = (-1, Joined);
        for (var i = 0; i < seams.Count; i++)
        {
            var distance = Vector3.Distance(seams[i].From, point);
            if (distance < least) (nearest, least) = (i, distance);
        }

        return nearest;
    }
}
