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

        foreach (var loop in Loops(seams))
        {
            back.Polygon(loop, coat);
            loop.Reverse();
            front.Polygon(loop, coat);
        }

        return (front, back);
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
