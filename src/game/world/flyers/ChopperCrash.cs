/*
 * Turns the first contact with ground, a building, metal or water into a crash. The trigger
 * handler sets the rotor halves loose, flings the fuselage pieces, starts a short routine of
 * explosion and debris, and adds the loss to the level's statistics. That routine hides the
 * helicopter's own object as its last act, once the explosion has been placed by its position.
 */
namespace Branvik.Game.World;

/// <summary>Breaks a falling helicopter apart on the first solid thing that it meets. It is built disabled.</summary>
public sealed class ChopperCrash : Behaviour
{
    private const float DebrisInterval = 0.1f;

    /// <summary>Whether it is armed.</summary>
    private bool OnlyOnce;

    public float Soundlevel { get; init; } = 1;

    public IReadOnlyList<Sound> playsound { get; init; } = [];

    /// <summary>Effects that stay at the site.</summary>
    public SceneObject? ParticalHolder { get; init; }

    public SceneObject? ChopperCockpit { get; init; }

    public SceneObject? ChopperBody { get; init; }

    public SceneObject? ChopperTail { get; init; }

    public IReadOnlyList<chopperBlades> ChopperBlade { get; init; } = [];

    public required IReadOnlyList<Template> CrashDebry1 { get; init; }

    public required IReadOnlyList<Template> PlaneExplode { get; init; }

    public required IReadOnlyList<Template> PlaneExplodeWATER { get; init; }

    /// <summary>The helicopter's velocity early in its fall.</summary>
    public Vector3 VEL { get; set; }

    /// <summary>
    /// Until this has run the latch is false and contact does nothing.
    /// </summary>
    protected override void Start() => OnlyOnce = true;

    protected override void TriggerEnter(Collider other)
    {
        var isSolid = other.Tag is Tags.Ground or Tags.DoorWindow or Tags.BuildingSegment or Tags.MetalSurface or Tags.WaterRiver;
        // The solid test comes first, so touching anything else does not use up the latch.
        if (!isSolid || !Latch.Take(ref OnlyOnce)) return;

        Find(AudioSystem.OneShotName)?.Hide();
        Play(playsound, Soundlevel);
        foreach (var rotor in ChopperBlade) rotor.EnableBlades();
        ParticalHolder?.Detach();
        // Pieces carry on with the fall: a body at (0, -10, 0) with VEL (0, 0, 20) flings each at
        // (0, -10, 20). Unset pieces are skipped.
        foreach (var piece in (ReadOnlySpan<SceneObject?>)[ChopperCockpit, ChopperBody, ChopperTail]) piece?.Fling(Body.Velocity + VEL);
        Self.Detach();
        Run(ScatterDebris(other.Tag == Tags.WaterRiver ? PlaneExplodeWATER : PlaneExplode));
        Count(Require<LevelPointControl>(Names.LevelControl));
    }

    private IEnumerable<Wait> ScatterDebris(IReadOnlyList<Template> explosions)
    {
        Spawn(Dice.Pick(explosions), Self.Position);
        SpawnAny(CrashDebry1);
        yield return Seconds(DebrisInterval);
        SpawnAny(CrashDebry1);
        Self.Hide();
    }

    /// <summary>
    /// Enters the loss under helicopters and under aircraft as a whole. A crew draw of 3 adds 6
    /// civilians and 3 soldiers. UpdateStats comes last so that it sees the new figures.
    /// </summary>
    private void Count(LevelPointControl hub)
    {
        var crew = Dice.Whole(1, 3);
        hub.AddCasualties(civilians: 2 * crew, soldiers: crew);
        hub.AirCraftcounterHelicopter++;
        hub.AirCraftcounter++;
        hub.EconomyCost += Dice.Whole(1500, 2499);
        hub.UpdateStats();
    }
}

/// <summary>A rotor, whose two halves fly off in a crash.</summary>
public sealed class chopperBlades : Behaviour
{
    public required SceneObject BladePart1 { get; init; }

    public required SceneObject BladePart2 { get; init; }

    public void EnableBlades()
    {
        foreach (var half in (ReadOnlySpan<SceneObject>)[BladePart1, BladePart2])
        {
            // A half without this component is still broken off.
            half.Get<RandomRotate>()?.TurnStop = true;
            half.BreakOff();
        }
    }
}
