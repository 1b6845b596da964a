namespace Branvik.Playtest;

/// <summary>
/// Plays a tornado level as a player with a mouse would: it looks at the goal markers, and does nothing but hold one of the four
/// pads at a time, changing its mind no more than five times a second.
/// </summary>
public sealed class StormDriver(Driver game)
{
    private const int FramesPerDecision = 10;

    /// <summary>Something is taken to have been swept up once the tornado has come this near it.</summary>
    private const float NearEnough = 3;

    /// <summary>Something that the tornado has been to and that still stands is tried again after this many seconds.</summary>
    private const float Patience = 14;

    private readonly Dictionary<TornadoTarget, float> _visited = [];
    private readonly TornadoTarget[] _targets = [.. game.All<TornadoTarget>()];
    private readonly Scene _level = game.Scene;
    private readonly Countdown _manager = game.The<Countdown>();
    private string? _held;

    public SceneObject Tornado { get; } = game.Scene.Require(Names.Tornado);

    public TornadoTally Tally => game.Engine.Shared<TornadoTally>();

    /// <summary>Opens a level and takes the controls.</summary>
    public static StormDriver Enter(Driver game, int level) => new(game.Open(SceneNames.TornadoLevel(level)).Frames());

    /// <summary>Hunts the level's goals until they are met or the level ends.</summary>
    public StormDriver Clear() => Hunt(() => !_manager.END);

    /// <summary>Hunts what the level asks for, or in free roam everything, until the condition holds or the level ends.</summary>
    public StormDriver Hunt(Func<bool> until, float limit = 400) => Drive(() => NextTarget()?.Self.Position, until, limit);

    public StormDriver HuntFor(float seconds)
    {
        var end = game.Engine.Clock.SceneTime + seconds;
        return Hunt(() => game.Engine.Clock.SceneTime >= end);
    }

    /// <summary>Drives to a point of the world, unless the level ends first.</summary>
    public StormDriver GoTo(Vector3 point, float limit = 120) =>
        Drive(() => point, () => (point - Tornado.Position).Level().Length() < NearEnough, limit);

    private StormDriver Drive(Func<Vector3?> aim, Func<bool> until, float limit)
    {
        for (var played = 0f; game.Scene == _level && !until(); played += FramesPerDecision * game.FrameLength)
        {
            if (played > limit) throw new TimeoutException($"The tornado was still on its way after {limit} s in \"{_level.Name}\".");

            Resume();
            Hold(aim() is { } point ? PadTowards(point) : null);
            game.Frames(FramesPerDecision);
        }

        Hold(null);
        return this;
    }

    /// <summary>Carries on after the level has paused itself.</summary>
    private void Resume()
    {
        if (game.Engine.Clock.Scale > 0) return;

        Hold(null);
        game.Tap("RESUME").Engine.Services.Ads.CloseCard();
    }

    private void Hold(string? pad)
    {
        if (pad == _held) return;

        if (pad is null || game.Scene != _level) game.Release();
        else if (_held is null) game.Hold(pad);
        else game.MoveTo(game.PointOn(_level.Require(pad)));
        _held = pad;
    }

    private TornadoTarget? NextTarget()
    {
        var (goals, now) = (LevelGoals.Of(_manager.L), game.Engine.Clock.SceneTime);
        var wanted = _targets.Where(target => target.IsLive && (goals.Count == 0 || goals.Any(goal => goal.Kind == target.Kind && Tally[goal.Kind] < goal.Target)));
        foreach (var target in wanted.Where(target => Offset(target.Self.Position).Length() < NearEnough || IsAloft(target))) _visited[target] = now;
        return wanted.Where(target => !_visited.TryGetValue(target, out var at) || now - at > Patience).MinBy(target => Effort(Offset(target.Self.Position)));
    }

    private static bool IsAloft(TornadoTarget target) => target.Self.GetAbove<Body>() is { Kinematic: false, Velocity.Y: > 1 or < -1 };

    /// <summary>About how long it takes to get somewhere: ahead is quickest, and backwards slowest.</summary>
    private static float Effort(Vector3 offset) => MathF.Abs(offset.X) * 1.3f + (offset.Z > 0 ? offset.Z : 25 - 2 * offset.Z);

    private Vector3 Offset(Vector3 point) => Tornado.ToLocal(point).Level();

    /// <summary>The pad that mends the greater of two errors: of the sideways speed and of the forward speed.</summary>
    private string PadTowards(Vector3 point)
    {
        const float TopSpeed = 9.2f, TopSlide = 6;
        var velocity = Quaternion.Conjugate(Tornado.Rotation).Apply(Tornado.Require<Body>().Velocity);
        var offset = Offset(point);
        var seconds = MathF.Max(0.6f, MathF.Max(MathF.Abs(offset.X) / TopSlide, MathF.Abs(offset.Z) / TopSpeed));
        var error = offset / seconds - velocity;
        if (MathF.Abs(error.X) > MathF.Max(1, MathF.Abs(error.Z) * 0.6f)) return error.X > 0 ? Tags.Right : Tags.Left;

        return error.Z > -2.5f ? Tags.Forward : Tags.Back;
    }
}
