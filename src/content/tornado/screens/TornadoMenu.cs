/*
 * Builds the menu over the storm backdrop and leaves its behaviour to MenuControl. Build creates
 * that control first, then fills its lists with a group for each row and a locked card for each
 * area, whose click passes the level's number to LevelStart. The options sheet starts out of view
 * and slides by two named states. A level lost to the clock leaves word in LastOutcome, which
 * OutOfTime shows once.
 */
namespace Branvik.Content.Tornado;

/// <summary>The tornado game's menu: a row of area cards for each strength, and the options.</summary>
internal static class TornadoMenu
{
    private const float Margin = 36;
    private const float HeadingWidth = 92;
    private const int CardWidth = 204;
    private const int CardHeight = 112;
    private const int PictureHeight = 80;
    private const float Gap = 8;
    /// <summary>
    /// A row is a card's height plus two gaps, 128, so a pitch of 136 leaves one gap between rows.
    /// </summary>
    private const float RowPitch = CardHeight + 3 * Gap;

    private static readonly Colour Locked = Colour.Hex(0x5C6670);
    private static readonly Lens Lens = new(CardWidth, PictureHeight, Horizon: 50, FocalLength: 190, EyeHeight: 2.6f, Colour.Hex(0xE6CC98));

    /// <summary>The first and the last area under each strength's heading.</summary>
    private static readonly (int First, int Last)[] Rows = [(1, 2), (3, 5), (6, 7), (8, 10)];

    /// <summary>
    /// Looked up by level number less one, so FarmLevels.All must run in order from area 1. Lens
    /// stays above, because static fields are set in textual order and Picture uses it.
    /// </summary>
    private static readonly Texture[] Pictures = [.. FarmLevels.All.Select(Picture)];

    public static void Build(SceneObject scene)
    {
        StormBackdrop.Build(scene, menu: true);
        scene.Child(Names.Countdown).With(new Countdown { MENU = true });
        var canvas = scene.Canvas("Menu");
        canvas.Headline("TORNADO", Place.TopLeft(Margin, 10, 400, 80), 84).Align = Align.Left;

        // Each card's click needs the menu, and the menu needs the cards, so it receives these
        // lists empty and the loop below fills the same instances.
        List<AreaButton> areas = [];
        List<AreaGroup> groups = [];
        var menu = canvas.Add(new MenuControl { Areas = areas, Groups = groups, L1Help = FirstHelp(canvas), LoadScreen = Loading(scene) });
        foreach (var (index, (first, last)) in Rows.Index())
        {
            var width = HeadingWidth + (last - first + 1) * (CardWidth + Gap);
            var row = canvas.Panel("Row", Place.TopLeft(Margin, 96 + index * RowPitch, width, CardHeight + 2 * Gap));
            var heading = row.Label($"EF{Countdown.Weakest + index}", Place.BottomLeft(0, 12, HeadingWidth, 40), 38, Locked);
            // The offset from the row's centre puts the icon over the middle of the heading: at
            // width 516 it is -212, which is 46 from the left edge. The size grows from 36 to 57
            // down the rows.
            var icon = row.Icon(Icons.Funnel, Place.Centre((HeadingWidth - width) / 2, 22, 36 + 7 * index, 36 + 7 * index), Locked);
            groups.Add(new AreaGroup(first, row.Require<Panel>(), icon, heading));
            // Areas count from 1, list places and columns from 0: area 4 is All[3], in column 1 of
            // the second row.
            for (var area = first; area <= last; area++) areas.Add(Card(row, menu, FarmLevels.All[area - 1], area - first));
        }

        canvas.Button("BACK", Place.BottomLeft(Margin, 22, 150, 46), () => scene.Engine.Load(SceneNames.Start), null, Key.Escape);
        canvas.Button("OPTIONS", Place.BottomLeft(Margin + 162, 22, 150, 46), menu.OptionsTab, null, Key.O);
        canvas.Button("QUIT", Place.BottomLeft(Margin + 324, 22, 150, 46), menu.QuitApp);
        TornadoButtons.DayAndNight(canvas, Place.BottomLeft(Margin + 486, 22, 46, 46), menu: true);
        Options(canvas, menu);
        OutOfTime(canvas);
    }

    /// <summary>
    /// A card starts locked, with its button off, its picture tinted and the lock showing. These
    /// parts go into the AreaButton, so that its holder can open the card without searching the
    /// scene.
    /// </summary>
    private static AreaButton Card(SceneObject row, MenuControl menu, FarmLevel level, int column)
    {
        var place = Place.Left(HeadingWidth + column * (CardWidth + Gap), 0, CardWidth, CardHeight);
        var button = row.BlankButton($"AREA {level.Number}", place, () => menu.LevelStart(level.Number));
        var card = button.Self;
        var picture = card.Picture(Pictures[level.Number - 1], Place.Top(0, 4, CardWidth - 8, PictureHeight - 3));
        var title = card.Label(level.Title, Place.BottomLeft(10, 2, 140, 28), 24, Ink.Muted, Align.Left);
        var number = card.Label($"Area {level.Number}", Place.BottomRight(14, 2, 56, 26), 17, Ink.Muted, Align.Right);
        (button.Enabled, picture.Colour) = (false, Locked);
        return new AreaButton(button, picture, [title, number], card.Icon(Icons.Lock, Place.Centre(0, 14, 34, 34)).Self);
    }

    /// <summary>The level's emblems on a field under a storm.</summary>
    private static Texture Picture(FarmLevel level) => Painter.Picture(level.Title, CardWidth, PictureHeight, detail: 2, paint: p => p
        .Fill(Brush.Vertical(0, Colour.Hex(0x39415A), Lens.Horizon, Lens.Haze))
        .Box(Brush.Vertical(Lens.Horizon, Palette.Crop, PictureHeight, level.Number % 2 == 0 ? Palette.Leaf : Palette.Wheat), 0, Lens.Horizon, CardWidth, PictureHeight)
        .Fill(Photograph.Of(Lens, set =>
        {
            foreach (var (index, emblem) in level.Emblems.Index())
            {
                // Each is scaled to fill a third of the picture, whatever its real size.
                var copy = set.Place(emblem, rotation: Turn.Yaw(emblem == Utilities.SolarPanel ? 20 : emblem == Utilities.Turbine ? 170 : 215));
                var corners = copy.GetAllBelow<Look>().Select(look => look.Self.ToWorld(look.Mesh.Bounds.Max).Y).ToArray();
                // Uses the diagonal of the footprint, since the emblem is turned and a single side
                // could understate its width.
                var breadth = copy.GetAllBelow<Look>().Max(look => look.Mesh.Bounds.Size.Level().Length());
                // The tighter limit wins: an emblem 14.8 high and 8.4 broad gets min(0.5, 1) =
                // 0.5. Max throws on an empty list, so an emblem needs at least one Look. Indexes
                // 0, 1 and 2 stand at x = -7.2, 0 and 7.2.
                copy.Scaled(MathF.Min(7.4f / corners.Max(), 8.4f / breadth)).LocalPosition = new Vector3((index - 1) * 7.2f, 0, 22);
            }
        })));

    private static SceneObject FirstHelp(SceneObject canvas)
    {
        // Starts at 560, one gap to the right of the first row's end at 552, and matches its
        // height. A third card in that row would make the two overlap.
        var help = canvas.Panel("First help", Place.TopLeft(Margin + HeadingWidth + 2 * (CardWidth + Gap) + Gap, 96, CardWidth, CardHeight + 2 * Gap), Ink.Amber);
        help.Typed("Start with Home farms. Meet an area's goals to open the next.", Place.Fill(14, 8), 16, Ink.Dark, Align.Left);
        return help;
    }

    /// <summary>A level whose clock runs out drops the player here at once; this says why, and fades.</summary>
    private static void OutOfTime(SceneObject canvas)
    {
        const float Width = 420;
        var outcome = canvas.Engine.Shared<LastOutcome>();
        if (outcome.TimedOut is not { } level) return;
        // Cleared as it is read, or the notice would come back on later visits to the menu.
        outcome.TimedOut = null;

        var notice = canvas.Panel("Out of time", Place.TopRight(Margin, 24, Width, 112), Ink.Sheet);
        notice.Label("OUT OF TIME", Place.TopLeft(24, 14, Width - 48, 40), 38, Ink.Red, Align.Left);
        notice.Typed($"Time is up on {level.Title}, and its goals are still open. Tap its card to try again.", Place.TopLeft(24, 58, Width - 48, 44));
        var widget = notice.Require<Widget>();
        notice.Animate("Fade").Value(opacity => widget.Opacity = opacity, (0, 1), (8, 1), (9, 0)).At(9, notice.Hide).PlaysWhenShown();
    }

    private static SceneObject Loading(SceneObject scene)
    {
        var veil = scene.Canvas("Loading", order: 10).Veil("Loading screen", darkness: 0.85f).Hidden();
        veil.Icon(Icons.Funnel, Place.Centre(0, 50, 96, 96), Ink.Amber);
        veil.Label("LOADING", Place.Centre(0, -40, 400, 60), 56);
        return veil;
    }

    private static void Options(SceneObject canvas, MenuControl menu)
    {
        const float Width = 420;
        var sheet = canvas.Panel(Names.OptionsPanel, Place.Right(Margin, 0, Width, 330), Ink.Sheet);
        sheet.Label("OPTIONS", Place.TopLeft(28, 16, 200, 44), 38, Ink.Amber, Align.Left);
        sheet.IconButton("Close the options", Icons.Close, Place.TopRight(24, 18, 40, 34), menu.OptionsTab, Key.Escape);
        sheet.QualityOptions(Place.Top(0, 80, Width - 56, OptionScreens.QualityHeight), menu: true);

        sheet.Label("PLUS: MORE TO WRECK", Place.TopLeft(28, 195, 240, 30), 26, align: Align.Left);
        var plus = sheet.BlankButton("Plus", Place.TopRight(28, 190, 60, 40), null, Ink.Sunken);
        plus.Self.Icon(Icons.Circle, Place.Fill(9), Ink.Muted);
        plus.Clicked = plus.Self.Add(new PlusOnOff { Greenlight = plus.Self.Icon(Icons.Done, Place.Fill(8), Ink.Green).Self }).OnOff;
        sheet.NameEntry(Place.Bottom(0, 32, Width - 56, 40));

        // Starts 492 to the right of its open position, local zero. That is more than the 456 its
        // width and margin take up, so the sheet is wholly out of view.
        var away = sheet.LocalPosition = Vector3.UnitX * (Width + 2 * Margin);
        sheet.Animate(MenuControl.OpenState).MoveTo(sheet, 0.3f, Vector3.Zero);
        sheet.Animate(MenuControl.CloseState).MoveTo(sheet, 0.3f, away);
    }
}
