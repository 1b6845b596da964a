namespace Branvik.Game.World;

/// <summary>An airliner, light plane, fighter or drone. This file holds its flight and take-off.</summary>
public sealed partial class Planemove : FlyingMachine
{
    private const float TakeOffRunSeconds = 8;

    // Gains in each step of the take-off run.
    private const float SpeedGain = 0.023f;
    private const float TurnGain = 0.00022f;

    private float mySpeedOrg;
    private float turnspeedOrg;

    /// <summary>Guards the take-off.</summary>
    private bool OnceSS = true;

    /// <summary>Whether it is on its take-off run.</summary>
    private bool SlowStart;

    /// <summary>The share of the angle to its aim that it turns in a second.</summary>
    public float turnspeed { get; set; } = 0.2f;

    /// <summary>It is on a runway, and does not turn until it has lifted off.</summary>
    public bool TakeOff { get; set; }

    /// <summary>It stands still until its take-off starts.</summary>
    public bool EnginsOff { get; set; }

    /// <summary>Its first two engines are hidden until its take-off starts.</summary>
    public bool FighterTakeOff { get; set; }

    /// <summary>Up to four, each with a <see cref="PlaneEngin"/>.</summary>
    public IReadOnlyList<SceneObject> Engin { get; init; } = [];

    /// <summary>What the drone reports when it appears.</summary>
    public string AlertText { get; set; } = "";

    public void StartTakeoff()
    {
        if (!Latch.Take(ref OnceSS)) return;
        (mySpeed, turnspeed, SlowStart, EnginsOff) = (0, 0, true, false);
        After(TakeOffRunSeconds, StartLiftOff);
        ShowFighterEngines(true);
    }

    public void StartLiftOff() => (TakeOff, SlowStart) = (false, false);

    protected override void Wake()
    {
        (mySpeedOrg, turnspeedOrg) = (mySpeed, turnspeed);
        ShowFighterEngines(false);
        PlaneBody.Hide();
        Cockpit.Hide();
        if (AlertText != "" && Find<DronePopuptext>(Names.DroneText) is { } DronText)
        {
            DronText.PlaceHolderCopy = AlertText;
            DronText.RandomTEXT();
        }

        (Rotate1, Rotate2) = (Dice.Spread(RotateMinMax1), Dice.Spread(RotateMinMax2));
        Aim(new Vector3(Dice.Whole(-40, 29), Dice.Whole(-3, 2), 0));
    }

    protected override void Step()
    {
        if (EnginsOff) return;
        Fly();
        if (SlowStart && mySpeed < mySpeedOrg) mySpeed += SpeedGain;
        if (SlowStart && turnspeed < turnspeedOrg) turnspeed += TurnGain;
        if (!TakeOff) TurnToAim(turnspeed);
        if (!crashing) return;

        Dive();
        Self.Rotation = Turn.Euler(Rotate1, Rotate1, Rotate2) * Self.Rotation;
    }

    protected override void TriggerEnter(Collider other)
    {
        TakeRound(other.Tag, small: 10, medium: 40, big: 60);
        if (PlaneHealth <= 0) Crash(burningEngines: 2, makesNews: false);
        // On its take-off run it rolls along the runway: the ground under its wheels is not a crash.
        if (!TakeOff && other.Tag is Tags.Ground or Tags.BuildingSegment or Tags.WaterRiver) Impact(onWater: other.Tag == Tags.WaterRiver);
        if (TakeOff && other.Tag == Tags.RunPoints) After(Dice.Whole(5, 11), StartTakeoff);
    }

    protected override Vector3 DrawOffset() => new(crashing ? Dice.Whole(-3, 2) : Dice.Whole(-50, 24), Dice.Whole(-1, 0), 0);

    private void ShowFighterEngines(bool shown)
    {
        if (!FighterTakeOff) return;
        foreach (var engine in Engin.Take(2)) engine.Shown = shown;
    }
}
