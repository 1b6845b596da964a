namespace Branvik.Platform.Animation;

// What a clip changes.
public sealed partial class AnimationState
{
    private readonly List<ITrack> _tracks = [];
    private Ease _ease;

    /// <summary>Sets how all of the clip's values travel between keys; <see cref="Ease.Smooth"/> unless set.</summary>
    public AnimationState Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public AnimationState Move(SceneObject target, params (float, Vector3)[] keys) =>
        Add(keys, Vector3.Lerp, position => target.LocalPosition = position);

    /// <summary>Keys are pitch, yaw and roll, blended angle by angle, so 0 to 360 is a full turn.</summary>
    public AnimationState Turn(SceneObject target, params (float, Vector3)[] keys) =>
        Add(keys, Vector3.Lerp, angles => target.LocalRotation = Platform.Turn.Euler(angles));

    /// <summary>Keys are degrees about one axis, from the rotation that the target has now.</summary>
    public AnimationState Swing(SceneObject target, Vector3 axis, params (float, float)[] keys)
    {
        var rest = target.LocalRotation;
        return Value(degrees => target.LocalRotation = rest * Platform.Turn.Around(axis, degrees), keys);
    }

    public AnimationState Scale(SceneObject target, params (float, Vector3)[] keys) =>
        Add(keys, Vector3.Lerp, scale => target.LocalScale = scale);

    public AnimationState Scale(SceneObject target, params (float, float)[] keys) => Value(scale => target.Scaled(scale), keys);

    /// <summary>Shows and hides an object. Hiding the player's own object stops the clip.</summary>
    public AnimationState Activate(SceneObject target, params (float, bool)[] keys) =>
        Add(keys, static (earlier, _, _) => earlier, shown => target.Shown = shown);

    public AnimationState Tint(Action<Colour> write, params (float, Colour)[] keys) => Add(keys, Colour.Blend, write);

    public AnimationState Value(Action<float> write, params (float, float)[] keys) => Add(keys, float.Lerp, write);

    /// <summary>Moves from wherever the target is when the clip begins.</summary>
    public AnimationState MoveTo(SceneObject target, float seconds, Vector3 position) =>
        Approach(seconds, position, Vector3.Lerp, () => target.LocalPosition, value => target.LocalPosition = value);

    /// <summary>Turns the short way from however the target stands when the clip begins.</summary>
    public AnimationState TurnTo(SceneObject target, float seconds, Quaternion rotation) =>
        Approach(seconds, rotation, Quaternion.Slerp, () => target.LocalRotation, value => target.LocalRotation = value);

    public AnimationState TurnTo(SceneObject target, float seconds, Vector3 pitchYawRoll) =>
        TurnTo(target, seconds, Platform.Turn.Euler(pitchYawRoll));

    public AnimationState ScaleTo(SceneObject target, float seconds, Vector3 scale) =>
        Approach(seconds, scale, Vector3.Lerp, () => target.LocalScale, value => target.LocalScale = value);

    internal void Begin()
    {
        foreach (var track in _tracks) track.Begin();
    }

    internal void Show(float time)
    {
        foreach (var track in _tracks) track.Show(time, _ease);
    }

    private AnimationState Approach<T>(float seconds, T goal, Func<T, T, float, T> blend, Func<T> read, Action<T> write) =>
        Add([(0, goal), (seconds, goal)], blend, write, read);

    private AnimationState Add<T>((float Time, T Value)[] keys, Func<T, T, float, T> blend, Action<T> write, Func<T>? present = null)
    {
        _tracks.Add(new Track<T>(keys, blend, write, present));
        return Lasting(keys[^1].Time);
    }
}
