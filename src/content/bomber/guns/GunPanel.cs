/*
 * Builds the gun controls once, in the constructor, and leaves them to update themselves. Buttons
 * and watchers hold lambdas that read the rig when they are clicked or polled, so the visible
 * card, grade button, reticle and missile button follow the state of the guns, the bay and the
 * flight. Counts reach the screen in two ways: the flare text polls its number, while the gun and
 * drone texts are handed to the hub. The grade indicators and the missile button are exposed
 * because Gunnery passes them on to BomberAAA, so the panel has to exist before the guns do.
 */
namespace Branvik.Content.Bomber;

/// <summary>The bottom left of the HUD (the gun, its grade, flares and drones), the reticle and the button that readies a missile.</summary>
internal sealed class GunPanel
{
    private const float Margin = BomberHud.Margin;
    private const float PanelWidth = 226;
    private const float PanelHeight = 84;
    private const float GradeWidth = 84;
    private const float Gap = 8;
    /// <summary>
    /// The second row starts 16 above the panel: 16 + 84 + 16 = 116. With its height of 42 it ends
    /// at 158, inside the 170 that BomberHud sets aside for this corner.
    /// </summary>
    private const float UpperRow = Margin + PanelHeight + 16;
    private const float RowHeight = 42;
    /// <summary>
    /// Two buttons and one gap fill the panel's width exactly: (226 - 8) / 2 = 109, so the second
    /// starts at 16 + 117 = 133 and ends at 242, level with the panel's right edge.
    /// </summary>
    private const float RowButtonWidth = (PanelWidth - Gap) / 2;

    private static readonly Texture Sight = Painter.Picture("Gun sight", 100, 100, detail: 2, paint: p =>
    {
        // The order matters: the wide dark stroke goes down first and the amber one over it, which
        // leaves a dark rim of 2.75 on either side that keeps the sight legible against a bright
        // ground.
        foreach (var (colour, weight) in (ReadOnlySpan<(Colour, float)>)[(Ink.Dark.WithOpacity(0.7f), 11), (Ink.Amber, 5.5f)])
        {
            p.Around(50, 50, 4, arm => arm.Line(colour, weight, -38, -20, -38, -38, -20, -38).Line(colour, weight, 0, -16, 0, -28));
        }
    });

    private readonly BomberRig _rig;

    /// <summary>It is built before the weapons, and reaches them through the rig when it is used.</summary>
    public GunPanel(BomberRig rig)
    {
        _rig = rig;
        var hud = rig.Hud.Guns;
        var place = Place.BottomLeft(Margin, Margin, PanelWidth, PanelHeight);
        var panel = hud.BlankButton("Next gun", place, Loading(() => rig.Guns.SwithAAweapons()), Ink.Panel, Key.Tab).Self;
        panel.Caption("GUN", Place.TopLeft(16, 7, 40, 16));
        panel.Icon(Icons.Dot, Place.TopLeft(44, 9, 13, 13), Ink.Green).Self.Named(Names.GunDot);
        Card(panel, GunType.Cannon, "20 MM CANNON", () => rig.Guns.BigFookenGun.Shown, () => rig.Guns.SwithAAammoTypesValcan());
        Card(panel, GunType.Gatling, "7.21 MM GATLING", () => rig.Guns.GatlingGun.Shown, () => rig.Guns.SwithAAammoTypesGatling());
        Card(panel, GunType.FiftyCal, "TWIN 50 CAL", () => rig.Guns.FiftymmGun.Shown, () => rig.Guns.SwithAAammoTypesAA());

        // This text polls the flare count by itself, whereas the drone's text below is given to
        // the hub and shows nothing until something writes to it.
        Counted("Flares", Icons.Flares, slot: 0, () => rig.Bay.FireFlaresNow(), Key.F).Self.Add(new LiveNumber(() => rig.Flares.NoFlares));
        rig.Hub.DroneAmmoText = Counted("Drone", Icons.Drone, slot: 1, () => rig.Bay.DroneDeploy(), Key.R);

        var reticle = AddReticle(rig.Hud.Main, () => rig.Guns.Lift);
        var missileMark = reticle.Icon(Icons.Missile, Place.Centre(44, 0, 26, 26), Ink.Amber).Self;
        MissileButton = rig.Hud.Main.Canvas("CanvasMissile", order: 3)
            .RoundButton("ARM", Place.BottomRight(Margin + 8, Margin + 8, 92, 92), () => rig.Guns.AirStrikeCall(), Ink.Amber, Key.Space).Self;
        // The watchers sit on the gun group and not on the objects they switch, so hiding one of
        // those does not hide its own watcher. They come last because they need the reticle, its
        // mark and the missile button to exist.
        hud.With(
            new ShownWhile(reticle, () => !rig.Flight.HaltFire),
            new ShownWhile(missileMark, () => rig.Guns.AirStrike),
            new ShownWhile(MissileButton, NeedsArming));
    }

    /// <summary>Each gun's four grade indicators.</summary>
    public Dictionary<GunType, IReadOnlyList<SceneObject>> Grades { get; } = [];

    /// <summary>A launch ends missile mode, so this covers the drop button to offer the next missile.</summary>
    public SceneObject MissileButton { get; }

    /// <summary>
    /// The lift is passed as a function, so the reticle can follow a value that changes, or whose
    /// owner is not built yet. The returned object can carry further marks, as the missile icon
    /// does above.
    /// </summary>
    public static SceneObject AddReticle(SceneObject canvas, Func<float> lift) =>
        canvas.Picture(Sight, Place.Centre(0, 0, 52, 52)).Self.Named("Reticle").With(new Reticle { Lift = lift });

    /// <summary>
    /// The pattern covers both missiles before the other tests apply. With a guided missile
    /// selected the button shows while AirStrike is false, and goes once it is true or the main
    /// view is left.
    /// </summary>
    private bool NeedsArming() =>
        _rig.Bay.Selected is Payload.CruiseMissile or Payload.GuidedMissile && !_rig.Guns.AirStrike && _rig.Hud.Main.IsActive;

    /// <summary>
    /// Joined delegates run in order, so the weapon changes before the reload sound plays, and an
    /// exception in the change would leave it silent.
    /// </summary>
    private Action Loading(Action change) => change + (() => _rig.Root.Engine.Audio.PlayFlat(Sounds.Reload[0]));

    /// <summary>
    /// Each gun gets a card inside the panel and a grade button beside it. The three grade buttons
    /// share one place and one key, so isOut must be true for one gun at a time, or they would
    /// overlap and answer together.
    /// </summary>
    private void Card(SceneObject panel, GunType gun, string name, Func<bool> isOut, Action nextGrade)
    {
        var card = panel.Group($"{gun} card");
        card.Label(name, Place.TopLeft(16, 23, 144, 28), 26, align: Align.Left);
        foreach (var other in StockKeys.Guns) card.Block(Place.BottomLeft(16 + (int)other * 26, 15, 22, 5), other == gun ? Ink.Text : Ink.Faint);

        var stock = _rig.Root.Engine.Store[StockKeys.Of(gun, 0)].ToText();
        // TextOf returns a reference, so this one assignment stores the new label in the hub's
        // slot for the gun as well as in the local variable.
        var count = _rig.Hub.TextOf(gun) = card.Label(stock, Place.BottomRight(14, 7, 84, 30), 30, Ink.Amber, Align.Right);
        count.Self.Add(new NumberChecker { AAGUNS = true });

        var place = Place.BottomLeft(Margin + PanelWidth + Gap, Margin, GradeWidth, PanelHeight);
        var button = _rig.Hud.Guns.BlankButton("Next grade", place, Loading(nextGrade), Ink.Panel, Key.G).Self;
        // The position in the list is the grade, which also indexes Rounds.Tracers. A higher
        // StockKeys.Grades needs more tracer colours, or Indicator fails on the lookup.
        Grades[gun] = [.. Enumerable.Range(0, StockKeys.Grades).Select(grade => Indicator(button, grade))];
        panel.With(new ShownWhile(card, isOut), new ShownWhile(button, isOut));
    }

    private static SceneObject Indicator(SceneObject button, int grade)
    {
        var indicator = button.Group($"Grade {grade}");
        indicator.Icon(Icons.Bullets, Place.Top(0, 10, 36, 36), Rounds.Tracers[grade]);
        indicator.Label(grade == 0 ? "STANDARD" : $"TYPE {grade}", Place.Bottom(0, 13, GradeWidth - 12, 20), 19);
        // Only the standard grade shows at first. Later changes are up to the holder of Grades.
        indicator.Shown = grade == 0;
        return indicator;
    }

    /// <summary>A button of the upper row. It returns the text of its count.</summary>
    private Text Counted(string name, Texture icon, int slot, Action clicked, Key key)
    {
        var place = Place.BottomLeft(Margin + slot * (RowButtonWidth + Gap), UpperRow, RowButtonWidth, RowHeight);
        var button = _rig.Hud.Guns.BlankButton(name, place, clicked, Ink.Panel, key).Self;
        button.Icon(icon, Place.Left(14, 2, 26, 26));
        return button.Label("", Place.Right(14, 2, 44, 28), 26, Ink.Amber, Align.Right);
    }
}
