namespace Branvik.Content.Bomber;

/// <summary>The lines that point out what the bomber is passing. Their markers are widgets, so no building hides them.</summary>
public static class TargetLines
{
    public static Template Circle { get; } = Line(BomberArt.TargetRing, 40, Ink.Text);

    public static Template Square { get; } = Line(Icons.Brackets, 60, Ink.Red);

    public static Template BigSquare { get; } = Line(Icons.Brackets, 104, Ink.Amber);

    /// <summary>For info cubes: it shows whatever the target-line option says.</summary>
    public static Template Info { get; } = Line(BomberArt.TargetRing, 72, Ink.Green, alwaysOn: true);

    private static Template Line(Texture marker, float size, Colour colour, bool alwaysOn = false) => new("Target line", line =>
    {
        var target = line.Child("TargetCircle");
        line.Canvas("Marker", order: -1).Pin("Pin", target).Icon(marker, Place.Centre(0, 0, size, size), colour);

        // The line starts close to the eye, where it must be thin to look as wide as at its far end.
        var stroke = new Stroke { Colour = colour.WithOpacity(0.3f), EndColour = colour.WithOpacity(0.9f), Width = 0.08f, EndWidth = 0.8f };
        line.Tagged(Tags.TargetLines).With(
            new Line { Stroke = stroke },
            new TargetLineSetting { TargetCircle = target, InfoAlwaysOn = alwaysOn });
    });
}
