/*
 * Builds the templates of a high street: shops from one shared design, and a bank and a church
 * with designs of their own. Each design goes through Building.Of with its worth. Roof callbacks
 * measure heights from the top of the walls and Trim callbacks from the ground. CountBank and
 * AddShopWindow work on the scene object instead, giving the bank and the hardware store their
 * extra behaviour.
 */
namespace Branvik.Content.Structures;

/// <summary>Shops of at most 13 by 12, and the larger buildings of a high street. Their fronts are to +z.</summary>
public static class Shops
{
    /// <summary>
    /// Static initialisers run from top to bottom, and All and Bank read these three values as they
    /// are built, so the fields must stay above them.
    /// </summary>
    private static readonly Colour Felt = Colour.Hex(0x85838A);
    private static readonly Colour Sandstone = Colour.Hex(0xE0D2B0);
    private static readonly Worth Takings = new(600, People: 10, Points: 2);

    /// <summary>
    /// Roof fittings are placed from the ground, 0.2 above the wall top that Shop works out: 4.2,
    /// 7.4 and 10.6 for one to three storeys become 4.4, 7.6 and 10.8. A change to that formula
    /// must be repeated here.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Building.Of(Shop("Grocer", Palette.Wall, Palette.Green, storeys: 1), Takings)
            .WithOnRoof(Fittings.AirConditioner, new(3, 4.4f, -1.5f)),
        Building.Of(Shop("Diner", Palette.White, Palette.Red, storeys: 1), Takings)
            .WithOnRoof(Fittings.NeonSign(Palette.Pink, "DINER", "PIZZA", "CAFE", "DONUTS"), new(0, 4.4f, 1.4f)),
        Building.Of(Shop("Hardware store", Palette.Brick, Palette.Amber, storeys: 2), Takings).With(AddShopWindow),
        Building.Of(Shop("Motel", Colour.Hex(0xEFCBA4), Palette.Teal, storeys: 2), Takings)
            .WithOnRoof(Fittings.NeonSign(Colour.Hex(0x5CE8FF), "MOTEL", "BAR", "CINEMA", "BOWL"), new(0, 7.6f, 1.4f)),
        Building.Of(Shop("Department store", Sandstone, Palette.Blue, storeys: 3), Takings with { Dollars = 900 })
            .WithOnRoof(Fittings.AirConditioner, new(3, 10.8f, -1.5f)),
    ];

    /// <summary>15 wide and 14 deep, under a gilded dome. Each one counts towards the bank income of its area.</summary>
    public static Template Bank { get; } = Building.Of(
        new("Bank", Width: 15, Height: 7, Depth: 10)
        {
            Wall = Sandstone,
            Roofing = Palette.RoofGreen,
            WindowSize = new(1.2f, 3.4f),
            DoorSize = new(2.2f, 3.6f),
            DoorColour = Palette.Gold,
            Roof = (m, design) =>
            {
                m.FlatRoof(design);
                // The 3.6 long porch roof, centred at 5.8, runs from 4 to 7.6 and so bites 1 into
                // the building behind the front wall at 5. Its lift of 0.2 matches the extra
                // height of the columns.
                m.PitchedRoof(3.6f, 2, 10, design with { Wall = Palette.White }).Yawed(90).At(0, 0.2f, 5.8f);
                m.Cylinder(2.9f, 1.6f, Palette.White).At(0, 0, -0.6f);
                m.Dome(2.7f, Coats.Gold).At(0, 1.6f, -0.6f);
            },
            Trim = (m, design) =>
            {
                m.Box(11.5f, 0.5f, 4, Coats.Pavement).At(0, 0, 7);
                m.Cylinder(0.42f, design.Height + 0.2f, Palette.White, sides: 8).At(0, 0, 7.1f).Spread(5, 2.2f, 0, 0);
            },
        },
        new Worth(2000, People: 12, Points: 5),
        health: 160).With(bank => bank.Add(new Unpack(CountBank)));

    /// <summary>9 wide and 20 deep, with a steeple.</summary>
    public static Template Church { get; } = Building.Of(
        new("Church", Width: 8.5f, Height: 5.5f, Depth: 15)
        {
            Wall = Palette.White,
            Roofing = Palette.RoofSlate,
            Rise = 4,
            WindowSize = new(1, 2.8f),
            Bay = 2.9f,
            Roof = (m, design) =>
            {
                m.PitchedRoof(design.Depth, design.Rise, design.Width, design).Yawed(90);
                m.Box(3.2f, 7.5f, 3.2f, design.Wall).At(0, 0, 5.95f);
                // The opening is copied round the tower while still centred on the origin, then
                // moved. Moving it first would swing the copies round the middle of the church.
                m.Panel(1.1f, 1.7f, Ruins.Hollow).At(0, 6, 1.6f).AroundY(4).At(0, 0, 5.95f);
                m.Hip(3.2f, 6, 3.2f, design.RoofCoat).At(0, 7.5f, 5.95f);
            },
        },
        new Worth(800, People: 8, Points: 2));

    private static void CountBank(SceneObject bank) => bank.LevelHub?.TypeBANKcountbuilding += 1;

    private static void AddShopWindow(SceneObject shop)
    {
        // The wall front is at 4.25 and this box spans 4.1 to 5.1, so it stands out in front of
        // the wall.
        var window = shop.Child("Shop window", new Vector3(0, 2, 4.6f)).OnLayer(Layer.Props).TriggerBox(new Vector3(11, 4, 1));
        window.Add(new GlassShatter { GlassBust = window.Packed("Broken glass", Shatter) });
        // Takes the trigger away with the shop, or an unseen pane would be left standing.
        shop.WhenDestroyed(window.Destroy);

        static void Shatter(SceneObject glass) =>
            glass.Raise(glass.Engine.Catalogue.Resource<Template>(BreakageNames.GlassShower)).Sound(Sounds.Glass);
    }

    private static BuildingDesign Shop(string name, Colour wall, Colour livery, int storeys) => new(name, 12, 1 + 3.2f * storeys, 8.5f)
    {
        Wall = wall,
        Roofing = Felt,
        Storeys = storeys,
        WindowSize = new(2, 1.8f),
        Bay = 2.8f,
        DoorSize = new(1.3f, 2.5f),
        DoorColour = livery,
        Roof = (m, design) =>
        {
            m.FlatRoof(design.Width, design.Depth, design.RoofCoat, storeys == 1 ? livery : Palette.White);
            m.Skylight(2.6f, 1.6f).At(-3, 0, -2);
            // The skylight and cooler sit at the back left and middle, clear of the fittings that
            // All adds.
            m.Cooler(1).At(-0.2f, 0, -2.2f);
        },
        Trim = (m, design) => m.Awning(design.Width - 1, livery).At(0, 3.6f, design.Depth / 2),
    };
}
