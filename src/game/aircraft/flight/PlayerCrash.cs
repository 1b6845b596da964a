/*
 * Latches on the first trigger contact, then spawns the explosion and brakes the fall, while a
 * routine brings up the statistics and hides the wreck shortly after.
 */
namespace Branvik.Game.Aircraft;

/// <summary>On the bomber's wreck: the first thing that it touches blows it up, and the statistics follow.</summary>
public sealed class PlayerCrash : Behaviour
{
    public required Template Explode { get; init; }

    private SceneObject EXPpoint { get; set; } = null!;

    private bool Once { get; set; } = true;

    protected override void Start() => EXPpoint = Require(Names.CrashExplosionPoint);

    protected override void TriggerEnter(Collider other)
    {
        Log(other.Tag + "   Name " + other.Name);
        if (!Once) return;
        Once = false;

        Run(SplitSecDelay());
        Spawn(Explode, EXPpoint.Position);
        // CrashControl now stops setting the spin and sheds a net 1.6 of speed a step, 1.614 less
        // 0.014, until it drops below zero.
        Self.Require<CrashControl>().SlowDown = true;
    }

    private IEnumerable<Wait> SplitSecDelay()
    {
        yield return Seconds(Dice.Real(0.37f, 0.55f));
        Find<CameraControl>(Names.Bombdrop)?.StatsScreen();
        yield return Seconds(0.1f);
        Self.Hide();
    }
}
