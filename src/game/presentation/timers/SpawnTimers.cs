namespace Branvik.Game.Presentation;

/// <summary>Replaces its object with an explosion twenty seconds after it starts.</summary>
public sealed class TimerExplode : Behaviour
{
    private float Timer = 20;

    public required Template Explosion { get; init; }

    protected override void Frame()
    {
        Timer -= Clock.Delta;
        if (Timer > 0) return;
        Resting = true;
        Spawn(Explosion);
        Self.Hide();
    }
}

/// <summary>Sets off an upright explosion where its object is, some time after it starts.</summary>
public sealed class SplashDelay : Behaviour
{
    public required float DelayTimer { get; init; }

    public required Template Explosion { get; init; }

    protected override void Start() => After(DelayTimer, DelayExplode);

    private void DelayExplode() => Spawn(Explosion, Self.Position);
}

/// <summary>Places an upright copy of a template where its object is, some time after it starts.</summary>
public sealed class WaitSpawnPrefab : Behaviour
{
    public required float SpawnTime { get; init; }

    public required Template Prefab { get; init; }

    protected override void Start() => After(SpawnTime, SpawnPrefab);

    private void SpawnPrefab() => Spawn(Prefab, Self.Position);
}

/// <summary>Leaves copies of a template behind at an interval, at most one a frame.</summary>
public sealed class SegmentSpawner : Behaviour
{
    private float timer;

    public required Template segmentPrefab { get; init; }

    public float spawnInterval { get; init; } = 1;

    protected override void Frame()
    {
        timer += Clock.Delta;
        if (timer < spawnInterval) return;
        timer = 0;
        Spawn(segmentPrefab);
    }
}
