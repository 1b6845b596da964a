namespace Branvik.Platform;

/// <summary>Game time. It is counted in whole microseconds, so that equal waits fall due together and nothing drifts.</summary>
public sealed class Clock
{
    /// <summary>The length of a physics step in seconds, whatever the time scale.</summary>
    public const float StepLength = 0.02f;

    private const long TicksPerSecond = 1_000_000;
    private const long StepTicks = 20_000;

    /// <summary>A longer frame counts as this long, which bounds the catching up after a stall.</summary>
    private const float LongestFrame = 0.25f;

    private long _frameTicks;
    private long _stepTicks;
    private long _sceneTicks;

    /// <summary>How fast game time runs: 1 is normal, 0 stops the steps while frames go on. It survives scene loads.</summary>
    public float Scale
    {
        get;
        set => field = float.IsFinite(value) ? MathF.Max(0, value) : field;
    } = 1;

    /// <summary>Seconds of game time since the program began.</summary>
    public float Now => (float)((double)Ticks / TicksPerSecond);

    /// <summary>Seconds of game time since the scene was loaded.</summary>
    public float SceneTime => (float)((double)(Ticks - _sceneTicks) / TicksPerSecond);

    /// <summary>The game time that the current step or frame covers, in seconds.</summary>
    public float Delta => InStep ? StepLength : (float)FrameLength / TicksPerSecond;

    /// <summary>The length of the current frame in seconds, not scaled.</summary>
    public float RealDelta { get; private set; }

    /// <summary>The sum of all frames' lengths in seconds, not scaled.</summary>
    public double RealTime { get; private set; }

    public long FrameCount { get; private set; }

    public long StepCount { get; private set; }

    public bool InStep { get; private set; }

    /// <summary>How far the frame has come from the last step towards the next, from 0 to 1.</summary>
    public float StepShare => Maths.Clamp01((float)(_frameTicks - _stepTicks) / StepTicks);

    internal long Ticks => InStep ? _stepTicks : _frameTicks;

    internal long FrameLength { get; private set; }

    /// <summary>A negative or undefined span is none; an endless one is merely very long.</summary>
    internal static long ToTicks(double seconds) => seconds > 0 ? (long)Math.Round(Math.Min(seconds, 1e9) * TicksPerSecond) : 0;

    internal void BeginFrame(float realSeconds)
    {
        RealDelta = realSeconds > 0 ? MathF.Min(realSeconds, LongestFrame) : 0;
        RealTime += RealDelta;
        FrameLength = ToTicks((double)RealDelta * Scale);
        _frameTicks += FrameLength;
        FrameCount++;
    }

    /// <summary>Enters the next step if the frame has time left for one.</summary>
    internal bool NextStep()
    {
        InStep = _frameTicks - _stepTicks >= StepTicks;
        if (!InStep) return false;
        _stepTicks += StepTicks;
        StepCount++;
        return true;
    }

    internal void BeginScene() => _sceneTicks = _stepTicks = _frameTicks;
}
