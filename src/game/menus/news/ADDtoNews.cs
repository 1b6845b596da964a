namespace Branvik.Game.Menus;

/// <summary>Records a dropped bomb for the news when its object starts.</summary>
public sealed class ADDtoNews : Behaviour
{
    /// <summary>One of the bombs among the <see cref="NewsTypes"/>.</summary>
    public required string TypeOfBombNews { get; init; }

    protected override void Start()
    {
        Store.Set(Choices.BombDropped);
        Store[Keys.BombNewsType] = TypeOfBombNews;
        if (TypeOfBombNews == NewsTypes.BigNuke) Store.Set(Choices.NukeReported);
    }
}
