namespace Branvik.Game.World;

// The end of an aircraft: it burns, dives, and breaks apart on impact or after a few seconds in the air.
public sealed partial class Planemove
{
    private const float DebrisInterval = 0.1f;
    private const int AirlinerCrews = 5;

    // The spin of its dive, in degrees per step.
    private float Rotate1;
    private float Rotate2;

    /// <summary>Guards the break-up.</summary>
    private bool OnlyOnce4 = true;

    /// <summary>The most pitch and yaw of its dive, in degrees per step.</summary>
    public float RotateMinMax1 { get => field == 0 ? 0.2f : field; init; }

    /// <summary>The most roll of its dive, in degrees per step.</summary>
    public float RotateMinMax2 { get => field == 0 ? 0.3f : field; init; }

    /// <summary>A passenger plane.</summary>
    public bool Plane1 { get; init; }

    public bool Plane1small { get; init; }

    public bool Fighter1 { get; init; }

    public bool Drone1 { get; init; }

    public required SceneObject Wing1 { get; init; }

    public required SceneObject Wing2 { get; init; }

    public required SceneObject PlaneBody { get; init; }

    public required SceneObject Cockpit { get; init; }

    public required SceneObject Tail { get; init; }

    /// <summary>The first always burns in a crash, each of the others now and then.</summary>
    public IReadOnlyList<SceneObject> CrashSmoke { get; init; } = [];

    /// <summary>The sounds of its break-up.</summary>
    public IReadOnlyList<Sound> playsound2 { get; init; } = [];

    public required IReadOnlyList<Template> CrashDebry1 { get; init; }

    public required IReadOnlyList<Template> PlaneExplode { get; init; }

    public required IReadOnlyList<Template> PlaneExplodeWATER { get; init; }

    /// <summary>Brings it down whatever its health, and tells the news.</summary>
    public void Crashthisplane() => Crash(burningEngines: 4, makesNews: true);

    private void Crash(int burningEngines, bool makesNews)
    {
        if (!OnlyOnce4 || !TryCrash(makesNews)) return;
        foreach (var engine in Engin.Take(burningEngines)) engine.Get<PlaneEngin>()?.CatchFireSmoke();
        for (var i = 0; i < CrashSmoke.Count; i++)
        {
            if (i == 0 || Dice.OneIn(5)) CrashSmoke[i].Show();
        }

        if (!EnginsOff) Play(playsound, Soundlevel);
        After(Dice.Real(5, 8.5f), PlaneDestroy);
        Self.Release();
    }

    private void Impact(bool onWater)
    {
        if (!Latch.Take(ref OnlyOnce4)) return;
        foreach (var smoke in CrashSmoke) smoke.Detach();
        Tail.Get<EnginStart>()?.CutEngines();

        var hub = Require<LevelPointControl>(Names.LevelControl);
        var Ammount = Dice.Whole(2, 5);
        if (Plane1) hub.AddCasualties(civilians: Plane1small ? Ammount : AirlinerCrews * Ammount, soldiers: 0);
        if (Fighter1) hub.AddCasualties(civilians: 0, soldiers: Ammount);
        BreakApart(hub, onWater ? PlaneExplodeWATER : PlaneExplode);
    }

    private void PlaneDestroy()
    {
        if (!Latch.Take(ref OnlyOnce4)) return;
        var hub = Require<LevelPointControl>(Names.LevelControl);
        if (Plane1) Count(Dice.Whole(2, Plane1small ? 5 : 47), Dice.Whole(500, 3999));
        if (Fighter1) Count(1, Dice.Whole(2000, 5999));
        if (Drone1) Count(0, Dice.Whole(500, 1999));
        BreakApart(hub, PlaneExplode);

        void Count(int dead, int cost)
        {
            hub.Casulties += dead;
            hub.EconomyCost += cost;
        }
    }

    private void BreakApart(LevelPointControl hub, IReadOnlyList<Template> explosions)
    {
        crashing = false;
        var diveSound = Find(AudioSystem.OneShotName);
        Play(playsound2, Soundlevel);
        diveSound?.Hide();
        Run(ScatterDebris(explosions));

        if (Plane1) hub.AirCraftcounterPlane++;
        if (Fighter1) hub.AirCraftcounterFighterJet++;
        if (Drone1) hub.AirCraftcounterDrone++;
        hub.AirCraftcounter++;
        hub.UpdateStats();

        var velocity = Body.Velocity + VEL;
        foreach (var piece in (ReadOnlySpan<SceneObject>)[PlaneBody, Cockpit, Tail, Wing1, Wing2]) piece.Fling(velocity);
        if (Engin is [var first, ..]) first.Get<PlaneEngin>()?.StopFireSmoke();
        PlanHolder.Hide();

        // Nothing of it is left to see, so it must not fly on as a target.
        Self.Disable<Collider>();
        Body.Freeze();
        Resting = true;
    }

    private IEnumerable<Wait> ScatterDebris(IReadOnlyList<Template> explosions)
    {
        Spawn(Dice.Pick(explosions), Cockpit.Position);
        Spawn(Dice.Pick(CrashDebry1), Cockpit);
        yield return Seconds(DebrisInterval);
        Spawn(Dice.Pick(CrashDebry1), PlaneBody);
        yield return Seconds(DebrisInterval);
        Spawn(Dice.Pick(CrashDebry1), Tail);
    }
}
