/*
 * Builds the overlay canvas on a weapon's camera: a vignette and a title panel, then read-outs, a
 * reticle and a measuring frame if the weapon is steered. The constructor does all of that, and
 * AddSignal is a separate call that adds grain, signal bars, a warning and an exit button to the
 * same canvas. The class only lays things out: the changing texts are exposed as Distance and
 * Bearings for others to fill, and DroneCam is handed the bars, the warning and the extra grain.
 */
namespace Branvik.Content.Bomber;

/// <summary>What a missile's or drone's camera lays over its picture. It comes and goes with that camera.</summary>
internal sealed class WeaponScreen
{
    private const float Margin = BomberHud.Margin;
    private const float PanelHeight = 84;
    private const int SignalBars = 8;

    private static readonly Colour Phosphor = Colour.Hex(0xB8F5C8);

    private static readonly Texture Static = Painter.Picture("Static", 160, 90, p =>
        p.Fill(Brush.Mottled(Colour.Black.WithOpacity(0.8f), Colour.White, patch: 1.3f)));

    private readonly SceneObject _canvas;

    /// <param name="steered">It has a sight and read-outs.</param>
    public WeaponScreen(SceneObject camera, string title, bool steered)
    {
        _canvas = camera.Canvas("Weapon overlay", order: -1);
        _canvas.Group("Vignette").Add(new Image { Sprite = BomberArt.EdgeGlow, Stretch = true, Colour = Ink.Sunken.WithOpacity(0.75f) });

        var name = _canvas.Panel("Weapon", Place.BottomLeft(Margin, Margin, steered ? 300 : 210, PanelHeight));
        name.Caption(steered ? "STEER WITH THE MOUSE" : "LOCKED ON", Place.TopLeft(16, 12, 170, 16));
        name.Label(title, Place.TopLeft(16, 32, 178, 36), 32, align: Align.Left);
        // An unsteered weapon stops here, so its Distance and Bearings stay null and callers must
        // check them.
        if (!steered) return;

        name.Caption("RANGE", Place.TopRight(16, 12, 80, 16), Align.Right);
        Distance = name.Label("", Place.TopRight(16, 32, 84, 36), 36, Ink.Amber, Align.Right);
        var fix = _canvas.Panel("Fix", Place.BottomRight(Margin, Margin, 380, PanelHeight));
        fix.Caption("IMPACT, POSITION, VECTOR", Place.TopLeft(16, 12, 300, 16));
        Bearings = fix.Typed("", Place.TopLeft(16, 34, 352, 40), 13, Phosphor);

        Ladder();
        GunPanel.AddReticle(_canvas, () => GuidedMissileControl.SteeringLift);
    }

    public Text? Distance { get; }

    public Text? Bearings { get; }

    /// <summary>Adds what only the drone has: a signal that fades into static, and the way back to the bomber.</summary>
    public void AddSignal(Action exit)
    {
        // Light grain shows from the start, while the stronger layer stays hidden until something
        // shows it.
        Grain("Grain", opacity: 0.09f);
        var extraGrain = Grain("Extra grain", opacity: 0.3f).Hidden();

        var signal = _canvas.Panel("Signal", Place.BottomLeft(Margin, Margin + PanelHeight + 8, 180, 46));
        signal.Caption("SIGNAL", Place.Left(16, 0, 60, 16));
        // Bar 0 stands 16 from the right edge and is 28 tall; bar 7 stands at 100 and is 7 tall.
        // The array that DroneCam gets therefore runs from the tallest bar to the shortest.
        var bars = Enumerable.Range(0, SignalBars).Select(bar => Place.BottomRight(16 + bar * 12, 9, 8, 28 - bar * 3)).ToArray();
        // These plain blocks take the same places as the green bars added below, so a slot remains
        // visible when its green bar is hidden.
        foreach (var place in bars) signal.Block(place);

        var warning = _canvas.Headline("LOW SIGNAL", Place.Top(0, 150, 400, 56), 48, Ink.Red).Self.Hidden();
        _canvas.Add(new DroneCam { Bar = [.. bars.Select(place => signal.Block(place, Ink.Green).Self)], TextLowSignal = warning, ExtraGrain = extraGrain });
        _canvas.Button("EXIT", Place.BottomRight(Margin, Margin + PanelHeight + 16, 110, 42), exit, Ink.Red, Key.X);
    }

    /// <summary>A frame of corners and ticks about the middle of the picture.</summary>
    private void Ladder()
    {
        var ink = Phosphor.WithOpacity(0.8f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            _canvas.Block(Place.Centre(side * 300, 0, 2, 320), ink);
            _canvas.Block(Place.Centre(side * 130, 0, 110, 2), ink);
            for (var tick = -4; tick <= 4; tick++)
            {
                // Ticks -4, 0 and 4 are long, the others short. Subtracting half the length from
                // 301 puts each outer end at 301, the outer edge of the upright: a long one spans
                // 271 to 301, a short one 289 to 301.
                var length = tick % 4 == 0 ? 30 : 12;
                _canvas.Block(Place.Centre(side * (301 - length / 2), tick * 40, length, 2), ink);
            }
        }
    }

    private SceneObject Grain(string name, float opacity)
    {
        const float Jump = 40;
        // The group overhangs the picture by as much as the grain may jump, so that a jump doesn't
        // bare an edge.
        var grain = _canvas.Group(name, Place.Fill(-Jump));
        grain.Add(new Image { Sprite = Static, Stretch = true, Repeat = 3, Colour = Phosphor.WithOpacity(opacity) });
        // Each jump sets the position afresh instead of adding to the last one, so the grain can't
        // wander off.
        grain.Animate("Flicker").At(0.05f, () => grain.LocalPosition = grain.Engine.Decor.InSphere() * Jump).Looping().PlaysWhenShown();
        return grain;
    }
}
