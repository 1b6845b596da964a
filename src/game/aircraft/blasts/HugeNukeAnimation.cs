namespace Branvik.Game.Aircraft;

/// <summary>
/// The ending that the biggest bomb brings: slow motion, a dust storm, a view from far away, and the statistics. Only the first
/// such blast plays it, and none does once the level has ended.
/// </summary>
public sealed class HugeNukeAnimation : Behaviour
{
    private static readonly (float TimeScale, float Seconds)[] SlowMotion = [(0.2f, 0.1f), (0.25f, 0.1f), (0.3f, 0.1f), (0.35f, 0.2f)];
    private static readonly (float Seconds, float Volume)[] Rumbles = [(6, 0.05f), (7, 0.06f), (7, 0.08f), (7, 0.14f)];
    private static readonly string[] SweptAway = [Tags.Fire, Tags.Debris, Tags.NukeDisable, Tags.CarPart, Tags.Npc];

    private LevelPointControl _hub = null!;
    private SceneObject? BomberCams;

    public required SceneObject CameraNuke { get; init; }

    public required SceneObject CameraNukeFar { get; init; }

    /// <summary>The explosion as the close camera shows it.</summary>
    public required SceneObject CloseNuke { get; init; }

    public required SceneObject FarNuke { get; init; }

    public required SceneObject DustStorm { get; init; }

    /// <summary>The rumbles.</summary>
    public IReadOnlyList<Sound> playsound { get; init; } = [];

    private CameraControl? Rig => BomberCams.IfExists()?.Get<CameraControl>();

    protected override void Wake()
    {
        CameraNukeFar.Hide();
        FarNuke.Hide();
        DustStorm.Hide();
        _hub = Require<LevelPointControl>(Names.LevelControl);
        if (_hub.HasEnded || Scene.Live<HugeNukeAnimation>().Count > 0)
        {
            CameraNuke.Hide();
            Self.Hide();
            return;
        }

        if (Find<AnroidMoveArrowcontrol>(Names.BomberPlane) is { } flight) (flight.RD.Velocity, flight.speed) = (Vector3.Zero, 0);
        Find(Names.CloudsSky)?.Hide();
        BomberCams = Find(Names.Bombdrop);
        Rig?.DisableAllCams();
        Run(WeaponTimeSlow());
    }

    protected override void SwitchedOn() => Scene.Live<HugeNukeAnimation>().Add(this);

    protected override void SwitchedOff() => Scene.Live<HugeNukeAnimation>().Remove(this);

    private IEnumerable<Wait> WeaponTimeSlow()
    {
        yield return Seconds(0.01f);
        foreach (var (timeScale, seconds) in SlowMotion)
        {
            Pace(timeScale);
            yield return Seconds(seconds);
        }

        DustStorm.Show();
        yield return Seconds(1.5f);

        Pace(0.9f);
        PullBack();
        foreach (var (seconds, volume) in Rumbles)
        {
            yield return Seconds(seconds);
            if (Find(Names.AudioListener) is { } listener) PlayAt(playsound, listener.Position, volume);
        }

        Pace(0.82f);
        _hub.ReasonLevelEnd = EndReasons.EveryoneDead;
        Rig?.StatsScreen();
        CameraNukeFar.Hide();
        Self.Hide();
    }

    /// <summary>If the fuel has run out meanwhile, the statistics are on show and keep their own pace.</summary>
    private void Pace(float timeScale)
    {
        if (!_hub.HasEnded) Clock.Scale = timeScale;
    }

    private void PullBack()
    {
        Rig?.DisableAllmesh();
        CameraNuke.Hide();
        CameraNukeFar.Show();
        CloseNuke.Hide();
        FarNuke.Show();
        foreach (var thing in SweptAway.SelectMany(Scene.FindAllTagged)) thing.Hide();
        BomberCams.IfExists()?.Get<PlayConstantSound>()?.Enabled = false;
    }
}
