namespace Branvik.Game.Menus;

/// <summary>The flags and states of the hangar's animation players.</summary>
public static class HangarCues
{
    // The camera's views; with none of these set it shows the whole room.
    public const string FileView = "TABLEclose";
    public const string MapView = "Contract";
    public const string LaptopView = "Computer";
    public const string VaultView = "VAULT";

    public const string SideMenuIn = "INOUT";
    public const string Open = "OPEN";
    public const string PageTurned = "OPENCLOSE";
    public const string DoorClosed = "DoorClosed";
    public const string DoorHalfOpen = "DoorSemi";

    public const string RedButtonOut = "DrawRedButton";
    public const string PlaneChoiceIn = "PlaneSelect";
    public const string PlaneChoiceOut = "PlaneSelectOutSlow";
}
