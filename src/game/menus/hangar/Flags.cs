namespace Branvik.Game.Menus;

/// <summary>A flag that shows the player's choice, and changes it when tapped.</summary>
public sealed class FlagChange : Behaviour
{
    public const int FlagCount = 13;

    /// <summary>Shows the flag: as one of <see cref="FlagSP"/> with <see cref="UseSprite"/>, else as one of <see cref="Flags"/>.</summary>
    public required Look Flag { get; init; }

    public bool UseSprite { get; init; }

    public IReadOnlyList<Mesh> Flags { get; init; } = [];

    public IReadOnlyList<Texture> FlagSP { get; init; } = [];

    /// <summary>Other flags that follow this one.</summary>
    public IReadOnlyList<FlagChange> FlagSel { get; init; } = [];

    public int FlagNumber { get; private set; }

    public void ChangeFlagImage()
    {
        Store[Keys.Flag] = FlagNumber is >= 1 and < FlagCount ? FlagNumber + 1 : 1;
        foreach (var linked in FlagSel) linked.CheckFlagImage();
        CheckFlagImage();
    }

    public void CheckFlagImage()
    {
        FlagNumber = Store[Keys.Flag] == 0 ? 1 : Store[Keys.Flag];
        if (UseSprite) Flag.Texture = FlagSP.Numbered(FlagNumber) ?? Flag.Texture;
        else Flag.Mesh = Flags.Numbered(FlagNumber) ?? Flag.Mesh;
    }

    protected override void Start() => CheckFlagImage();
}

/// <summary>A flat picture of the chosen flag. Until one has been chosen it keeps its own.</summary>
public sealed class FlagTextureChSprite : Behaviour
{
    public required IReadOnlyList<Texture> FlagSP { get; init; }

    public void CheckFlagImage()
    {
        if (FlagSP.Numbered(Store[Keys.Flag]) is { } flag) Self.Require<SpriteLook>().Sprite = flag;
    }

    protected override void Start() => CheckFlagImage();
}

/// <summary>The chosen flag flying from a pole. Until one has been chosen it keeps its own.</summary>
public sealed class FlagTexturePlayer : Behaviour
{
    public required IReadOnlyList<Mesh> Flags { get; init; }

    public void CheckFlagImage()
    {
        if (Flags.Numbered(Store[Keys.Flag]) is { } flag) Self.Require<Look>().Mesh = flag;
    }

    protected override void Start() => CheckFlagImage();
}

file static class FlagLists
{
    /// <summary>Flags are numbered from 1; there is none for any other number.</summary>
    public static T? Numbered<T>(this IReadOnlyList<T> flags, int number)
        where T : class => number >= 1 && number <= flags.Count ? flags[number - 1] : null;
}
