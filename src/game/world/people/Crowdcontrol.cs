namespace Branvik.Game.World;

/// <summary>A knot of people in one mesh. Chance and the unit-count option thin the crowds of a map out.</summary>
public sealed class Crowdcontrol : Behaviour
{
    private const int PlainMeshes = 3;

    /// <summary>Eight looks, of which the sixth and eighth are soldiers.</summary>
    public required IReadOnlyList<Mesh> CrowdMesh { get; init; }

    /// <summary>The material of all but the first three looks.</summary>
    public Material? PeopleTexture2 { get; init; }

    public IReadOnlyList<Sound> DeathSound { get; init; } = [];

    public float Soundlevel { get; init; } = 1;

    /// <summary>Whether <see cref="DeathKill"/> is heard.</summary>
    public bool PlaySound { get; init; }

    /// <summary>It can be killed while this is set.</summary>
    public required bool Once { get; set; }

    /// <summary>Death by gunfire.</summary>
    public void AAkill()
    {
        if (!Once) return;
        Spawn(Resource(TrafficNames.CrowdPop));
        Play(DeathSound, Soundlevel);
        Vanish();
    }

    /// <summary>Death by blast or fire.</summary>
    public void DeathKill()
    {
        if (!Once) return;
        if (PlaySound) Play(DeathSound, Soundlevel);
        if (Dice.OneIn(4)) Self.Place(Resource(BreakageNames.CatchFire));
        Vanish();
    }

    protected override void Wake()
    {
        var stayedHome = Dice.Whole(1, 3) == 2 && Dice.Whole(1, 2) == 2;
        stayedHome |= Dice.Whole(1, 6) == 2;
        stayedHome |= Dice.Whole(1, 3) == 2 && Store.Is(Choices.MaxUnitsOff);
        if (stayedHome) Self.Hide();
    }

    protected override void Start()
    {
        var look = Dice.Whole(1, CrowdMesh.Count);
        Self.SwapMesh(CrowdMesh[look - 1]);
        if (look > PlainMeshes) Self.SwapMaterial(PeopleTexture2);
    }

    private void Vanish()
    {
        Once = false;
        Self.Destroy();
    }
}
