namespace Branvik.Game.Presentation;

/// <summary>Counts physics steps, ten to a unit of <see cref="Delaytime"/>, and toggles something each time they run out.</summary>
public abstract class Blinker : Behaviour
{
    private const int StepsPerUnit = 10;

    /// <summary>Steps since the last toggle.</summary>
    private int Timerss;

    public required float Delaytime { get; init; }

    /// <summary>The length of the present phase, as a multiple of <see cref="Delaytime"/>.</summary>
    protected virtual int Phase => 1;

    protected abstract void Toggle();

    protected sealed override void Step()
    {
        if (++Timerss < Phase * Delaytime * StepsPerUnit) return;
        Timerss = 0;
        Toggle();
    }
}

/// <summary>A beacon: its lens flare is dark seven times as long as it is lit.</summary>
public sealed class blinkLight : Blinker
{
    private const int DarkPhase = 7;

    private bool lightOn;
    private bool _hasBlinked;

    protected override int Phase => _hasBlinked && !lightOn ? DarkPhase : 1;

    protected override void Toggle()
    {
        Self.Require<LensFlare>().Enabled = lightOn = !lightOn;
        _hasBlinked = true;
    }
}

/// <summary>Shows and hides an object for equal times, beginning hidden.</summary>
public sealed class BlinkObject : Blinker
{
    private bool BlinkOn;

    public required SceneObject BlickObject { get; init; }

    protected override void Start() => BlickObject.Hide();

    protected override void Toggle() => BlickObject.Shown = BlinkOn = !BlinkOn;
}
