namespace Branvik.Game.Aircraft;

/// <summary>Keeps a plane's shadow on the ground beside it, and removes it when the plane is gone.</summary>
public sealed class BomberShaddow : Behaviour
{
    private const float Height = 14;
    private const float Interval = 0.02f;

    private static readonly Vector3 SunOffset = new(10, 0, 7);

    private float tu;

    public required SceneObject myTarget { get; init; }

    protected override void Step()
    {
        tu += Clock.Delta;
        if (tu <= Interval) return;
        tu = 0;

        if (myTarget.Exists()) Self.Position = myTarget.Position with { Y = Height } + SunOffset;
        else Self.Destroy();
    }
}

/// <summary>The pilot's ejection seat.</summary>
public sealed class EjectNow : Behaviour
{
    public required Template PlayerEject { get; init; }

    public void EjectNowQuick() => Spawn(PlayerEject, Self.Position, Turn.Euler(90, 0, 0)).Require<Body>().Velocity = Self.Forward;
}

/// <summary>Soon after it wakes, moves its object to a random place at the other end of the map.</summary>
public sealed class StartLocation : Behaviour
{
    public void MovePlane() => Self.Position = Self.Position * new Vector3(1, 1, -1) + Vector3.UnitX * Dice.Whole(-65, 64);

    protected override void Wake() => After(0.7f, MovePlane);
}

/// <summary>Steers a body with the two pads while the satellite's camera is shown.</summary>
public sealed class IcarusControl : Behaviour
{
    private const float ThrustOnPad = 50;

    public required SceneObject B2Bomber { get; init; }

    public required Camera IcarusCam { get; init; }

    public Layer Maskedlayers { get; init; } = Layer.Aim;

    /// <summary>More forward thrust while a pad is held.</summary>
    public required float power { get; init; }

    /// <summary>The sideways push of a pad.</summary>
    public required float Right { get; init; }

    /// <summary>Multiplies every force.</summary>
    public required float speed { get; init; }

    protected override void Step()
    {
        if (!Input.Pointer.Held || Input.Pointer.Pick(IcarusCam, Maskedlayers) is not { Tag: Tags.Left or Tags.Right } pad) return;
        B2Bomber.Require<Body>().Push(new Vector3(pad.Tag == Tags.Left ? -Right : Right, 0, ThrustOnPad + power) * speed * Clock.Delta);
    }
}
