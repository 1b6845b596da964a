namespace Branvik.Content.Models;

/// <summary>A building on a rectangular plan, standing on its origin with its door to +z.</summary>
/// <param name="Height">To the eaves.</param>
public sealed record BuildingDesign(string Name, float Width, float Height, float Depth)
{
    public Colour Wall { get; init; } = Palette.Wall;

    public Colour Roofing { get; init; } = Palette.RoofRed;

    /// <summary>From the eaves to the ridge; 0 for a flat roof.</summary>
    public float Rise { get; init; }

    /// <summary>Models the roof and all that stands on it, with the eaves at y = 0.</summary>
    public required Action<Model, BuildingDesign> Roof { get; init; }

    /// <summary>Models whatever else stands or falls with the walls: porches, wings, awnings, signs.</summary>
    public Action<Model, BuildingDesign> Trim { get; init; } = (_, _) => { };

    public bool IsTimber { get; init; }

    /// <summary>Clad in boards, whose lines run across the walls and gables, with boards of the frames' colour at the corners.</summary>
    public bool IsBoarded { get; init; }

    /// <summary>The colour of the window frames.</summary>
    public Colour Frames { get; init; } = Palette.White;

    /// <summary>Rows of windows.</summary>
    public int Storeys { get; init; } = 1;

    public Vector2 WindowSize { get; init; } = new(1.1f, 1.3f);

    /// <summary>The least distance between the middles of two windows.</summary>
    public float Bay { get; init; } = 2.5f;

    public Vector2 DoorSize { get; init; } = new(1.2f, 2.3f);

    public Colour DoorColour { get; init; } = Palette.RoofBrown;

    public Vector3 DoorPlace => new(0, DoorSize.Y / 2, Depth / 2);

    public Coat RoofCoat => Roofing.On(Rise > 0 ? Surface.Roof : Surface.Concrete);

    public Coat WallCoat => Wall.On(IsBoarded ? Surface.Roof : IsTimber ? Surface.Wood : Surface.Matte);

    public BuildingDesign Painted(Colour wall, Colour roofing) => this with { Wall = wall, Roofing = roofing };
}
