namespace Branvik.Game.World;

/// <summary>Gives a blasted piece one random kick, always upwards.</summary>
public sealed class BlastForce : Behaviour
{
    public required float speed { get; init; }

    protected override void Start() => Body.Push(speed * new Vector3(Dice.Whole(-180, 179), Dice.Whole(45, 134), Dice.Whole(-180, 179)));
}

/// <summary>Forces a spin on a blasted piece for about a second, and then leaves it to physics.</summary>
public sealed class BlastRotation : Behaviour
{
    private const float SpinSeconds = 1;

    /// <summary>The forced angular velocity.</summary>
    private Vector3 V3;

    /// <summary>A fast flat spin.</summary>
    public bool ExtraSpin { get; init; }

    /// <summary>Seconds added to the spin.</summary>
    public float ExtraSpinTime { get; set; }

    /// <summary>The extra time is drawn at random, and may shorten the spin as much as lengthen it.</summary>
    public bool randomExtraTime { get; init; }

    public bool Spins
    {
        get => !Resting;
        private set => Resting = !value;
    }

    public void StartSpin() => Force(Dice.WholeVector(-1000, 999), SpinSeconds);

    /// <summary>The tumble of a bird that is killed in the air.</summary>
    public void BlastBird() => Force(Dice.OneIn(2) ? Dice.WholeVector(-1111, -555) : V3, SpinSeconds);

    protected override void Start()
    {
        if (randomExtraTime) ExtraSpinTime = Dice.Spread(ExtraSpinTime);
        Force(ExtraSpin ? Dice.WholeVector(-1112, 1111) with { Z = 0 } : Dice.WholeVector(-22, 21), ExtraSpinTime + SpinSeconds);
    }

    protected override void Step() => Self.Get<Body>()?.AngularVelocity = V3;

    private void Force(Vector3 angularVelocity, float seconds)
    {
        (V3, Spins) = (angularVelocity, true);
        After(seconds, spin);
    }

    private void spin() => Spins = false;
}

/// <summary>Gives a falling, animated body its own drag and pace, and takes its tag away after a while.</summary>
public sealed class RandomMass : Behaviour
{
    private const float TaggedSeconds = 7.5f;

    public required float speedmin { get; init; }

    public required float speedmax { get; init; }

    /// <summary>The speed of its animation.</summary>
    public float RanSpeed { get; private set; }

    protected override void Start()
    {
        Body.Drag = Dice.Real(2.5f, 5);
        Self.Require<AnimationPlayer>().Speed = RanSpeed = Dice.Real(speedmin, speedmax);
        After(TaggedSeconds, ChangeTag);
    }

    private void ChangeTag() => Self.Tag = Tags.Untagged;
}
