/*
 * Builds the controls of a tornado level on a canvas of their own, with one further canvas for
 * each camera view. Add lays everything out once, and the presses go straight to methods of the
 * camera control, the ship features and small scripts attached along the way. Where a script needs
 * the button it serves, the button is made with no action and wired up afterwards, so that order
 * has to stay. Panels that slide are placed on the spot where they rest when open and then shifted
 * off the screen, and named animation states bring them in and out.
 */
namespace Branvik.Content.Tornado;

/// <summary>All that can be pressed in a tornado level: the pads, the views, the pause menu, the hints and the help.</summary>
internal static class TornadoButtons
{
    private const float PadSize = 76;
    private const float ButtonSize = 46;
    /// <summary>
    /// Four columns take 3 * 54.6 + 46 = 209.8, which matches the 210 of the strength panel above
    /// them.
    /// </summary>
    private const float ButtonPitch = 54.6f;
    private const float HintHeight = 62;

    private static readonly Texture Sun = Icons.Draw(p => p.Disc(Colour.White, 50, 50, 23)
        .Around(50, 50, 8, ray => ray.Line(Colour.White, 8, 50, 5, 50, 16)));

    /// <summary>
    /// The order matters: the eraser bites a smaller disc out of the white one, and what is left is
    /// a crescent.
    /// </summary>
    private static readonly Texture Moon = Icons.Draw(p => p.Disc(Colour.White, 48, 52, 42).Disc(Brush.Eraser, 68, 38, 36));

    private static readonly Texture Cloud = Icons.Draw(p => p
        .Box(Colour.White, 4, 48, 92, 32, 16).Disc(Colour.White, 40, 45, 23).Disc(Colour.White, 66, 50, 16));

    private static readonly Texture Question = Icons.Draw(p => p.Write(Colour.White, "?", 50, 50, 120));

    /// <summary>
    /// The eight slots of the two rows are all spoken for once the view canvases are counted:
    /// pause, view, day and lightning above, then help, clouds and the two circling arrows. A
    /// further button needs a third row.
    /// </summary>
    public static void Add(SceneObject scene, FarmLevel level, CamControl views, ShipFeatures features)
    {
        var canvas = scene.Canvas("Controls", order: 1);
        Pads(canvas);
        Views(scene, level, views);
        canvas.IconButton("Lightning", Icons.Lightning, Slot(3, 0), views.Lightning, Key.L);
        canvas.IconButton("Cloud shadows", Cloud, Slot(1, 1), features.CornFields);
        DayAndNight(canvas, Slot(2, 0), menu: false);
        Hints(canvas, level, features);
        Help(canvas, features);
        Pause(scene, canvas, level);
    }

    public static void DayAndNight(SceneObject parent, Place place, bool menu)
    {
        var button = parent.IconButton("Day or night", Sun, place, null, Key.N);
        // The tuple is filled from left to right, so the sun is looked up while it is still the
        // button's own picture, before the moon is laid over it.
        var (sun, moon) = (button.Self.GetBelow<Image>()!.Self, button.Self.Icon(Moon, Place.Fill(11)).Self);
        button.Clicked = button.Self.Add(new DayNightButton { SUN = sun, MOON = moon, Menu = menu }).ToggleDayNight;
    }

    /// <summary>A place in the block of buttons under the strength panel, counted from the top right.</summary>
    private static Place Slot(int column, int row) =>
        Place.TopRight(TornadoHud.Margin + column * ButtonPitch, 88 + row * (ButtonPitch + 6), ButtonSize, ButtonSize);

    // The keys steer by themselves, so the pads only show them.
    private static void Pads(SceneObject canvas)
    {
        Pad(Tags.Forward, Icons.Up, 1, 1, Key.W);
        Pad(Tags.Left, Icons.Left, 0, 0.5f, Key.A);
        Pad(Tags.Back, Icons.Down, 1, 0, Key.S);
        Pad(Tags.Right, Icons.Right, 2, 0.5f, Key.D);

        // Columns step by 72 and rows by 90, so Left and Right at row 0.5 sit 45 above Back and 45
        // below Forward.
        void Pad(string tag, Texture icon, float column, float row, Key key) =>
            canvas.Pad(tag, icon, Place.BottomLeft(20 + column * (PadSize - 4), 24 + row * (PadSize + 14), PadSize, PadSize)).Self.KeyCap(key);
    }

    /// <summary>
    /// Makes one canvas per view, each with a camera button in the same slot and on the same key.
    /// They rely on a single one of these canvases being shown at a time, or one press of V would
    /// reach several of them.
    /// </summary>
    private static void Views(SceneObject scene, FarmLevel level, CamControl views)
    {
        View(level.Number == 1 ? Names.FirstLevelCanvas : Names.MainCanvas, views.ChangeView1);
        View(Names.SideCanvas, views.ChangeViewRotate);
        var orbit = View(Names.OrbitCanvas, views.TopViews);
        // The arrows that turn the circling round come a moment after the view, once it has been seen to circle.
        var arrows = orbit.Group("Circle arrows").Hidden();
        arrows.IconButton("Circle left", Icons.Left, Slot(3, 1), views.ChangeRotateDirectionR, Key.Q);
        arrows.IconButton("Circle right", Icons.Right, Slot(2, 1), views.ChangeRotateDirectionL, Key.E);
        orbit.Add(new ActivateArrows { Arrows = arrows });

        SceneObject View(string name, Action next)
        {
            var canvas = scene.Canvas(name, order: 1);
            canvas.IconButton("View", Icons.Camera, Slot(1, 0), next, Key.V);
            return canvas;
        }
    }

    private static void Hints(SceneObject canvas, FarmLevel level, ShipFeatures features)
    {
        var panel = canvas.Panel(Names.HintPanel, Place.Top(64, TornadoHud.Margin, 600, HintHeight));
        // The panel starts folded away. It reaches 16 + 62 = 78 below the top edge, so a shift of
        // 62 + 2 * 16 = 94 clears the screen with 16 to spare. The same value is kept for the fold
        // animation to return to.
        var folded = panel.LocalPosition = Vector3.UnitY * (HintHeight + 2 * TornadoHud.Margin);
        panel.Typed(level.Briefing, Place.Left(18, 0, 520, HintHeight - 10), 17, Ink.Text, Align.Left).Self.Named(Names.HintText);
        var close = panel.IconButton(Names.CloseButton, Icons.Close, Place.Right(12, 0, 38, 38), null);
        panel.Animate(GeneralUpdate.DropState).MoveTo(panel, 0.35f, Vector3.Zero).At(0, close.Self.Show);
        panel.Animate(GeneralUpdate.FoldState).MoveTo(panel, 0.35f, folded);
        close.Clicked = features.MinimizeGenral;
        // Added to the first handler, not put in its place: one press runs the features' method
        // and then that of the panel's script.
        close.Clicked += panel.Add(new HideInfo { ButtonX = close.Self, anim1 = panel.Require<AnimationPlayer>() }).MinimizeGenral;
    }

    private static void Help(SceneObject canvas, ShipFeatures features)
    {
        // This is fixed text, so the grades and the seconds in it must be changed by hand whenever
        // the rules of the game change.
        const string Advice = """
            Hold a pad, or W A S D, to steer.
            Turning also slides you sideways.

            Amber markers show your goals.

            Damage makes you stronger: EF3 lifts
            cars and flattens fuel stations,
            EF4 lifts trucks, EF5 everything.

            Tankers marked +27 add to the clock.
            """;

        var button = canvas.IconButton("Help", Question, Slot(0, 1), features.HELP, Key.H);
        var reminder = button.Self.Label("Help is here", Place.TopRight(0, ButtonSize + 16, 140, 28), 20, Ink.Dark, Align.Right);
        reminder.Backing = Ink.Amber;
        reminder.Self.Named(Names.HelpIcon);

        var sheet = canvas.Panel(Names.HelpOverlay, Place.Right(TornadoHud.Margin, -4, 420, 250), Ink.Sheet);
        sheet.Typed(Advice, Place.Fill(20, 16), 16, align: Align.Left);
        // The sheet ends 420 + 16 = 436 from the right edge, so 460 takes it fully out of sight.
        var away = sheet.LocalPosition = Vector3.UnitX * 460;
        sheet.Animate(ShipFeatures.HelpOpenState).MoveTo(sheet, 0.3f, Vector3.Zero);
        sheet.Animate(ShipFeatures.HelpCloseState).MoveTo(sheet, 0.3f, away);
    }

    private static void Pause(SceneObject scene, SceneObject canvas, FarmLevel level)
    {
        var sheet = scene.Canvas("Pause", order: 20).Dialogue("Pause menu", "PAUSED", 440, 380);
        // In free roam the clock is only made transparent, so its name can still be found.
        var clock = sheet.Label("", Place.TopRight(28, 28, 240, 28), 22, level.IsFreeRoam ? Colour.Clear : Ink.Muted, Align.Right);
        clock.Self.Named(Names.CountdownText);
        sheet.QualityOptions(Place.Top(0, 92, 384, OptionScreens.QualityHeight));

        var pause = canvas.IconButton("Pause", Icons.Pause, Slot(0, 0), null, Key.P);
        var resume = sheet.Button("RESUME", Place.BottomRight(28, 34, 184, 56), null, Ink.Amber, Key.P);
        // The script needs both buttons, so they are made first without an action and then share
        // its toggle. They also share the key P. It is handed the sheet's parent, so that whatever
        // the dialogue wraps around the sheet belongs to the pause menu too.
        var script = canvas.With(new ExitGame()).Add(new PauseScript { PauseBut = pause.Self, PlayBut = resume.Self, PauseMenu = sheet.Parent! });
        pause.Clicked = resume.Clicked = script.TogglePause;
        sheet.Button("MENU", Place.BottomLeft(28, 34, 184, 56), script.LoadMenu);
    }
}
