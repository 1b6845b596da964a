namespace Branvik.Game.Menus;

/// <summary>
/// Switches on the options that have never been set, for a player who reaches a level without passing the hangar,
/// and restores the volume in a scene that has no slider for it.
/// </summary>
public sealed class FirstRunOptions : Behaviour
{
    internal static void Fill(Store store)
    {
        Toggle.Alleffects.DefaultToOn(store);
        Toggle.MAXunits.DefaultToOn(store);
        Toggle.Hire.DefaultToOn(store);
        Toggle.Music.DefaultToOn(store);
    }

    protected override void Wake()
    {
        Fill(Store);
        if (Store.Has(Keys.Volume)) Audio.Volume = Store[Keys.Volume];
    }
}
