namespace Branvik.Platform.Animation;

/// <summary>Plays one named state at a time. A state that has ended leaves its last pose standing and costs nothing.</summary>
public sealed class AnimationPlayer : Behaviour
{
    private readonly List<AnimationState> _states = [];
    private readonly HashSet<string> _raisedFlags = [];
    private AnimationState? _current;
    private int _nextEvent;
    private int _plays;
    private bool _askedWhileOff;

    public AnimationPlayer() => Resting = true;

    public float Speed { get; set; } = 1;

    /// <summary>Ignores the time scale, for widgets that must move in slow motion or under a pause.</summary>
    public bool RealTime { get; set; }

    /// <summary>The name of the state that is playing or was played last.</summary>
    public string? Current => _current?.Name;

    /// <summary>Seconds into the current state.</summary>
    public float Time { get; private set; }

    public bool IsPlaying => IsLive && !Resting;

    /// <summary>Adds a state and returns it to be written.</summary>
    public AnimationState State(string name)
    {
        _states.Add(new AnimationState(name));
        return _states[^1];
    }

    /// <summary>Plays a state from its beginning, even if it is playing. A player that is off plays it once it is on.</summary>
    public void Play(string state)
    {
        foreach (var candidate in _states)
        {
            if (candidate.Name != state) continue;
            Begin(candidate);
            return;
        }

        throw new KeyNotFoundException($"\"{Self}\" has no animation state \"{state}\".");
    }

    public bool IsSet(string flag) => _raisedFlags.Contains(flag);

    /// <summary>Sets a flag; all are false at first. A change hands over to the first state whose conditions now hold.</summary>
    public void Set(string flag, bool value)
    {
        if (!_states.Exists(state => state.Conditions.Exists(condition => condition.Flag == flag)))
        {
            throw new KeyNotFoundException($"\"{Self}\" has no animation flag \"{flag}\".");
        }

        var changed = value ? _raisedFlags.Add(flag) : _raisedFlags.Remove(flag);
        if (changed && _states.Find(IsCalledFor) is { } wanted && wanted != _current) Begin(wanted);
    }

    protected override void SwitchedOn()
    {
        if (!_askedWhileOff) PlayOpening();
        _askedWhileOff = false;
    }

    // On an object that is already active, the states are written after the player has been switched on.
    protected override void Start()
    {
        if (_current is null) PlayOpening();
    }

    protected override void Frame()
    {
        if (_current is not { } state) return;
        Time += MathF.Max(0, Speed) * (RealTime ? Clock.RealDelta : Clock.Delta);

        while (state is { Loops: true, Length: > 0 } && Time >= state.Length)
        {
            if (!RaiseEvents(state)) return;
            Time -= state.Length;
            _nextEvent = 0;
        }

        state.Show(Time);
        if (!RaiseEvents(state) || Time < state.Length) return;
        if (state.Next is { } next) Play(next);
        else Resting = true;
    }

    private void PlayOpening()
    {
        if (_states.Find(static state => state.Opens) is { } opening) Begin(opening);
    }

    private bool IsCalledFor(AnimationState state) =>
        state.Conditions.Count > 0 && state.Conditions.TrueForAll(condition => IsSet(condition.Flag) == condition.Value);

    private void Begin(AnimationState state)
    {
        (_current, Time, _nextEvent) = (state, 0, 0);
        _plays++;
        _askedWhileOff = !IsLive;
        Resting = false;
        state.Begin();
        state.Show(0);
    }

    /// <summary>Makes the calls that are due. False if one of them began a state, which ends this one's turn.</summary>
    private bool RaiseEvents(AnimationState state)
    {
        var play = _plays;
        while (play == _plays && _nextEvent < state.Events.Count && state.Events[_nextEvent].Time <= Time)
        {
            state.Events[_nextEvent++].Call();
        }

        return play == _plays;
    }
}

public static class AnimationExtensions
{
    /// <summary>Adds a state to the object's animation player, which is added first if there is none.</summary>
    public static AnimationState Animate(this SceneObject target, string state) =>
        (target.Get<AnimationPlayer>() ?? target.Add(new AnimationPlayer())).State(state);
}
