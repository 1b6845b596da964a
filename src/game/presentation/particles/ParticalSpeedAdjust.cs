namespace Branvik.Game.Presentation;

/// <summary>A trail whose density follows its object's speed for four seconds and then dies away.</summary>
public sealed class ParticalSpeedAdjust : Behaviour
{
    private const float BurnSeconds = 4;
    private const float LeastSpeed = 0.02f;
    private const float ParticlesPerUnit = 5;
    private const float LeastRate = 2;

    private static readonly Density Tracking = new(SingleDivisor: 5.5f, DoubleDivisor: 1, ExtraDivisor: 1);
    private static readonly Density Coasting = new(6, 2, 1);

    /// <summary>The last steps: the share of the fading base that is kept, the density, and the seconds it lasts.</summary>
    private static readonly (float Kept, Density Density, float Seconds)[] Fading =
    [
        (0.25f, new(7, 2, 1), 2),
        (1, new(8, 3, 2), 2),
        (0.5f, new(9, 4, 3), 2),
        (1, new(10, 5, 4), 2),
        (1, new(11, 6, 4), 2),
        (1, new(12, 8, 5), 5),
    ];

    private ParticleSystem _trail = null!;
    private Vector3 lastPosition;
    private float ParticalLifeOrgMin;

    /// <summary>The extra rate in use.</summary>
    private float epa;

    /// <summary>The measured speed, and later the base from which the trail fades.</summary>
    private float MaxParticals;

    /// <summary>Whether the burn time has passed.</summary>
    private bool Once2;

    /// <summary>Makes the trail denser throughout.</summary>
    public bool DoubleParticals { get; init; }

    /// <summary>Further particles per second.</summary>
    public float ExtraParticalammount { get; init; }

    /// <summary>Added to what the lifetime is divided by, so more of it makes particles die sooner.</summary>
    public float ExtraLife { get; init; }

    /// <summary>Whether the speed is still being followed.</summary>
    public bool Once1 => !Resting;

    protected override void Start()
    {
        epa = ExtraParticalammount;
        _trail = Self.Require<ParticleSystem>();
        ParticalLifeOrgMin = Dice.Whole(4, 5);
        After(BurnSeconds, BurnTime);
    }

    // The first step measures from the origin; the particle system bounds what that can emit.
    protected override void Step()
    {
        var speed = MaxParticals = Vector3.Distance(Self.Position, lastPosition) / Clock.Delta;
        lastPosition = Self.Position;
        _trail.Lifetime = ParticalLifeOrgMin / (speed / (DoubleParticals ? 1.5f : 2) + ExtraLife + Dice.Real(1.6f, 2.8f));
        SetRate(Tracking);
        if (!Once2 || speed < LeastSpeed) return;

        Resting = true;
        Run(FadeOut());
    }

    private void BurnTime() => Once2 = true;

    private IEnumerable<Wait> FadeOut()
    {
        MaxParticals /= 2;
        SetRate(Coasting);
        yield return Seconds(Dice.Whole(2, 7) + Dice.Whole(2, 7));

        foreach (var (kept, density, seconds) in Fading)
        {
            MaxParticals *= kept;
            SetRate(density);
            yield return Seconds(seconds);
        }

        _trail.Stop();
    }

    private void SetRate(Density density) => _trail.Rate =
        MaxParticals * ParticlesPerUnit / (DoubleParticals ? density.DoubleDivisor : density.SingleDivisor)
        + epa / density.ExtraDivisor + LeastRate;

    private readonly record struct Density(float SingleDivisor, float DoubleDivisor, float ExtraDivisor);
}
