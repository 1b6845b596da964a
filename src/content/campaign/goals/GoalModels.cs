namespace Branvik.Content.Campaign;

/// <summary>What marks a goal. It is all made to be read from straight above.</summary>
internal static class GoalModels
{
    public const float PoleHeight = 13;

    private const float LetterWidth = 4.2f;
    private const float LetterHeight = 7;
    private const float Stroke = 1.2f;

    /// <summary>Four arcs, each with a tooth that points inwards, of radius 1.</summary>
    public static Mesh Reticle { get; } = Model.Recipe("Reticle", m =>
    {
        m.Floor(Arc(1, 0.88f, halfAngle: 33), Palette.White).AroundY(4);
        m.Floor([new(-0.14f, 0.9f), new(0, 0.62f), new(0.14f, 0.9f)], Palette.White).AroundY(4);
    });

    /// <summary>A point that hangs over a target, for the views from the side.</summary>
    public static Mesh Pointer { get; } = Model.Recipe("Pointer", m => m.Lathe(4, Palette.White, (0, 0), (1.3f, 3), (0, 4)));

    public static Mesh Flagpole { get; } = Model.Recipe("Flagpole", m =>
    {
        m.Cylinder(1.2f, 0.6f, Coats.Concrete, sides: 8);
        m.Cylinder(0.2f, PoleHeight, Palette.White, sides: 6);
        m.Ball(0.45f, Coats.Gold, detail: 0).At(0, PoleHeight, 0);
    });

    /// <summary>Letters of parachute silk, and the people who laid them out, waving beside their tent.</summary>
    public static Mesh Camp { get; } = Model.Recipe("Camp", m =>
    {
        m.Box(3 * LetterWidth + 5.5f, 0.25f, LetterHeight + 2.4f, Palette.Orange).Jittered(0.1f);
        m.Group(LetterS).At(0, 0.3f, 0).Spread(2, 2 * (LetterWidth + 1.4f), 0, 0);
        m.Group(LetterO).At(0, 0.3f, 0);
        m.ExtrudeZ(4.2f, Palette.Khaki, (-2, 0), (0, 2.6f), (2, 0)).Yawed(25).At(-4.5f, 0, 8);
        m.Box(1.3f, 1, 1, Coats.Army).Yawed(40).At(-0.8f, 0, 8.5f);
        foreach (var (index, outfit) in Figures.Civilians.Take(3).Index())
        {
            m.Add(Figures.Person(outfit, armsUp: true)).Scaled(1.4f).Yawed(160 + 25 * index).At(1.5f + 2.2f * index, 0, 7 + index % 2);
        }
    });

    private static void LetterS(Model m)
    {
        const float Half = LetterHeight / 2;
        m.Tile(LetterWidth, Stroke, Palette.White).Spread(3, 0, 0, Half - Stroke / 2);
        m.Tile(Stroke, Half, Palette.White).At((Stroke - LetterWidth) / 2, 0, Half / 2).AroundY(2);
    }

    private static void LetterO(Model m)
    {
        m.Tile(LetterWidth, Stroke, Palette.White).Spread(2, 0, 0, LetterHeight - Stroke);
        m.Tile(Stroke, LetterHeight, Palette.White).Spread(2, LetterWidth - Stroke, 0, 0);
    }

    private static IEnumerable<Vector2> Arc(float outer, float inner, float halfAngle)
    {
        Vector2[] headings = [.. Enumerable.Range(-4, 9).Select(step => Compass.Heading(halfAngle * step / 4))];
        return headings.Select(heading => heading * outer).Concat(headings.Reverse().Select(heading => heading * inner));
    }
}
