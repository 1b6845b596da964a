namespace Branvik.Game.Presentation;

/// <summary>Rolls a wheel about its forward axis at the speed of whatever carries it.</summary>
public sealed class Wheelrotate : Behaviour
{
    private const float DegreesPerUnit = 63;

    private Vector3 lastPosition;

    /// <summary>The ground speed in units per second. The first step measures it from the origin.</summary>
    public float RotationSpeed { get; private set; }

    protected override void Step()
    {
        RotationSpeed = Vector3.Distance(Self.Position, lastPosition) / Clock.Delta;
        lastPosition = Self.Position;
        if (RotationSpeed > 0) Self.Spin(Local.Forward, RotationSpeed * DegreesPerUnit);
    }
}

/// <summary>Turns about its forward axis in every frame.</summary>
public sealed class RotateBasic : Behaviour
{
    /// <summary>In degrees per second.</summary>
    public float rotationSpeed { get; init; } = 0.2f;

    protected override void Frame() => Self.Spin(Local.Forward, rotationSpeed);
}

/// <summary>Turns about its back axis in every step.</summary>
public sealed class SimpleTurn : Behaviour
{
    /// <summary>In degrees per second.</summary>
    public required float turnspeed { get; init; }

    protected override void Step() => Self.Spin(Local.Back, turnspeed);
}

/// <summary>Swirls unevenly about its forward axis while it drifts backwards, like rising dust.</summary>
public sealed class MyScript : Behaviour
{
    /// <summary>The least rate of turn in degrees per second; the most is twice this.</summary>
    public required float speed { get; init; }

    // Pure decoration, drawn every frame: its draws must not change how the game goes.
    protected override void Frame()
    {
        Self.Spin(Local.Forward, Engine.Decor.Real(speed, 2 * speed));
        Self.Slide(Local.Forward, Engine.Decor.Real(-0.4f, -0.2f));
    }
}

/// <summary>Copies another object's rotation, pitched up by a quarter turn.</summary>
public sealed class KeepRotation : Behaviour
{
    public required SceneObject myTarget { get; init; }

    protected override void Frame() => Self.Rotation = myTarget.Rotation * Turn.Euler(-90, 0, 0);
}

/// <summary>Keeps facing its target, or for want of one the scene's dust target.</summary>
public sealed class LookAtUpdate : Behaviour
{
    public SceneObject? myTarget { get; set; }

    protected override void Frame()
    {
        myTarget = myTarget.IfExists() ?? Find(Names.DustHolderTarget);
        if (myTarget is not null) Self.LookAt(myTarget.Position);
    }
}
