namespace Branvik.Game.World;

/// <summary>What aeroplanes and helicopters share: they are shot down and dive, or leave the map unharmed and uncounted.</summary>
public abstract class FlyingMachine : Flyer
{
    /// <summary>The speed that it gains in each step of its dive.</summary>
    private const float DiveGain = 0.014f;

    /// <summary>Guards the start of the crash.</summary>
    private bool OnlyOnce2 = true;

    private Vector3 previous;

    public required float PlaneHealth { get; set; }

    /// <summary>Holds the intact model.</summary>
    public required SceneObject PlanHolder { get; init; }

    public float Soundlevel { get; init; } = 1;

    /// <summary>The sounds of its dive.</summary>
    public IReadOnlyList<Sound> playsound { get; init; } = [];

    public bool RecordNews { get; init; }

    public string TypeOfplaneNews { get; init; } = "";

    public bool crashing { get; protected set; }

    /// <summary>Its velocity in the dive, from how far it came in the last step.</summary>
    public Vector3 VEL { get; private set; }

    /// <summary>Begins the dive, unless it has begun before.</summary>
    protected bool TryCrash(bool makesNews)
    {
        if (!Latch.Take(ref OnlyOnce2)) return false;
        (crashing, CrashZone, previous) = (true, Tags.CrashPoint, Self.Position);
        if (!makesNews || !RecordNews) return true;

        Store.Set(Choices.PlaneDestroyed);
        Store[Keys.PlaneNewsType] = TypeOfplaneNews;
        return true;
    }

    protected void Dive()
    {
        VEL = (Self.Position - previous) / Clock.Delta;
        previous = Self.Position;
        mySpeed += DiveGain;
    }

    protected void TakeRound(string tag, float small, float medium, float big) => PlaneHealth -= tag switch
    {
        Tags.SmallBullet => small,
        Tags.MediumBullet => medium,
        Tags.BigBullet => big,
        _ => 0,
    };

    protected override void TriggerStay(Collider other)
    {
        if (other.Tag == Tags.PlaneDelete) Self.Destroy();
    }
}
