namespace Branvik.Game.Presentation;

/// <summary>
/// Draws the side camera back and down while a payload falls and for a while after, and turns it to follow the payload to the
/// ground and to hold on the place where it burst, with the plane still in the picture above it, so that the player sees what
/// the bomb brings down and never loses the plane that they steer. A nuke takes it farther off and lower, where the mushroom
/// cloud shows its outline.
/// </summary>
public sealed class PullBack : Behaviour
{
    private const float HoldSeconds = 14;
    private const float TravelSeconds = 3;

    /// <summary>How quickly the camera's aim catches up with the payload it follows, as a share of the gap each second.</summary>
    private const float FollowRate = 3;

    /// <summary>The share of the turn from the plane towards the payload or its burst: a little more than half, to keep the burst nearer the middle.</summary>
    private const float SubjectShare = 0.55f;

    private static readonly string[] FallingTags = [Tags.Bomb, Tags.Nuke, Tags.IronCannon];

    private float _holdUntil;
    private float _share;
    private float _nukeUntil;
    private float _nukeShare;
    private Vector3? _subject;
    private Vector3 _aim;

    public required (Vector3 Position, Quaternion Rotation) Close { get; init; }

    /// <summary>Where the camera follows a falling payload from, beside and below the plane, far enough off to hold both.</summary>
    public required Vector3 Wide { get; init; }

    /// <summary>Farther off and lower down, from where a mushroom cloud shows its outline.</summary>
    public required (Vector3 Position, Quaternion Rotation) Distant { get; init; }

    protected override void Frame()
    {
        foreach (var tag in FallingTags)
        {
            if (Scene.FindTagged(tag) is not { } falling) continue;
            _holdUntil = Clock.Now + HoldSeconds;
            _subject = falling.Position;
        }

        if (Scene.FindTagged(Tags.Nuke) is not null) _nukeUntil = _holdUntil;

        _share = Maths.Towards(_share, Clock.Now < _holdUntil ? 1 : 0, Clock.Delta / TravelSeconds);
        _nukeShare = Maths.Towards(_nukeShare, Clock.Now < _nukeUntil ? 1 : 0, Clock.Delta / TravelSeconds);
        var position = Maths.Blend(Wide, Distant.Position, Maths.Smooth(_nukeShare));
        var rotation = Turn.Arc(Following(position), Distant.Rotation, Maths.Smooth(_nukeShare));
        Self.LocalPosition = Maths.Blend(Close.Position, position, Maths.Smooth(_share));
        Self.LocalRotation = Turn.Arc(Close.Rotation, rotation, Maths.Smooth(_share));
    }

    /// <summary>
    /// The turn, under the camera's parent, that looks from a place under it between the plane, where the parent is, and the
    /// payload followed or where it burst.
    /// </summary>
    private Quaternion Following(Vector3 place)
    {
        if (_subject is not { } subject) return Close.Rotation;
        var parent = Self.Parent;
        var (origin, turn) = parent is null ? (Vector3.Zero, Quaternion.Identity) : (parent.Position, parent.Rotation);
        _aim = _share == 0 ? subject : Vector3.Lerp(_aim, subject, Maths.Clamp01(Clock.Delta * FollowRate));
        var eye = origin + turn.Apply(place);
        var look = Turn.Look(Vector3.Lerp((origin - eye).Unit(), (_aim - eye).Unit(), SubjectShare));
        return Quaternion.Inverse(turn) * look;
    }
}
