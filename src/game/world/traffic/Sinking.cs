namespace Branvik.Game.World;

/// <summary>Floats for a while, then loses its footing and is removed.</summary>
public sealed class Sinkobjects : Behaviour
{
    private const float FloatingSeconds = 24;
    private const float FallingSeconds = 2;

    protected override void Wake() => Run(Sink());

    private IEnumerable<Wait> Sink()
    {
        yield return Seconds(FloatingSeconds);
        Self.Get<Collider>()?.IsTrigger = true;
        Self.Destroy(FallingSeconds);
    }
}

/// <summary>Sinks ever faster, from a very slow start.</summary>
public sealed class SinkSpeed : Behaviour
{
    private const float GainPerStep = 0.000001f;

    public float SinkSpeed1 { get; private set; } = 0.0001f;

    protected override void Step()
    {
        SinkSpeed1 += GainPerStep;
        Self.Slide(Local.Down, SinkSpeed1);
    }
}

/// <summary>A piece of a ship that sinks steadily while it heels over.</summary>
public sealed class ShipPartSink : Behaviour
{
    private const float UnitsPerSecond = 0.14f;

    private float RandomSink;
    private float RandomSink2;

    /// <summary>The most degrees per second by which it heels.</summary>
    public float SinkSpeed { get; init; }

    protected override void Start() => (RandomSink, RandomSink2) = (Dice.Spread(SinkSpeed), Dice.Spread(SinkSpeed / 2));

    protected override void Step() => Self.Founder(UnitsPerSecond, RandomSink, RandomSink2);
}

/// <summary>A falling funnel: it sparks, loses its guy ropes, and is removed some time after it reaches the sea.</summary>
public sealed class SmokeStack : Behaviour
{
    private const float SecondsAtSea = 35;

    private bool onoff = true;

    public required SceneObject rope { get; init; }

    public required SceneObject rope2 { get; init; }

    public required SceneObject sparks { get; init; }

    public required SceneObject sparks2 { get; init; }

    public required SceneObject Reebar { get; init; }

    protected override void Start() => Run(EnableFall());

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == Tags.SeaSurface && Latch.Take(ref onoff)) Self.Destroy(SecondsAtSea);
    }

    private IEnumerable<Wait> EnableFall()
    {
        sparks.Show();
        Reebar.Show();
        yield return Seconds(0.5f);
        rope.Release();
        rope2.Release();
        yield return Seconds(2);
        rope.Destroy();
        rope2.Destroy();
        sparks2.Show();
    }
}

internal static class Sinking
{
    /// <summary>Goes down, pitching and rolling by so many degrees per second, for as long as the current step lasts.</summary>
    public static void Founder(this SceneObject hull, float unitsPerSecond, float pitch, float roll)
    {
        hull.Slide(Local.Down, unitsPerSecond);
        hull.Spin(Local.Right, pitch);
        hull.Spin(Local.Forward, roll);
    }
}
