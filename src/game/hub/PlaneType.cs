namespace Branvik.Game.Hub;

/// <summary>The three bombers that the hangar offers.</summary>
public enum PlaneType
{
    B52,
    B29,
    Tu95,
}

public static class PlaneTypeExtensions
{
    /// <summary>The bomber chosen in the hangar. A missing or unknown choice flies as the B52.</summary>
    public static PlaneType ChosenPlane(this Store store) =>
        store.Is(Choices.B29) ? PlaneType.B29 : store.Is(Choices.Tu95) ? PlaneType.Tu95 : PlaneType.B52;
}
