namespace Branvik.Game.Menus;

/// <summary>An option that is stored as one of two words.</summary>
internal readonly record struct Toggle(Choice On, Choice Off)
{
    public static Toggle LowRes => new(Choices.ResolutionLow, Choices.ResolutionHigh);

    public static Toggle Alleffects => new(Choices.EffectsOn, Choices.EffectsOff);

    public static Toggle MAXunits => new(Choices.MaxUnitsOn, Choices.MaxUnitsOff);

    public static Toggle Hire => new(Choices.Hired, Choices.Fired);

    public static Toggle Music => new(Choices.MusicOn, Choices.MusicOff);

    public static Toggle HdEffects => new(Choices.HdEffectsOn, Choices.HdEffectsOff);

    public bool IsOn(Store store) => store.Is(On);

    /// <summary>Null if the store holds neither word.</summary>
    public bool? Read(Store store) => store.Is(On) ? true : store.Is(Off) ? false : null;

    public void Set(Store store, bool on) => store.Set(on ? On : Off);

    /// <returns>Whether it is now on.</returns>
    public bool Flip(Store store)
    {
        Set(store, !IsOn(store));
        return IsOn(store);
    }

    public void DefaultToOn(Store store)
    {
        if (store[On.Key].Length == 0) store.Set(On);
    }
}
