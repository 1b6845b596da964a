namespace Branvik.Platform;

/// <summary>Plays a game by a manual clock, for tests and for the playtest tool. Its times are real seconds, not scaled ones.</summary>
public sealed partial class Driver(Engine engine)
{
    public Engine Engine => engine;

    public Scene Scene => engine.Scene;

    /// <summary>The real length of a frame. By default a frame at normal speed holds exactly one physics step.</summary>
    public float FrameLength { get; set; } = Clock.StepLength;

    /// <summary>Raised after every frame.</summary>
    public event Action? Advanced;

    public Driver Open(string scene)
    {
        engine.Open(scene);
        return this;
    }

    public Driver Frames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
        {
            engine.Advance(FrameLength);
            Advanced?.Invoke();
        }

        return this;
    }

    public Driver Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameLength));

    /// <summary>Plays until the condition holds; that it does not within the limit is an error that quotes it.</summary>
    public Driver Until(
        Func<bool> condition,
        float limit = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string wanted = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * FrameLength >= limit) throw new TimeoutException($"Not within {limit} s in scene \"{Scene.Name}\": {wanted}");
            Frames();
        }

        return this;
    }

    /// <summary>The scene's first component of a kind, on an active object or not.</summary>
    public T The<T>()
        where T : class => Scene.Root.GetBelow<T>() ?? throw new KeyNotFoundException($"Scene \"{Scene.Name}\" has no {typeof(T).Name}.");

    public IEnumerable<T> All<T>()
        where T : class => Scene.Root.GetAllBelow<T>();
}
