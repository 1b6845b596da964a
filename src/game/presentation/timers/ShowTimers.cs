namespace Branvik.Game.Presentation;

/// <summary>Reveals objects one after another, and at last hides the one that was shown meanwhile.</summary>
public sealed class EnableTimer : Behaviour
{
    public required IReadOnlyList<SceneObject> enablesomething { get; init; }

    /// <summary>For each object, the seconds since the one before it.</summary>
    public required IReadOnlyList<float> timerEN { get; init; }

    public SceneObject? Disableomething { get; init; }

    protected override void Wake()
    {
        foreach (var waiting in enablesomething) waiting.Hide();
        Disableomething?.Show();
        Run(Reveal());
    }

    private IEnumerable<Wait> Reveal()
    {
        foreach (var (waiting, delay) in enablesomething.Zip(timerEN))
        {
            yield return Seconds(delay);
            waiting.Show();
        }

        yield return Seconds(2 * timerEN[^1]);
        Disableomething?.Hide();
    }
}

/// <summary>Shows another object some time after it starts.</summary>
public sealed class EnableDelay : Behaviour
{
    public required float EnableTime { get; init; }

    public SceneObject? OBJenable1 { get; init; }

    protected override void Start() => After(EnableTime, EnableObject);

    private void EnableObject() => OBJenable1?.Show();
}

/// <summary>Keeps an object hidden until it is asked for.</summary>
public sealed class SpawnObjects : Behaviour
{
    public required SceneObject ChildObject { get; init; }

    public void ShowObject() => ChildObject.Show();

    protected override void Wake() => ChildObject.Hide();
}
