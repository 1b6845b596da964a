namespace Branvik.Game.World;

/// <summary>Flies forward and turns towards a spot beside the nearest object of some tag. With no such object it flies straight.</summary>
public abstract class Flyer : Behaviour
{
    /// <summary>Seconds to the next choice of aim.</summary>
    private float timeUpdate = 1;

    public required float mySpeed { get; set; }

    /// <summary>The tag of what it heads for.</summary>
    public string CrashZone { get; set; } = Tags.PlaneDelete;

    public SceneObject? myTarget { get; private set; }

    /// <summary>From <see cref="myTarget"/> to the spot that it aims at.</summary>
    public Vector3 LOOKoffset { get; private set; }

    protected abstract Vector3 DrawOffset();

    protected void Aim(Vector3 offset) => (myTarget, LOOKoffset) = (Nearest(CrashZone) ?? myTarget, offset);

    /// <summary>One step forward, choosing the aim anew every few seconds.</summary>
    protected void Fly()
    {
        timeUpdate -= Clock.Delta;
        if (timeUpdate < 0)
        {
            Aim(DrawOffset());
            timeUpdate = Dice.Whole(1, 9);
        }

        Self.Slide(Local.Forward, mySpeed);
    }

    protected void TurnToAim(float sharePerSecond)
    {
        if (!myTarget.Exists()) return;
        Self.Rotation = Turn.Blend(Self.Rotation, Turn.Look(myTarget.Position + LOOKoffset - Self.Position), Clock.Delta * sharePerSecond);
    }
}

/// <summary>A bird that wanders widely about the nearest object of its tag.</summary>
public sealed class BirdFly : Flyer
{
    private const float TurnSpeed = 0.2f;

    protected override void Start() => Aim(DrawOffset());

    protected override void Step()
    {
        Fly();
        TurnToAim(TurnSpeed);
    }

    protected override Vector3 DrawOffset() => new(Dice.Whole(-154, 155), 0, Dice.Whole(-54, 55));
}
