/*
 * Builds the career panel, the help note, the bank income notice and the reward dialogue, and
 * wires them to the components that drive them. The panel and help hang under roomOnly, the bank
 * notice under the canvas, and the reward on a canvas of its own. Text that depends on the
 * player's progress starts empty and is handed to BuildingTakenStats to fill.
 */
namespace Branvik.Content.Hangar;

/// <summary>The pilot's rank, career bar and skulls, and the notices of bank income and rewards.</summary>
internal static class CareerPanels
{
    private const int Skulls = 14;

    private const string Help =
        "Welcome, pilot. Buy bombs at the laptop, choose an area on the map, and fly. Crates and banks pay for the next sortie.";

    /// <returns>The notice of bank income.</returns>
    public static SceneObject Build(SceneObject canvas, SceneObject roomOnly, SHOPwindow shop)
    {
        // A stored rank outside the list is pulled to its nearest end, so -1 shows the first
        // title. Badges is read with the same index and needs an entry for each title.
        var rank = Math.Clamp(canvas.Engine.Store[Keys.Rank], 0, Ranks.Titles.Count - 1);
        var career = roomOnly.Panel("Career", Place.TopLeft(16, 16, 340, 104));
        career.Picture(Ranks.Badges[rank], Place.TopLeft(10, 10, 56, 62));
        career.Label(Ranks.Titles[rank], Place.TopLeft(76, 8, 250, 28), 27, align: Align.Left);
        career.Caption("DAMAGE", Place.TopLeft(76, 54, 60, 20));

        var barPlace = Place.TopLeft(76, 39, 250, 11);
        var (counting, before) = (career.Bar(barPlace, Ink.Green, segments: 20), career.Bar(barPlace, Ink.Amber, segments: 20));
        // Both bars share one place and the amber one is added last, on top. Its track has to be
        // clear, or it would cover the green bar beneath.
        before.Track = Colour.Clear;

        // This query is lazy: the icons are made only when it is spread into Skull below, after
        // the faint ones, and so lie over them. Running it here would reverse that order, and
        // running it twice would add a second set.
        var skulls = Enumerable.Range(0, Skulls).Select(i => career.Icon(Icons.Skull, Place.BottomLeft(14 + i * 22.5f, 8, 19, 19)).Self);
        foreach (var i in Enumerable.Range(0, Skulls)) career.Icon(Icons.Skull, Place.BottomLeft(14 + i * 22.5f, 8, 19, 19), Ink.Faint);
        career.Add(new Skullcontrol { Skull = [.. skulls], HelpDropDown = HelpDropDown(roomOnly) });

        var bank = canvas.Group("Bank income", Place.TopRight(16, 82, 340, 34));
        var reward = canvas.Scene.Root.Canvas("Reward", order: 16).Dialogue("Career reward", "CAREER GOAL REACHED", 520, 270);
        reward.Icon(Icons.Crate, Place.TopLeft(28, 92, 84, 84), Ink.Amber);
        reward.Caption("A SHIPMENT HAS ARRIVED", Place.TopLeft(132, 98, 360, 20));
        // The dialogue call returns the inner box, so hiding its parent closes the whole dialogue.
        // The same parent goes to ShippingRewardBox.
        reward.Button("COLLECT", Place.BottomRight(28, 28, 180, 48), reward.Parent!.Hide, Ink.Amber, Key.Enter);
        canvas.Scene.Root.Child("Career").Add(new BuildingTakenStats
        {
            ShopWindow = shop,
            TextNoDistructionCost = career.Label("", Place.TopRight(14, 53, 190, 22), 20, Ink.Amber, Align.Right),
            DistructionPecBar = before,
            DistructionPecBarGREEN = counting,
            BankBlock = bank,
            TextPopUp = bank.Message(Place.Fill(8, 0), 18, Ink.Green, Align.Right),
            ShippingRewardBox = reward.Parent,
            AmmountText = reward.Label("", Place.TopLeft(132, 122, 360, 46), 42, Ink.Green, Align.Left),
        });
        return bank;
    }

    private static SceneObject HelpDropDown(SceneObject parent)
    {
        // Under the plane choice, where it covers none of the room's names in a wide window or a tall one.
        var help = parent.Panel("Help", Place.Top(0, 84, 480, 84), Ink.Sheet);
        help.IconButton("Close help", Icons.Close, Place.Right(12, 0, 34, 34), help.Hide);
        return help.With(new TypeOutMenu { InfoCopy = help.Typed(Help, Place.Left(16, 0, 410, 64), 16, Ink.Amber), OnEnablePlay = true });
    }
}
