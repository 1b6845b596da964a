namespace Branvik.Game.Presentation;

/// <summary>Gives its object one of several meshes.</summary>
public sealed class RandomMesh : Behaviour
{
    public required IReadOnlyList<Mesh> RandomMeshSelect { get; init; }

    /// <summary>Changes only a look that deforms, such as a flag's; otherwise only a rigid one.</summary>
    public bool SkinMesh { get; init; }

    protected override void Start()
    {
        if (Self.Get<Look>() is { } look && SkinMesh == (look.Material.Flutter != 0)) look.Mesh = Dice.Pick(RandomMeshSelect);
    }
}

/// <summary>Swaps a pile of gold for one of three others, three times in seven.</summary>
public sealed class RandomGoldPile : Behaviour
{
    private const int RollsThatKeep = 4;

    public required IReadOnlyList<Mesh> PileType { get; init; }

    protected override void Wake()
    {
        var roll = Dice.Whole(1, RollsThatKeep + PileType.Count);
        if (roll > RollsThatKeep) Self.Require<Look>().Mesh = PileType[roll - RollsThatKeep - 1];
    }
}

/// <summary>Gives its object's sprite, and on request an image widget, each one of several pictures.</summary>
public sealed class @randomsprite : Behaviour
{
    public required IReadOnlyList<Texture> SpriteSellection { get; init; }

    public bool ImageSelect { get; init; }

    public Image? MainImage { get; init; }

    public Texture? MainSprite { get; private set; }

    // A picture is decoration: its draws must not change how the game goes.
    protected override void Start()
    {
        if (Self.Get<SpriteLook>() is { } look) look.Sprite = MainSprite = Engine.Decor.Pick(SpriteSellection);
        if (ImageSelect) MainImage?.Sprite = Engine.Decor.Pick(SpriteSellection);
    }
}

/// <summary>Shows one of four texts on its own widget, the first of them half of the time.</summary>
public sealed class RandomText : Behaviour
{
    private const int RollsForTheFirst = 3;

    public required IReadOnlyList<string> Copy { get; init; }

    /// <summary>The roll.</summary>
    public int RNum { get; private set; }

    protected override void Start()
    {
        RNum = Dice.Whole(1, RollsForTheFirst + Copy.Count - 1);
        Self.Require<Text>().Value = Copy[Math.Max(0, RNum - RollsForTheFirst)];
    }
}

/// <summary>Writes a three-figure serial number into its own 3D text.</summary>
public sealed class TextControl : Behaviour
{
    protected override void Wake() => Self.Require<WorldText>().Value = $"{Dice.Whole(100, 998)}";
}
