namespace Branvik.Game.Aircraft;

/// <summary>The bomber's decoy flares, on "Bombdrop". A firing throws six pairs sideways, which draw enemy missiles off.</summary>
public sealed class FlareDefence : Behaviour
{
    public const int FiringsPerLevel = 20;

    private const int Pairs = 6;

    /// <summary>With this pair a new firing is allowed again.</summary>
    private const int RearmingPair = 4;

    private const float Tilt = 33;

    /// <summary>The seconds between two pairs.</summary>
    public required float DeployIntervel { get; init; }

    public required IReadOnlyList<Template> FlareDeploy { get; init; }

    /// <summary>The firings that are left.</summary>
    public float NoFlares { get; private set; }

    public bool Armed { get; private set; }

    public void FireFlares()
    {
        if (!Armed || NoFlares <= 0) return;
        StopRoutines();
        Run(DeployFlares());
        NoFlares--;
    }

    protected override void Start() => (NoFlares, Armed) = (FiringsPerLevel, true);

    private IEnumerable<Wait> DeployFlares()
    {
        for (var pair = 1; pair <= Pairs; pair++)
        {
            Throw(side: 1, Turn.Euler(0, pair == 1 ? Tilt : 0, pair == 2 ? Tilt : 0));
            Throw(side: -1, Turn.Euler(pair == 1 ? Tilt : 0, 0, 0));
            Armed = pair >= RearmingPair;
            yield return Seconds(DeployIntervel);
        }
    }

    private void Throw(int side, Quaternion rotation) =>
        Spawn(Dice.Pick(FlareDeploy), Self.Position, rotation).Require<Body>().Velocity = Self.Right * (side * Dice.Whole(33, 40));
}

/// <summary>Carries a loose body along in the air that streams past the bomber.</summary>
public sealed class Slipstream : Behaviour
{
    /// <summary>In units per second squared, along the world's axes.</summary>
    public required Vector3 Acceleration { get; init; }

    protected override void Step() => Body.Push(Acceleration * Body.Mass);
}
