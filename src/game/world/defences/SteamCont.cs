namespace Branvik.Game.World;

/// <summary>Up to three points beside a gun site where steam may leak once it has blown up. One site in three has none.</summary>
public sealed class SteamCont : Behaviour
{
    private bool Once = true;

    public SceneObject? SteamPoint1 { get; init; }

    public SceneObject? SteamPoint2 { get; init; }

    public SceneObject? SteamPoint3 { get; init; }

    /// <summary>One steam leak.</summary>
    public required Template LEAK { get; init; }

    /// <summary>Starts the leaks, once.</summary>
    public void LeakSteam()
    {
        if (!Latch.Take(ref Once)) return;
        Run(Leakdelay());
    }

    protected override void Wake()
    {
        if (Dice.Whole(1, 3) == 2)
        {
            Once = false;
            Self.Hide();
        }

        foreach (var marker in (SceneObject?[])[Self, SteamPoint1, SteamPoint2, SteamPoint3])
        {
            marker?.Get<Look>()?.Enabled = false;
        }
    }

    private IEnumerable<Wait> Leakdelay()
    {
        yield return Seconds(Dice.Whole(1, 2));
        Leak(SteamPoint1);
        yield return NextFrame;
        Leak(SteamPoint2);
        yield return Seconds(Dice.Whole(0, 4));
        Leak(SteamPoint3);
    }

    private void Leak(SceneObject? point)
    {
        if (Dice.Whole(1, 3) == 2 && point is not null) Spawn(LEAK, point);
    }
}
