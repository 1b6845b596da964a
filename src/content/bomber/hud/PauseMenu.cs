namespace Branvik.Content.Bomber;

/// <summary>The pause button and the menu that it opens, whose veil keeps the pointer and the keys from the flight controls.</summary>
internal static class PauseMenu
{
    private const float ButtonWidth = 250;
    private const float ButtonHeight = 54;

    /// <returns>The icon on the pause button.</returns>
    public static Image Build(SceneObject canvas, BomberRig rig)
    {
        void Toggle() => rig.Flight.PauseGame();

        var sheet = canvas.Dialogue(Names.MenuButton, "PAUSED", 720, 120 + MathF.Max(OptionScreens.QualityHeight, 200));
        sheet.Label(rig.Location, Place.TopRight(28, 24, 420, 32), 24, Ink.Muted, Align.Right);
        sheet.Button("RESUME", Row(0), Toggle, Ink.Amber);
        sheet.Button("RESTART", Row(1), canvas.Engine.Reload);
        sheet.Button("HANGAR", Row(2), () => rig.Hub.ExitMenu());
        sheet.QualityOptions(Place.TopRight(28, 92, 360, OptionScreens.QualityHeight), menu: false);

        return canvas.IconButton("Pause", Icons.Pause, FlightButtons.Slot(0), Toggle, Key.P, Key.Escape).Self.GetBelow<Image>()!;
    }

    private static Place Row(int row) => Place.TopLeft(28, 92 + row * (ButtonHeight + 16), ButtonWidth, ButtonHeight);
}
