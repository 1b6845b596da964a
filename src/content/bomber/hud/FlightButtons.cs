/*
 * Fills the second row of the HUD with buttons and wires them to the cameras and the flight
 * controls. The main, side, top and satellite canvases get their own buttons, so the same slot and
 * key can do different work in different views. The constructor builds everything at once, and the
 * properties keep the few pieces that other code has to reach afterwards. Slot numbers run from
 * the right edge, and the pause menu takes its place from the same method.
 */
namespace Branvik.Content.Bomber;

/// <summary>The row of small buttons under the instruments: boost on the left; target lines, zoom and views on the right.</summary>
internal sealed class FlightButtons
{
    public const float Height = 42;

    private const float Width = 54;
    private const float Gap = 7.5f;

    public FlightButtons(BomberRig rig, BomberHud hud)
    {
        void Main() => rig.Cameras.SelectCameraViewMain();
        void Side() => rig.Cameras.SelectCameraViewSide();
        void Top() => rig.Cameras.SelectCameraFollowCam();

        // V always leads to the side view and back, and C to the top view and back.
        ViewChange = Views(hud.Main, ("SIDE", Side), ("TOP", Top));
        // The groups of these three views are dropped once built; the main view's group is the one
        // kept in ViewChange.
        Views(hud.Side, ("MAIN", Main), ("TOP", Top));
        Views(hud.Top, ("SIDE", Side), ("MAIN", Main));
        Views(hud.Satellite, ("MAIN", Main), ("TOP", Top));

        Zoom = hud.Main.Group(Names.ZoomLayout);
        ZoomText = Labelled(Zoom, "Zoom", "X1", Slot(3), () => rig.Cameras.ZoomOnOff(), Key.Z);
        // Shares the slot and the key of the main view's zoom, but calls the side camera's own
        // method and has no text for the factor.
        hud.Side.IconButton("Zoom", Icons.Zoom, Slot(3), () => rig.Cameras.ZoomOnOffsideCam(), Key.Z);
        var lines = hud.Main.BlankButton("Target lines", Slot(4), () => rig.Cameras.TargetingSet(), Ink.Panel, Key.L).Self;
        lines.Icon(Icons.Brackets, Place.Centre(0, 3, 26, 26));
        TargetFace = lines.Icon(Icons.Dot, Place.Centre(0, 3, 15, 15));
        hud.Main.IconButton("Satellite", Icons.Satellite, Slot(5), () => rig.Cameras.SelectCameraICARUS(), Key.I);

        // The DEFCON panel starts at the same margin and is 104 wide, so an offset of 112 leaves a
        // gap of 8. A change to either width has to be matched here.
        var boostPlace = Place.TopLeft(BomberHud.Margin + 112, Instruments.SecondRow, 104, Height);
        var boost = hud.Controls.BlankButton(Names.SpeedBurst, boostPlace, Boost, Ink.Panel, Key.Shift).Self;
        boost.Icon(Icons.Boost, Place.Left(12, 3, 22, 22), Ink.Amber);
        boost.Label("BOOST", Place.Right(10, 3, 56, 26), 22);

        void Boost()
        {
            rig.Root.Engine.Audio.PlayFlat(Sounds.Boost[0]);
            rig.Flight.SpeedBooster();
        }
    }

    public SceneObject ViewChange { get; }

    public SceneObject Zoom { get; }

    public Text ZoomText { get; }

    public Image TargetFace { get; }

    /// <summary>A place in the row, counted from the right. The first is the pause button's.</summary>
    public static Place Slot(int index) => Place.TopRight(BomberHud.Margin + index * (Width + Gap), Instruments.SecondRow, Width, Height);

    private static SceneObject Views(SceneObject canvas, (string Name, Action Select) onV, (string Name, Action Select) onC)
    {
        var group = canvas.Group("ViewChange");
        Labelled(group, onV.Name, onV.Name, Slot(2), onV.Select, Key.V);
        Labelled(group, onC.Name, onC.Name, Slot(1), onC.Select, Key.C);
        return group;
    }

    /// <summary>
    /// Returns the label, not the button, so that the caller can rewrite it later, as ZoomText
    /// allows. The label is 46 wide, which leaves 4 on either side inside the button.
    /// </summary>
    private static Text Labelled(SceneObject parent, string name, string label, Place place, Action clicked, Key key) =>
        parent.BlankButton(name, place, clicked, Ink.Panel, key).Self.Label(label, Place.Centre(0, 3, Width - 8, 26), 22);
}
