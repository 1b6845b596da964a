namespace Branvik.Game.Presentation;

/// <summary>Keeps its object looking at a target from a fixed distance, slowly circling it, however the target tumbles.</summary>
public sealed class ChaseCamera : Behaviour
{
    private float _bearing;

    public required SceneObject Target { get; init; }

    /// <summary>From the target to the camera at first, along the world's axes.</summary>
    public required Vector3 Offset { get; init; }

    public float DegreesPerSecond { get; init; }

    /// <summary>The height below which it does not follow.</summary>
    public float Lowest { get; init; } = float.NegativeInfinity;

    protected override void SwitchedOn()
    {
        Aim();
        Self.SkipBlend();
    }

    protected override void Step()
    {
        _bearing += DegreesPerSecond * Clock.Delta;
        Aim();
    }

    private void Aim()
    {
        var place = Target.Position + Turn.Yaw(_bearing).Apply(Offset);
        Self.Position = place with { Y = MathF.Max(place.Y, Lowest) };
        Self.LookAt(Target.Position);
    }
}
