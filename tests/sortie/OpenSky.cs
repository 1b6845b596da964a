namespace Branvik.Tests.Sortie;

/// <summary>The real bomber rig over nothing at all, for tests that need no map.</summary>
public static class OpenSky
{
    /// <summary>A sortie whose opening has not yet been played.</summary>
    public static Driver Load(Action<Store>? stored = null, Action<BomberRig>? add = null) => Stage.Build(
        root =>
        {
            var rig = BomberRig.Build(root, "OPEN SKY");
            add?.Invoke(rig);
        },
        engine => stored?.Invoke(engine.Store));

    public static Driver Fly(Action<Store>? stored = null, Action<BomberRig>? add = null) => Load(stored, add).SkipOpening();

    /// <summary>The name of the camera whose picture fills the window.</summary>
    public static string? View(this Driver game) => Camera.ShownIn(game.Scene)?.Self.Name;

    public static Driver TakeHits(this Driver game, int count)
    {
        for (var hit = 0; hit < count; hit++) game.Vitals.TakeHit();
        return game;
    }
}
