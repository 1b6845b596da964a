namespace Branvik.Game.World;

/// <summary>A doorway from which somebody flees when a bomb comes near, at most once in a while.</summary>
public sealed class CreatPeopleManRun : Behaviour
{
    private const float RearmSeconds = 18;

    // Whether a bomb, and the tripper, may still bring somebody out.
    private bool off2 = true;
    private bool off3 = true;

    public required IReadOnlyList<Template> People { get; init; }

    /// <summary>Who comes out for the object named "AAA".</summary>
    public IReadOnlyList<Template> RandomPeople { get; init; } = [];

    public bool building { get; init; }

    public bool truck { get; init; }

    /// <summary>Where a truck's person appears.</summary>
    public SceneObject? SPAW { get; init; }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag is Tags.Bomb or Tags.Nuke && Latch.Take(ref off2))
        {
            Spawn(Dice.Pick(People), Self.Position);
            After(RearmSeconds, () => off2 = off3 = true);
        }

        if (other.Name != Names.IcbmLaunchTripper || !(building || truck) || !Latch.Take(ref off3)) return;
        Spawn(Dice.Pick(RandomPeople), (building ? Self : SPAW ?? Self).Position);
    }
}
