namespace Branvik.Content.Screens;

/// <summary>The question before all progress is erased, and the scene that erases it.</summary>
public static class ResetScreen
{
    private const int Order = 30;

    /// <returns>The question, hidden. Answering no hides it again.</returns>
    public static SceneObject Mount(SceneObject root)
    {
        var question = root.Canvas("ResetQuestion", Order).Hidden();
        var sheet = question.Dialogue("Reset", "ERASE ALL PROGRESS?", 580, 290);
        sheet.Icon(Icons.Warning, Place.TopLeft(28, 96, 76, 76), Ink.Red);
        sheet.Typed(
            "Rank, cash, gold, stocks, codewords, tornado levels, best time and options will all be lost. This cannot be undone.",
            Place.TopRight(28, 88, 426, 96),
            align: Align.Left);
        sheet.Button("ERASE EVERYTHING", Place.BottomLeft(28, 28, 250, 52), () => root.Engine.Load(SceneNames.ProgressReset), Ink.Red);
        sheet.Button("KEEP IT", Place.BottomRight(28, 28, 250, 52), question.Hide, Ink.Amber, Key.Escape);
        return question;
    }

    /// <summary>The erasing has a scene to itself, so that nothing in the hangar can write an old value back afterwards.</summary>
    public static void Build(SceneObject root)
    {
        root.Child(Names.MainCamera, rotation: Turn.Euler(-20, 0, 0)).With(new Camera());
        root.Child("Reset").With(new DeleteAllprefences());

        var sheet = root.Canvas("Notice").Dialogue("Erased", "A CLEAN SLATE", 480, 230);
        sheet.Typed("All progress has been erased.", Place.Top(0, 88, 424, 40), 19, align: Align.Centre);
        sheet.Button("TO THE HANGAR", Place.Bottom(0, 28, 250, 52), () => root.Engine.Load(SceneNames.Hangar), Ink.Amber, Key.Enter);
    }
}
