namespace Branvik.Game.Presentation;

/// <summary>Pushes its body upwards and a little to a random side, ever more weakly.</summary>
public sealed class AddforceUpdate : Behaviour
{
    private const float SpentPower = 8;

    private float power;

    public float powermin { get; init; } = 5;

    public float powermax { get; init; } = 5;

    /// <summary>The most that it pushes along z, either way.</summary>
    public float Right { get; set; } = 5;

    /// <summary>The most that it pushes along x, either way.</summary>
    public float Left { get; set; } = 5;

    /// <summary>Multiplies the whole force.</summary>
    public required float speed { get; init; }

    protected override void Start() => (power, Right, Left) = (Dice.Real(powermin, powermax), Dice.Spread(Right), Dice.Spread(Left));

    protected override void Step()
    {
        Resting = power <= SpentPower;
        if (Resting) return;

        power -= 0.2f;
        (Right, Left) = (Weakened(Right, rise: 0.0115f), Weakened(Left, rise: 0.0015f));
        Body.Push(new Vector3(Left, power, Right) * (speed * Clock.Delta));
    }

    private static float Weakened(float push, float rise)
    {
        if (push < 0) push += rise;
        return push > 0 ? push - 0.0015f : push;
    }
}

/// <summary>Makes its object hop between a few heights about its starting point, so that it keeps touching what is near.</summary>
public sealed class ForceMove : Behaviour
{
    private const float Interval = 0.7f;

    private static readonly float[] Heights = [1, 0.5f, -0.5f, 0];

    private Vector3 originalPosition;

    protected override void Start()
    {
        originalPosition = Self.Position;
        Every(Interval, MoveOnYAxis);
    }

    private void MoveOnYAxis()
    {
        var movepos = Dice.Pick(Heights);
        Self.Position = originalPosition + Vector3.UnitY * movepos;
    }
}

/// <summary>Gives its body one push along its own down axis, and a twist about it.</summary>
public sealed class GainVelocity : Behaviour
{
    public required float ForceADD { get; init; }

    protected override void Start()
    {
        Body.PushLocal(Local.Down * Dice.Real(ForceADD / 2, ForceADD));
        Body.TwistLocal(Local.Down * ForceADD);
    }
}

/// <summary>Sets its body spinning about the world's z axis.</summary>
public sealed class RotationalVelosity : Behaviour
{
    protected override void Start() => Body.AngularVelocity = new Vector3(0, 0, 100);
}

/// <summary>Switches itself off when its object first hits the ground.</summary>
public sealed class HightHit : Behaviour
{
    public bool Detect { get; set; }

    protected override void ContactBegin(Contact contact)
    {
        if (Detect && contact.Tag == Tags.Ground) Detect = Enabled = false;
    }
}
