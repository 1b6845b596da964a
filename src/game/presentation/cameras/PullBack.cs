namespace Branvik.Game.Presentation;

/// <summary>Draws the side camera back while a payload falls and for a while after, so that the blast below is in the picture.</summary>
public sealed class PullBack : Behaviour
{
    private const float HoldSeconds = 14;
    private const float TravelSeconds = 3;

    private static readonly string[] FallingTags = [Tags.Bomb, Tags.Nuke, Tags.IronCannon];

    private float _holdUntil;
    private float _share;
    private float _nukeUntil;
    private float _nukeShare;

    public required (Vector3 Position, Quaternion Rotation) Close { get; init; }

    public required (Vector3 Position, Quaternion Rotation) Wide { get; init; }

    /// <summary>Farther off and lower down, from where a mushroom cloud shows its outline.</summary>
    public required (Vector3 Position, Quaternion Rotation) Distant { get; init; }

    protected override void Frame()
    {
        foreach (var tag in FallingTags)
        {
            if (Scene.FindTagged(tag) is not null) _holdUntil = Clock.Now + HoldSeconds;
        }

        if (Scene.FindTagged(Tags.Nuke) is not null) _nukeUntil = _holdUntil;

        _share = Maths.Towards(_share, Clock.Now < _holdUntil ? 1 : 0, Clock.Delta / TravelSeconds);
        _nukeShare = Maths.Towards(_nukeShare, Clock.Now < _nukeUntil ? 1 : 0, Clock.Delta / TravelSeconds);
        var position = Maths.Blend(Wide.Position, Distant.Position, Maths.Smooth(_nukeShare));
        var rotation = Turn.Arc(Wide.Rotation, Distant.Rotation, Maths.Smooth(_nukeShare));
        Self.LocalPosition = Maths.Blend(Close.Position, position, Maths.Smooth(_share));
        Self.LocalRotation = Turn.Arc(Close.Rotation, rotation, Maths.Smooth(_share));
    }
}
