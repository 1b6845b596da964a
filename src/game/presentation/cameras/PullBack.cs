namespace Branvik.Game.Presentation;

/// <summary>Draws the side camera back while a payload falls and for a while after, so that the blast below is in the picture.</summary>
public sealed class PullBack : Behaviour
{
    private const float HoldSeconds = 14;
    private const float TravelSeconds = 3;

    private static readonly string[] FallingTags = [Tags.Bomb, Tags.Nuke, Tags.IronCannon];

    private float _holdUntil;
    private float _share;

    public required (Vector3 Position, Quaternion Rotation) Close { get; init; }

    public required (Vector3 Position, Quaternion Rotation) Wide { get; init; }

    protected override void Frame()
    {
        foreach (var tag in FallingTags)
        {
            if (Scene.FindTagged(tag) is not null) _holdUntil = Clock.Now + HoldSeconds;
        }

        _share = Maths.Towards(_share, Clock.Now < _holdUntil ? 1 : 0, Clock.Delta / TravelSeconds);
        Self.LocalPosition = Maths.Blend(Close.Position, Wide.Position, Maths.Smooth(_share));
        Self.LocalRotation = Turn.Arc(Close.Rotation, Wide.Rotation, Maths.Smooth(_share));
    }
}
