namespace Branvik.Game.World;

/// <summary>A bird that tumbles in a puff of feathers when it is killed.</summary>
public sealed class FlamingoDie : Behaviour
{
    /// <summary>The flag of its animation that folds it up.</summary>
    public const string DeathFlag = "FlamingoDie";

    private const float LyingSeconds = 6;

    private bool Once = true;

    public void NatureDie()
    {
        if (!Latch.Take(ref Once)) return;
        Self.Place(Resource(TrafficNames.Eaten));
        Self.Require<AnimationPlayer>().Set(DeathFlag, true);
        Self.Release();
        var tumble = Self.Require<BlastRotation>();
        tumble.Enabled = true;
        tumble.BlastBird();
        After(LyingSeconds, Self.Hide);
    }
}

/// <summary>Plays one of three animation states at a pace of its own, so that no two of a herd move alike.</summary>
public sealed class PlayRandomAnim : Behaviour
{
    private bool once2 = true;

    public required IReadOnlyList<string> PlayClip { get; init; }

    /// <summary>Always plays the first state.</summary>
    public bool SellectAnimation { get; init; }

    /// <summary>Draws the pace from between <see cref="speedmin"/> and <see cref="speedmax"/>.</summary>
    public bool CustomSpeed { get; init; }

    public float speedmin { get; init; }

    public float speedmax { get; init; }

    /// <summary>The mark that it leaves where it first meets the ground.</summary>
    public Template? GroundSplat { get; init; }

    protected override void Start()
    {
        var Anim = Self.Require<AnimationPlayer>();
        var ChosenClip = PlayClip[SellectAnimation ? 0 : Dice.Whole(1, PlayClip.Count) - 1];
        Anim.Speed = CustomSpeed ? Dice.Real(speedmin, speedmax) : Dice.Real(0.7f, 1.2f);
        Anim.Play(ChosenClip);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Ground && Latch.Take(ref once2)) Spawn(GroundSplat, Self.Position, Turn.Euler(90, 0, 0));
    }
}

/// <summary>Marks a sheep. It has no effect.</summary>
public sealed class SheepKIA : Behaviour;
