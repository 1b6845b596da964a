namespace Branvik.Game.Tornado;

/// <summary>Tilts the tornado's model while it is driven forward, and rights it otherwise.</summary>
public sealed class RotateBasedOnSpeed : Behaviour
{
    /// <summary>Has the tilted pose.</summary>
    public required SceneObject CorectionRotation { get; init; }

    /// <summary>Has the upright pose.</summary>
    public required SceneObject CorORG { get; init; }

    public required Helm TornadoControl { get; init; }

    protected override void Frame() => Self.Rotation = TornadoControl.FW
        ? Turn.Blend(Self.Rotation, CorectionRotation.Rotation, Clock.Delta * TornadoControl.Speed / DriftSteering.Floor)
        : Turn.Blend(Self.Rotation, CorORG.Rotation, Clock.Delta);
}
