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

    /// <summary>Whether the triangle lies wholly behind one of the planes.</summary>
    public static bool IsOutside(ReadOnlySpan<Vertex> triangle, Plane[] planes)
    {
        foreach (var plane in planes)
        {
            if (Height(plane, triangle[0]) < 0 && Height(plane, triangle[1]) < 0 && Height(plane, triangle[2]) < 0) return true;
        }

        return false;
    }

    /// <summary>The two halves of a form, with the cut closed on both if there is a coat for it.</summary>
    public static (Form Front, Form Back) Halve(Form whole, Plane plane, Coat? cap)
    {
        Form front = new(), back = new();
        List<(Vector3 From, Vector3 To)> seams = [];
        Split(whole.Vertices, plane, front.Vertices, back.Vertices, seams);
        if (cap is not { } coat) return (front, back);

        foreach (var loop in Loops(seams))
        {
            back.Polygon(loop, coat);
            loop.Reverse();
            front.Polygon(loop, coat);
        }

        return (front, back);
    }

    /// <summary>Sorts triangles to the two sides of a plane, cutting those that cross it and noting where.</summary>
    public static void Split(
        List<Vertex> triangles, Plane plane, List<Vertex> front, List<Vertex> back, List<(Vector3 From, Vector3 To)>? seams = null)
    {
        List<Vertex> ahead = [], behind = [];
        for (var i = 0; i < triangles.Count; i += 3)
        {
            ahead.Clear();
            behind.Clear();
            Vector3 leaves = default, returns = default;
            for (var corner = 0; corner < 3; corner++)
            {
                Vertex a = triangles[i + corner], b = triangles[i + (corner + 1) % 3];
                float heightA = Height(plane, a), heightB = Height(plane, b);
                (heightA >= 0 ? ahead : behind).Add(a);
                if (heightA >= 0 == heightB >= 0) continue;

                var crossing = Blend(a, b, heightA / (heightA - heightB));
                ahead.Add(crossing);
                behind.Add(crossing);
                if (heightA >= 0) leaves = crossing.Position;
                else returns = crossing.Position;
            }

            Fan(ahead, front);
            Fan(behind, back);
            if (Vector3.Distance(leaves, returns) > OnPlane) seams?.Add((leaves, returns));
        }
    }

    private static float Height(Plane plane, in Vertex vertex) => Plane.DotCoordinate(plane, vertex.Position) + OnPlane;

    private static Vertex Blend(Vertex a, Vertex b, float share) => a with
    {
        Position = Vector3.Lerp(a.Position, b.Position, share),
        Colour = a.Colour == b.Colour ? a.Colour : Colour.Blend(a.Colour, b.Colour, share),
        Uv = Vector2.Lerp(a.Uv, b.Uv, share),
    };

    private static void Fan(List<Vertex> corners, List<Vertex> triangles)
    {
        for (var i = 2; i < corners.Count; i++)
        {
            var area = Vector3.Cross(corners[i - 1].Position - corners[0].Position, corners[i].Position - corners[0].Position);
            if (area.Length() > 1e-8f) triangles.AddRange([corners[0], corners[i - 1], corners[i]]);
        }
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
