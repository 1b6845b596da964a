namespace Branvik.Content.Bomber;

/// <summary>
/// The bomber's canvases. The top of the screen holds the instruments and view buttons, the sides the pads; the two bottom corners
/// are for the guns and the payloads, and the bottom middle stays clear, because that is where the bombs burst.
/// </summary>
public sealed class BomberHud
{
    public const float Margin = 16;

    private const float PadSize = 84;
    private const float PadHeight = -90;

    internal BomberHud(BomberRig rig)
    {
        var root = rig.Root;
        Always = root.Canvas("CanvasAlways");
        (Cracks, MissileAlarm) = CockpitGlass.Build(Always);
        Instruments = new Instruments(Always);
        OpeningTitle.Build(Always, rig.Location);

        Main = root.Canvas("CanvasMain", order: 1).Group("In flight");
        Side = root.Canvas("CanvasSide", order: 1);
        Top = root.Canvas("CanvasTop", order: 1);
        Satellite = SatelliteScreen.Build(rig.Views.Satellite);
        foreach (var view in (SceneObject[])[Main, Top]) BombSight(view, rig.Views.ImpactPoint);

        Controls = root.Canvas("CanvasControls", order: 2);
        Guns = Controls.Group(Names.AllGuns).With(new AmmoTracker());
        Payloads = Controls.Group(Names.AllBombs).With(new AmmoTracker());
        Buttons = new FlightButtons(rig, this);
        root.Child("HUD guard").Add(new CanvasDoubleCheck
        {
            MoveArrows = Pads(Controls.Group("MoveArrows")),
            Weapons = Guns,
            DropBomb = Payloads,
            ZoomButtons = Buttons.Zoom,
            Targetbutton = Buttons.TargetFace.Self.Parent!,
            ViewChange = Buttons.ViewChange,
        });

        var pause = root.Canvas("CanvasPause", order: 20);
        PauseIcon = PauseMenu.Build(pause, rig);

        root.Child("HUD switches").With(
            new ShownWhile(Always, () => !rig.Hub.FinalStatsCheck),
            new ShownWhile(Main, () => !rig.Hub.HasEnded),
            new ShownWhile(pause, () => !rig.Hub.HasEnded),
            new ShownWhile(Controls, () => Main.IsActive || Side.IsActive || Top.IsActive || Satellite.IsActive));
    }

    /// <summary>Shown in every view, a weapon's own included, until the statistics.</summary>
    public SceneObject Always { get; }

    /// <summary>Shown in the main view only.</summary>
    public SceneObject Main { get; }

    public SceneObject Side { get; }

    public SceneObject Top { get; }

    public SceneObject Satellite { get; }

    /// <summary>Shown in those four views, and so whenever the pilot has the plane in hand.</summary>
    public SceneObject Controls { get; }

    /// <summary>"ALLGUNS", a screen-sized group of <see cref="Controls"/>. Its place is the bottom left, 470 wide and 170 high.</summary>
    public SceneObject Guns { get; }

    /// <summary>"ALLBOMBS", likewise for the bottom right.</summary>
    public SceneObject Payloads { get; }

    internal Instruments Instruments { get; }

    internal FlightButtons Buttons { get; }

    internal IReadOnlyList<SceneObject> Cracks { get; }

    /// <summary>"MISSILE INBOUND", which sits between the instruments.</summary>
    internal SceneObject MissileAlarm { get; }

    internal Image PauseIcon { get; }

    private static SceneObject Pads(SceneObject group)
    {
        group.Pad(Tags.Left, Icons.Left, Place.Left(Margin, PadHeight, PadSize, PadSize), Key.Left, Key.A);
        group.Pad(Tags.Right, Icons.Right, Place.Right(Margin, PadHeight, PadSize, PadSize), Key.Right, Key.D);
        return group;
    }

    private static void BombSight(SceneObject view, SceneObject impact) =>
        view.Pin("Bomb sight", impact).Picture(BomberArt.BombSight, Place.Centre(0, 0, 84, 84));
}
