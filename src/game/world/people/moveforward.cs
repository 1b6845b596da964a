/*
 * Start holds the person still and intangible, picks the animation and, for the poisoned, starts
 * the timed death in Killchem. From then on Step moves them and turns them back on a timer, while
 * ContactBegin turns them early when they bump into something. TriggerEnter decides their end by
 * the tag of what they touch: either Become swaps them for remains at once, or Fade lets them go
 * on for some seconds and then removes them.
 */
namespace Branvik.Game.World;

/// <summary>A person who walks, runs or staggers along their own right axis. For the first seconds nothing can touch them.</summary>
public sealed class @moveforward : Behaviour
{
    // The states of a person's animation.
    public const string WalkingMan = "WalkingMan";
    public const string RunningMan = "RunningMan";
    public const string DieMan = "DieMan";

    private const float SafeSeconds = 3;
    private const float FirstLegSeconds = 20;
    private const float LegSeconds = 10;
    private const float StaggerSpeed = 6;

    /// <summary>Seconds until a contact may turn them round.</summary>
    private float timerss = FirstLegSeconds;

    /// <summary>Seconds until they turn round anyway.</summary>
    private float timerss2 = FirstLegSeconds;

    // Guards: blasts, gunfire, the ground, the cannon, acid.
    private bool off2 = true;
    private bool off3 = true;
    private bool off4 = true;
    private bool off5 = true;
    private bool off6 = true;

    public bool walkingman { get; init; }

    public bool runningman { get; init; }

    /// <summary>Poisoned: they stagger off, and are gone after six seconds.</summary>
    public bool dieingman { get; init; }

    public IReadOnlyList<Template> Burn { get; init; } = [];

    public IReadOnlyList<Template> Explode1 { get; init; } = [];

    public IReadOnlyList<Template> Explode2iron { get; init; } = [];

    public IReadOnlyList<Template> Explode3acid { get; init; } = [];

    public IReadOnlyList<Template> CemExplode { get; init; } = [];

    /// <summary>The smoke that they trail after a nuclear flash, on an object of its own and disabled until then.</summary>
    public Trail? emit2 { get; init; }

    protected override void Start()
    {
        Body.Freeze();
        SetSolid(false);
        After(SafeSeconds, () =>
        {
            Body.Release();
            SetSolid(true);
        });
        // If several flags are set, walking wins over dying and dying over running; with none set,
        // no state is played.
        if (walkingman || runningman || dieingman) Self.Get<AnimationPlayer>()?.Play(walkingman ? WalkingMan : dieingman ? DieMan : RunningMan);
        if (dieingman) Run(Killchem());
    }

    protected override void Step()
    {
        timerss -= Clock.Delta;
        timerss2 -= Clock.Delta;
        if (timerss2 < 0)
        {
            TurnRound();
            timerss2 = LegSeconds;
        }

        // The speed is drawn anew in each step, and the flags add up: walking and dying together
        // give 7.1 to 7.2. Without a flag it is 0, and the person only turns on the spot.
        var speed = (runningman ? Dice.Real(0.2f, 0.5f) : 0) + (dieingman ? StaggerSpeed : 0) + (walkingman ? Dice.Real(1.1f, 1.2f) : 0);
        Self.Slide(Local.Right, speed);
    }

    protected override void ContactBegin(Contact contact)
    {
        // Once the first 20 seconds are over, contacts turn them at most about once a second, so
        // that lasting bumps don't spin them. The timed turn keeps its own count.
        if (timerss >= 0) return;
        TurnRound();
        timerss = 1;
    }

    protected override void TriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Ground when Latch.Take(ref off4):
                Run(Fade(solidSeconds: 2, lastSeconds: 2));
                break;
            case Tags.NukeDamage when Latch.Take(ref off2):
                emit2?.Enabled = true;
                Run(Fade(solidSeconds: 8.5f, lastSeconds: 1.5f));
                break;
            // Shares its guard with the nuclear flash, so whoever is already fading from the flash
            // no longer burns, and the reverse.
            case Tags.TotalDestroy when Latch.Take(ref off2):
                Become(Burn);
                break;
            case Tags.AAplane when Latch.Take(ref off3):
                Become(Explode1);
                break;
            case Tags.IronCannon when Latch.Take(ref off5):
                Become(Explode2iron);
                break;
            case Tags.Acid when Latch.Take(ref off6):
                Become(Explode3acid, Self.Rotation);
                break;
        }
    }

    private void TurnRound() => Self.Rotate(Local.Up, 180);

    private void SetSolid(bool solid) => Self.Require<BoxCollider>().Enabled = solid;

    /// <summary>
    /// With an empty list the person vanishes without remains.
    /// </summary>
    private void Become(IReadOnlyList<Template> remains, Quaternion? rotation = null)
    {
        if (remains.Count > 0) Spawn(Dice.Pick(remains), Self.Position, rotation);
        Self.Destroy();
    }

    /// <summary>
    /// The removal comes after both waits: 4 seconds after the ground, 10 after a flash.
    /// </summary>
    private IEnumerable<Wait> Fade(float solidSeconds, float lastSeconds)
    {
        yield return Seconds(solidSeconds);
        SetSolid(false);
        yield return Seconds(lastSeconds);
        if (emit2 is { Enabled: true })
        {
            // Detached first, or the trail would go with the person; it then outlasts them by its
            // own lifetime.
            emit2.Self.Detach();
            emit2.Self.Destroy(emit2.Lifetime);
        }

        Self.Destroy();
    }

    /// <summary>
    /// Draws from the same list twice, at 5 seconds and again at the removal at 6.
    /// </summary>
    private IEnumerable<Wait> Killchem()
    {
        yield return Seconds(5);
        if (CemExplode.Count > 0) Spawn(Dice.Pick(CemExplode), Self.Position);
        yield return Seconds(1);
        Become(CemExplode);
    }
}
