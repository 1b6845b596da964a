namespace Branvik.Game.World;

/// <summary>An invisible waypoint. Once reached it wears other tags for a while, so that whoever follows its tag moves on.</summary>
public sealed class DriverCubes : Behaviour
{
    private const float ChangeBackTime = 19;

    private static readonly string[] DownTags = [Tags.Wanted2, Tags.Wanted1, Tags.Wanted];
    private static readonly string[] UpTags = [Tags.Wanted6, Tags.Wanted5, Tags.Wanted4];

    /// <summary>When each timer began, oldest first. A lingering vehicle starts one in every step, too many for a routine each.</summary>
    private readonly Queue<float> _reached = new();
    private readonly Queue<float> _halfway = new();

    /// <summary>Seconds for which its timers have run.</summary>
    private float _now;

    public DriverCubes() => Resting = true;

    /// <summary>It comes back as "Wanted".</summary>
    public bool GoDown { get; init; }

    /// <summary>It comes back as "Wanted4".</summary>
    public bool GoUp { get; init; }

    public void ChangeTag()
    {
        Wear(stage: 0);
        if (!Self.IsActive) return;
        _reached.Enqueue(_now);
        Resting = false;
    }

    protected override void Start() => Self.HideLook();

    protected override void Step()
    {
        _now += Clock.Delta;
        while (_reached.TryPeek(out var began) && _now >= began + ChangeBackTime)
        {
            _halfway.Enqueue(_reached.Dequeue());
            Wear(stage: 1);
        }

        while (_halfway.TryPeek(out var began) && _now >= began + 2 * ChangeBackTime)
        {
            _halfway.Dequeue();
            Wear(stage: 2);
        }

        Resting = _reached.Count + _halfway.Count == 0;
    }

    protected override void SwitchedOff()
    {
        _reached.Clear();
        _halfway.Clear();
    }

    private void Wear(int stage)
    {
        var tag = GoUp ? UpTags[stage] : GoDown ? DownTags[stage] : Self.Tag;
        if (Self.Tag != tag) Self.Tag = tag;
    }
}
