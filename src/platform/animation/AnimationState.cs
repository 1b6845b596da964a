namespace Branvik.Platform.Animation;

/// <summary>
/// A named clip of an <see cref="AnimationPlayer"/>, written as a chain of calls. Keys are (seconds, value) in order of time,
/// and poses are local. This file holds its timing and the rules that start it.
/// </summary>
public sealed partial class AnimationState
{
    internal AnimationState(string name) => Name = name;

    public string Name { get; }

    /// <summary>In seconds: the time of its last key or event.</summary>
    public float Length { get; private set; }

    internal bool Loops { get; private set; }

    internal bool Opens { get; private set; }

    internal string? Next { get; private set; }

    internal List<(string Flag, bool Value)> Conditions { get; } = [];

    internal List<(float Time, Action Call)> Events { get; } = [];

    public AnimationState Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Plays from its beginning each time the player's object is shown.</summary>
    public AnimationState PlaysWhenShown()
    {
        Opens = true;
        return this;
    }

    /// <summary>Names the state that follows when this one ends.</summary>
    public AnimationState Then(string next)
    {
        Next = next;
        return this;
    }

    /// <summary>Adds a condition. Whenever a flag changes, the first state whose conditions all hold takes over.</summary>
    public AnimationState When(string flag, bool value = true)
    {
        Conditions.Add((flag, value));
        return this;
    }

    /// <summary>Makes a call each time the clip passes this time.</summary>
    public AnimationState At(float seconds, Action call)
    {
        Events.Insert(Events.FindLastIndex(each => each.Time <= seconds) + 1, (seconds, call));
        return Lasting(seconds);
    }

    /// <summary>Makes the clip at least this long, for a pause before it loops or the next state follows.</summary>
    public AnimationState Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }
}
