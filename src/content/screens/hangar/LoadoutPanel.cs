/*
 * Lays out three weapon rows of warhead buttons and hands them to one PayloadContol behaviour. Row
 * makes a card with its buttons and highlights and returns them as a ChoiceRow; Build locks the
 * later choices, fills the behaviour's fields from the rows, and last binds its methods to the
 * buttons. The order of rows and buttons decides which field gets which widget.
 */
namespace Branvik.Content.Screens;

/// <summary>The choice of warheads for the drone and the two missiles.</summary>
internal static class LoadoutPanel
{
    /// <summary>
    /// Three rows take 2 * 191 + 181 = 563, which just fits a page height of 564.
    /// </summary>
    private const float RowHeight = 181;
    private const float RowPitch = 191;
    private const float ChoiceWidth = 172;
    private const float ChoicePitch = 182;

    private static readonly (string Name, Texture Icon)[] Warheads =
        [("HIGH EXPLOSIVE", Icons.Bomb), ("INCENDIARY", Icons.Flame), ("HEAVY", Icons.Skull)];

    /// <summary>The behaviour goes at the top of the scene, so that it stores the first choices without the laptop being opened.</summary>
    public static void Build(SceneObject page, Place place)
    {
        var panel = page.Group("Loadout", place);
        var drone = Row(panel, 0, "DRONE", variants: 2);
        var guided = Row(panel, 1, "GUIDED MISSILE", variants: 3);
        var cruise = Row(panel, 2, "CRUISE MISSILE", variants: 3);
        drone.Card.Icon(Icons.Drone, Place.Left(30, -22, 100, 100));
        guided.Card.Picture(BombDesigns.GuidedMissile.Icon, Place.Left(20, -22, 220, 88));
        cruise.Card.Picture(BombDesigns.CruiseMissile.Icon, Place.Left(20, -22, 220, 88));

        // The first choice of each row stays enabled. The rest come out in row order as drone 2,
        // guided 2, guided 3, cruise 2, cruise 3, and the indices 0 to 4 below rely on that order,
        // for buttons and locks alike.
        var later = new[] { drone, guided, cruise }.SelectMany(row => row.Buttons.Skip(1)).ToArray();
        foreach (var button in later) button.Enabled = false;
        // ToArray runs the query once; enumerating it again would put a second lock icon on each
        // button.
        var locks = later.Select(button => button.Self.Icon(Icons.Lock, Place.TopLeft(10, 10, 22, 22)).Self).ToArray();
        var loadout = page.Scene.Root.Child("PayloadVariants").Add(new PayloadContol
        {
            DroneHL = drone.Highlights,
            GUIDEDmissileHL = guided.Highlights,
            NORMALmissileHL = cruise.Highlights,
            DroneButton = later[0],
            GuidedButtonG1 = later[1],
            GuidedButtonG2 = later[2],
            NormalButtonN1 = later[3],
            NormalButtonN2 = later[4],
            lockD1 = locks[0],
            lockG1 = locks[1],
            lockG2 = locks[2],
            lockN1 = locks[3],
            lockN2 = locks[4],
            DroneCount = drone.Card.Label("", Place.Left(146, -22, 90, 50), 52, ShopScreen.Phosphor, Align.Left),
            InfoDrone = drone.Card.Label("", Place.Right(14, 0, ChoiceWidth, 60), 22, Ink.Muted),
        });
        // Binding comes last because the actions are methods of the behaviour, which itself needed
        // the finished buttons.
        drone.Bind(loadout.DroneSelect1, loadout.DroneSelect2);
        guided.Bind(loadout.GUIDEDmissile1, loadout.GUIDEDmissile2, loadout.GUIDEDmissile3);
        cruise.Bind(loadout.NORMALmissile1, loadout.NORMALmissile2, loadout.NORMALmissile3);
    }

    private static ChoiceRow Row(SceneObject panel, int index, string weapon, int variants)
    {
        var card = panel.Panel(weapon, Place.Across(Align.Top, index * RowPitch, RowHeight), Ink.Raised.WithOpacity(0.6f));
        card.Label(weapon, Place.TopLeft(20, 14, 230, 34), 36, align: Align.Left);
        card.Caption("CHOOSE ITS WARHEAD", Place.TopLeft(20, 48, 230, 18));

        var row = new ChoiceRow(card, [], []);
        foreach (var (i, (name, icon)) in Warheads.Take(variants).Index())
        {
            // Offsets count from the right edge: 378, 196 and 14 for i = 0, 1 and 2. The drone has
            // two variants, so its rightmost column stays free, and InfoDrone is placed there.
            var place = Place.Right(14 + (2 - i) * ChoicePitch, 0, ChoiceWidth, 150);
            var button = card.BlankButton($"{weapon} {i + 1}", place, null, Ink.Sunken);
            var highlight = button.Self.Group("Chosen").With(new Panel { Colour = Ink.Amber.WithOpacity(0.2f), Edge = Ink.Amber, Cut = 8 });
            highlight.Icon(Icons.Done, Place.TopRight(10, 10, 24, 24), Ink.Amber);
            button.Self.Icon(icon, Place.Top(0, 26, 66, 66));
            button.Self.Label(name, Place.Bottom(0, 16, ChoiceWidth - 16, 28), 25);
            row.Buttons.Add(button);
            row.Highlights.Add(highlight);
        }

        return row;
    }

    private sealed record ChoiceRow(SceneObject Card, List<Button> Buttons, List<SceneObject> Highlights)
    {
        /// <summary>
        /// Pairs button and action by position. Zip stops at the shorter list without an error, so
        /// a row with more buttons than actions would keep dead buttons.
        /// </summary>
        public void Bind(params Action[] choices)
        {
            foreach (var (button, choose) in Buttons.Zip(choices)) button.Clicked = choose;
        }
    }
}
