namespace Branvik.Game.Aircraft;

/// <summary>The fall of the bomber's wreck: ever faster, with a tumble that slowly grows.</summary>
public sealed class CrashControl : Behaviour
{
    private const float GainPerStep = 0.014f;
    private const float BrakePerStep = 1.614f;

    /// <summary>Set when the wreck has hit something.</summary>
    public bool SlowDown { get; set; }

    /// <summary>In units per second, along its own down axis.</summary>
    public float mySpeed { get; private set; }

    /// <summary>The spin, in radians per second.</summary>
    private Vector3 V3 { get; set; }

    /// <summary>How the spin drifts.</summary>
    private float Ran1 { get; set; }

    protected override void Start()
    {
        V3 = new Vector3(0, Dice.Spread(0.05f), 0);
        Ran1 = Dice.Spread(0.015f);
    }

    protected override void Step()
    {
        Self.Move(-Vector3.UnitY * mySpeed * Clock.Delta);
        mySpeed += GainPerStep;
        if (!SlowDown)
        {
            V3 += new Vector3(Ran1 / 21, Ran1 / 19, -Ran1 / 32);
            Body.AngularVelocity = V3;
        }
        else if (mySpeed >= 0)
        {
            mySpeed -= BrakePerStep;
        }
    }
}
