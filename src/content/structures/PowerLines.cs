namespace Branvik.Content.Structures;

/// <summary>The wires of the power grid.</summary>
public static class PowerLines
{
    private const float Sag = 2.5f;

    private static readonly Stroke Wire = new() { Colour = Palette.Black, Width = 0.16f };

    /// <summary>Places a pylon at each point and hangs wires between them. A span is gone once either of its pylons falls.</summary>
    public static void String(SceneObject parent, IReadOnlyList<Vector3> points)
    {
        SceneObject[] pylons = [.. points.Select((point, i) => parent.Place(Industry.Pylon, point, Turn.Look(Heading(i))))];
        foreach (var (from, to) in pylons.Zip(pylons.Skip(1)))
        {
            var span = parent.Child("Wires");
            foreach (var hanger in IndustryModels.PylonHangers)
            {
                span.Add(new Line { Stroke = Wire, Sag = Sag }).Join(from.ToWorld(hanger), to.ToWorld(hanger));
            }

            from.WhenDestroyed(span.Destroy);
            to.WhenDestroyed(span.Destroy);
        }

        Vector3 Heading(int i) => (points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]).Level();
    }
}
