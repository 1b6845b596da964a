namespace Branvik.Game.Menus;

/// <summary>Switches on the options that have never been set, for a player who reaches a level without passing the hangar.</summary>
public sealed class FirstRunOptions : Behaviour
{
    internal static void Fill(Store store)
    {
        Toggle.Alleffects.DefaultToOn(store);
        Toggle.MAXunits.DefaultToOn(store);
        Toggle.Hire.DefaultToOn(store);
        Toggle.Music.DefaultToOn(store);
    }

    protected override void Wake() => Fill(Store);
}
