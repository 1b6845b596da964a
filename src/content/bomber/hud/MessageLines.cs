/*
 * Creates the text lines and crate pictures and hands them to the components that write in them.
 * The drone's line gets its writer here, whereas the TextPopUp is returned for the caller to
 * place. Headings and hints are made twice, once for the main view and once for the side view,
 * while the drone and crate lines sit on the canvas that both share.
 */
namespace Branvik.Content.Bomber;

/// <summary>Where the two message channels write: the drone along the top, headings and hints under it, crates on the left.</summary>
internal static class MessageLines
{
    public static TextPopUp Build(BomberHud hud)
    {
        // Named as well as given its component, so that the line can be looked up by name.
        hud.Always.Message(Place.Top(0, 18, 590, 32)).Self.Named(Names.DroneText).Add(new DronePopuptext());
        return new TextPopUp
        {
            TextPopUpBig = Heading(hud.Main),
            TextPopUpBigside = Heading(hud.Side),
            TextPopUpSmall = Hint(hud.Main),
            TextPopUpSmallside = Hint(hud.Side),
            TextPopUpTini = hud.Always.Message(Place.TopLeft(84, 172, 380, 32), 17, Ink.Text, Align.Left),
            BOXpicUpIcon = hud.Always.Picture(null, Place.TopLeft(BomberHud.Margin, 162, 52, 52)),
            CrateGold = CrateIcons.Gold,
            CrateMoney = CrateIcons.Cash,
            CrateEmpty = CrateIcons.Empty,
            CrateRedCross = CrateIcons.FirstAid,
            CrateRubberDucks = CrateIcons.Duck,
            CrateSoccerBalls = CrateIcons.Ball,
            CrateWaterMelons = CrateIcons.Melon,
            CrateToxicWaste = CrateIcons.Poison,
            CrateCruiseMis = CrateIcons.Of(Icons.Missile, Ink.Text),
            CrateCruiseMisG = CrateIcons.Of(Icons.Missile, Ink.Amber),
            CrateFuelBom = CrateIcons.Of(Icons.Flame, Ink.Amber),
            CrateMOAB = CrateIcons.Of(Icons.Bomb, Ink.Red),
            CrateTOXIC = CrateIcons.Of(Icons.Bomb, Ink.Green),
            CrateGatling = CrateIcons.Of(Icons.Bullets, Ink.Text),
            CrateVelcon = CrateIcons.Of(Icons.Bullets, Ink.Amber),
            CrateBombs = CrateIcons.Of(Icons.Bomb, Ink.Text),
            CrateBBuster = CrateIcons.Of(Icons.Bomb, Ink.Muted),
        };
    }

    private static Text Heading(SceneObject view)
    {
        // Spans 152 to 208 from the top, and the hint starts at 224, so a taller heading soon
        // meets the hint below it. The text starts empty and is filled in by TextPopUp.
        var heading = view.Headline("", Place.Top(0, 152, 900, 56), 48, Colour.White);
        heading.Backing = Ink.Sheet;
        return heading;
    }

    private static Text Hint(SceneObject view) => view.Message(Place.Top(0, 224, 860, 52), 20, Colour.White, Align.Top);
}
