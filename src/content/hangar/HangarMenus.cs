/*
 * Builds the menu widgets on a canvas and ties them to the parts that act on a press: PlaneSelect
 * for the plane cards, AreaChoice for the map's pins and the FLY button, and the given actions for
 * the side menu. Each of those two parts hangs on the scene's root, not on the canvas. PlaneChoice
 * and SideMenu also return an animation player, so that the caller can slide the widget in and out
 * by cue.
 */
namespace Branvik.Content.Hangar;

/// <summary>The widgets from which a sortie is arranged: the plane choice, the areas, and the side menu.</summary>
internal static class HangarMenus
{
    private const float SideWidth = 320;

    /// <summary>In canvas units: about the size of the ring drawn for an area on the map.</summary>
    private const float RingSize = 34;

    /// <returns>The selector's animation player.</returns>
    public static AnimationPlayer PlaneChoice(SceneObject canvas, IReadOnlyList<SceneObject> planes)
    {
        var selector = canvas.Group("Plane choice", Place.Top(0, 16, 408, 56));
        // Highlights and click handlers below are matched to the cards by position, so this order
        // must stay in step with them. Three cards of 132 at a pitch of 138 end at 2 * 138 + 132 =
        // 408, the group's width.
        var cards = ((string[])["B52", "B29SF", "TU-95"])
            .Select((name, i) => selector.BlankButton(name, Place.Left(i * 138, 0, 132, 56), null, Ink.Panel)).ToArray();
        var highlights = cards.Select(card => PlaneCard(card.Self)).ToArray();

        selector.Animate(HangarCues.PlaneChoiceIn).MoveTo(selector, 0.5f, Vector3.Zero).Scale(selector, (0.3f, 1), (0.6f, 1.07f), (0.9f, 1));
        // The strip reaches 16 + 56 = 72 units down from the top edge, so a rise of 110 takes it
        // wholly out of view.
        selector.Animate(HangarCues.PlaneChoiceOut).MoveTo(selector, 1.2f, new Vector3(0, 110, 0));
        // The planes are looked up by their PlaneType value, so the list must follow the enum's
        // order. The clicks are set last because the buttons exist before the object that answers
        // them.
        var choice = canvas.Scene.Root.Child("PlaneSelect").Add(new PlaneSelect
        {
            B52highlight = highlights[0],
            B29highlight = highlights[1],
            Tu95highlight = highlights[2],
            B52plane = planes[(int)PlaneType.B52],
            B29SFplane = planes[(int)PlaneType.B29],
            Tu95plane = planes[(int)PlaneType.Tu95],
            PlaneSelector = selector.Require<AnimationPlayer>(),
        });
        (cards[0].Clicked, cards[1].Clicked, cards[2].Clicked) = (choice.SelectB52, choice.SelectB29SF, choice.SelectTu95);
        return choice.PlaneSelector;
    }

    /// <summary>A button on the map for each area, and one in the corner that flies the chosen area or leads to the map.</summary>
    public static void Areas(SceneObject canvas, SceneObject mapOnly, SceneObject map, Action showMap)
    {
        var choice = canvas.Scene.Root.Child("AreaChoice").Add(new AreaChoice());
        // An area whose scene is not in the catalogue gets no pin, and the FLY button below cannot
        // find it either.
        var areas = WarArea.All.Where(area => canvas.Engine.Catalogue.SceneNames.Contains(area.Scene)).ToArray();
        foreach (var area in areas)
        {
            var pin = mapOnly.Pin("Area", map.Child("Area", MapTable.Spot(area.OnMap)));
            Action press = () => choice.Press(area.Location, area.Scene);

            // The ring that marks the area answers a tap as well as the label above it does.
            pin.Group(area.Location + " ring", Place.Centre(0, 0, RingSize, RingSize)).Pressable(press);
            // The width follows the name: 10 letters give 36 + 84 = 120 units.
            var place = Place.Bottom(0, 18, 36 + area.Location.Length * 8.4f, 36);
            var button = pin.Button(area.Location, place, press, Ink.Panel).Self;
            // An amber copy of the name that covers the ordinary button. Each area listens for
            // itself, so choosing one also puts out the one chosen before.
            var chosen = button.Child("Chosen").With(new Panel { Colour = Ink.Amber, Cut = 8 });
            chosen.Label(area.Location, Place.Fill(10, 2), 21, Ink.Dark);
            choice.Changed += location => chosen.Shown = location == area.Location;
        }

        var fly = canvas.BlankButton("FLY", Place.BottomRight(16, 22, 260, 70), showMap, Ink.Amber, Key.Space);
        fly.Self.Glinting().Icon(Icons.Plane, Place.Left(14, 0, 44, 44), Ink.Dark);
        var heading = fly.Self.Label("", Place.TopLeft(68, 6, 180, 38), 38, Ink.Dark, Align.Left);
        var detail = fly.Self.Label("", Place.TopLeft(68, 42, 182, 20), 18, Ink.Dark, Align.Left);
        choice.Changed += location =>
        {
            // Null when the location matches no pinned area; FLY then goes back to leading to the
            // map.
            var area = Array.Find(areas, area => area.Location == location);
            (heading.Value, detail.Value) = area is null ? ("CHOOSE AREA", "ON THE MAP") : ("FLY", location);
            // Sends the same press as the area's pin, so AreaChoice alone decides what a repeated
            // press does.
            fly.Clicked = area is null ? showMap : () => choice.Press(location, area.Scene);
        };
    }

    /// <returns>The menu's animation player.</returns>
    public static AnimationPlayer SideMenu(SceneObject canvas, params (string Label, Action Clicked)[] entries)
    {
        // The sheet's right edge is at 16 + 320 = 336, so a shift of 360 leaves it 24 units beyond
        // the canvas.
        var away = new Vector3(-SideWidth - 40, 0, 0);
        var slider = canvas.Group("Side menu");
        // Grows by 46 an entry. With three entries it is 328 high: the last button ends at 256 and
        // the web buttons begin at 272, a gap of 16 that holds for other counts too.
        var menu = slider.Panel("Sheet", Place.BottomLeft(16, 92, SideWidth, 190 + entries.Length * 46), Ink.Sheet).Hidden();
        menu.Caption("PILOT", Place.TopLeft(16, 14, 200, 20));
        var close = menu.IconButton("Close the side menu", Icons.Close, Place.TopRight(16, 10, 30, 24), null, Key.Escape);
        menu.NameEntry(Place.Top(0, 52, SideWidth - 32, 42));
        menu.Block(Place.Top(0, 112, SideWidth - 32, 1));
        foreach (var (index, (label, clicked)) in entries.Index()) menu.Button(label, Place.Top(0, 126 + index * 46, SideWidth - 32, 38), clicked);
        menu.WebButtons(Place.Bottom(0, 18, SideWidth - 32, 38));

        close.Clicked = () => slider.Require<AnimationPlayer>().Set(HangarCues.SideMenuIn, false);
        slider.LocalPosition = away;
        slider.Animate("In").When(HangarCues.SideMenuIn).Activate(menu, (0, true)).MoveTo(slider, 0.35f, Vector3.Zero);
        // The sheet is hidden only when the slide is over, or it would vanish at once instead of
        // moving out.
        slider.Animate("Out").When(HangarCues.SideMenuIn, false).MoveTo(slider, 0.35f, away).At(0.35f, menu.Hide);
        return slider.Require<AnimationPlayer>();
    }

    /// <returns>The card's highlight.</returns>
    private static SceneObject PlaneCard(SceneObject card)
    {
        Face(card, Ink.Text);
        return Face(card.Child("Highlight").With(new Panel { Colour = Ink.Amber, Cut = 8 }), Ink.Dark);

        // Reads the name from the card even when drawing on the highlight, whose own name is
        // "Highlight".
        SceneObject Face(SceneObject face, Colour colour)
        {
            face.Icon(Icons.Plane, Place.Left(12, 0, 32, 32), colour);
            face.Label(card.Name, Place.Right(8, 0, 76, 40), 30, colour);
            return face;
        }
    }
}
