/*
 * Builds a hidden dialogue for typing a codeword and joins its input field to an EnterCode
 * behaviour. Mount creates the labels inside that behaviour's initialiser, so it holds the same
 * texts that stand on the sheet, then hands it the field's change and end events. Stamp supplies
 * the mark for CodeTick, with its own animation and sound. The caller gets the canvas and has to
 * show it; the close button and Escape hide it.
 */
namespace Branvik.Content.Screens;

/// <summary>The box in which the player types the chosen location's codeword.</summary>
public static class CodewordScreen
{
    private const int Order = 30;

    /// <returns>The box, hidden. Its own button hides it again.</returns>
    public static SceneObject Mount(SceneObject root)
    {
        var box = root.Canvas("CodewordBox", Order).Hidden();
        var sheet = box.Dialogue("Codeword box", "CODEWORD", 600, 380);
        sheet.IconButton("Close codeword", Icons.Close, Place.TopRight(28, 14, 44, 42), box.Hide, Key.Escape);
        sheet.Caption("LOCATION", Place.TopLeft(28, 84, 260, 18));
        sheet.Caption("WORD ON FILE", Place.TopRight(28, 84, 260, 18), Align.Right);
        sheet.Typed(
            "Each location's mission file hides one word. Type it all in capitals or all in small letters.",
            Place.BottomLeft(28, 24, 330, 76),
            15,
            Ink.Muted,
            Align.Left);

        var field = sheet.InputField("Codeword", Place.Top(0, 196, 544, 56), size: 28);
        // The behaviour sits on the field's own object and must exist before the field's two
        // events are set, since both handlers are its methods.
        var code = field.Self.Add(new EnterCode
        {
            AreaText = sheet.Label("CHOOSE AN AREA FIRST", Place.TopLeft(28, 104, 290, 36), 36, align: Align.Left),
            PlaceholderCode = sheet.Typed("", Place.TopRight(28, 104, 240, 36), 24, Ink.Green, Align.Right),
            CodeName = sheet.Label("", Place.TopLeft(28, 164, 544, 26), 24, Ink.Amber, Align.Left),
            CodeMain1 = "TYPE THE WORD AND PRESS ENTER",
            CodeTick = Stamp(sheet),
        });
        code.PlaceholderCode.Plain = true;
        (field.Changed, field.Ended) = (code.ValueChangeCheck, code.ValueChangeCheckEnter);
        return box;
    }

    private static SceneObject Stamp(SceneObject sheet)
    {
        var stamp = sheet.Group("CodeTick", Place.BottomRight(30, 36, 200, 54))
            .With(new Panel { Colour = Ink.Green.WithOpacity(0.14f), Edge = Ink.Green, Cut = 8 });
        stamp.LocalRotation = Turn.Euler(0, 0, 5);
        stamp.Icon(Icons.Done, Place.Left(12, 0, 30, 30), Ink.Green);
        stamp.Add(new ChangeText { CodeCopy = stamp.Label("", Place.Right(8, 0, 146, 40), 30, Ink.Green) });
        // The mark shrinks from 1.8 times its size to full size in 0.15 seconds, and the sound is
        // timed for that moment, as it lands.
        stamp.Animate("Land").Scale(stamp, (0, 1.8f), (0.15f, 1f))
            .At(0.15f, () => stamp.Engine.Audio.PlayFlat(Sounds.Stamp)).PlaysWhenShown();
        return stamp;
    }
}
