namespace Branvik.Content.Structures;

/// <summary>What a fruit farm adds to a farmyard: polytunnels, a packing shed, and the animals in its paddocks. Doors are to +z.</summary>
public static class Orchards
{
    private static readonly Coat Plastic = Colour.Hex(0xE9EEF0).On(Surface.Glass);

    /// <summary>A tunnel of plastic sheeting over hoops, 7 wide and 36 long, with the rows of berries showing through its end.</summary>
    public static Template Polytunnel { get; } = Structure.Of(
        Model.Recipe("Polytunnel", m =>
        {
            (float X, float Y)[] hoop = [.. Enumerable.Range(0, 9).Select(i => (-3.5f * MathF.Cos(MathF.PI * i / 8), 3.2f * MathF.Sin(MathF.PI * i / 8)))];
            m.ExtrudeZ(36, Plastic, hoop).Mottled(0.04f);
            m.ExtrudeZ(0.2f, Coats.Steel, hoop).At(0, 0.02f, 0).Spread(7, 0, 0, 6);
            m.Panel(3, 2.2f, Colour.Hex(0x6A3A4C)).At(0, 1.1f, 18.05f).MirrorZ();
        }),
        new Worth(250, Points: 0),
        health: 40,
        pieces: 4);

    /// <summary>A long shed with a loading bay, 18 wide and 10 deep, where the fruit is packed and chilled.</summary>
    public static Template PackingShed { get; } = Building.Of(
        new("Packing shed", Width: 18, Height: 4.2f, Depth: 10)
        {
            Wall = Colour.Hex(0xDAD3C2),
            Roofing = Palette.RoofGreen,
            Rise = 1.6f,
            WindowSize = new(1.6f, 0.8f),
            Bay = 3.4f,
            DoorSize = new(3.6f, 3.4f),
            DoorColour = Palette.Red,
            Roof = (m, design) => m.PitchedRoof(design),
            Trim = (m, design) =>
            {
                m.Box(8, 1, 2.4f, Coats.Concrete).At(-4, 0, design.Depth / 2 + 1.2f);
                m.Awning(8, Palette.Red).At(-4, 3.4f, design.Depth / 2);
            },
        },
        new Worth(600, People: 6, Points: 2),
        health: 110);

    public static Template Cow { get; } = Animal(Livestock.Cow);

    public static Template BrownCow { get; } = Animal(Livestock.BrownCow);

    public static Template Sheep { get; } = Animal(Livestock.Sheep);

    public static Template Pig { get; } = Animal(Livestock.Pig);

    /// <summary>An animal at the size at which it can be made out from the bomber, counted as livestock when it is killed.</summary>
    private static Template Animal(Mesh mesh) => Structure.Of(mesh.Scaled(1.4f), new Worth(150, Points: 0), health: 8, pieces: 2)
        .With(animal => animal.WhenDestroyed(() =>
            animal.Scene.Find(Names.LevelControl)?.Get<LevelPointControl>()?.CasultiesLiveStock += 1));
}
