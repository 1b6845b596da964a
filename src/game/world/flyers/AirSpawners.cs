/*
 * Puts aircraft and small creatures into a level through three independent behaviours. In
 * PlaneSpawner and PlaneSpawnpoints, each release method passes one template list to a shared
 * private method, which draws one template at random; an empty list releases nothing.
 * EnviromentControl instead acts by itself at start: it shows fighter groups that are already in
 * the scene, and may start a timed routine that shows and hides another group several times.
 */
namespace Branvik.Game.World;

/// <summary>Releases aircraft near itself, heading as it does.</summary>
public sealed class PlaneSpawner : Behaviour
{
    public IReadOnlyList<Template> PassangerPlanes1 { get; init; } = [];

    public IReadOnlyList<Template> PassangerPlanes2 { get; init; } = [];

    public IReadOnlyList<Template> CargoPlanes1 { get; init; } = [];

    public IReadOnlyList<Template> CargoPlanes2 { get; init; } = [];

    public IReadOnlyList<Template> Drones1 { get; init; } = [];

    public IReadOnlyList<Template> Jets1 { get; init; } = [];

    public IReadOnlyList<Template> Choppers1 { get; init; } = [];

    /// <summary>Helicopters that are released at <see cref="FlyAimPoint"/>.</summary>
    public IReadOnlyList<Template> ChinookSide { get; init; } = [];

    public SceneObject? FlyAimPoint { get; init; }

    /// <summary>Written by an info cube before each <see cref="SpawnFromList"/>.</summary>
    public IReadOnlyList<Template> InfoSpawnList { get; set; } = [];

    public Vector3 LOOKoffset { get; private set; }

    /// <summary>
    /// Draws whole steps, both ends included: x from -4 to 3 and y from -3 to 2. The offset is
    /// added to a position without being rotated, so it follows the world's axes whichever way the
    /// spawner faces.
    /// </summary>
    public void ChangeLookOfest() => LOOKoffset = new Vector3(Dice.Whole(-4, 3), Dice.Whole(-3, 2), 0);

    public void SpawnFromList() => Launch(InfoSpawnList);

    public void SpawnPassangerPlanes1() => Launch(PassangerPlanes1);

    public void SpawnPassangerPlanes2() => Launch(PassangerPlanes2);

    public void SpawnCargoPlanes1() => Launch(CargoPlanes1);

    public void SpawnCargoPlanes2() => Launch(CargoPlanes2);

    public void SpawnDrones1() => Launch(Drones1);

    public void SpawnJet1() => Launch(Jets1);

    public void SpawnChoppers1() => Launch(Choppers1);

    public void SpawnChinookSide() => Launch(ChinookSide, FlyAimPoint);

    /// <summary>
    /// Without a point it uses the spawner's own position, so an unset FlyAimPoint still releases;
    /// the rotation is the spawner's either way.
    /// </summary>
    private void Launch(IReadOnlyList<Template> aircraft, SceneObject? from = null)
    {
        ChangeLookOfest();
        if (aircraft.Count > 0) Spawn(Dice.Pick(aircraft), (from ?? Self).Position + LOOKoffset, Self.Rotation);
    }
}

/// <summary>Decides which groups of fighters a level has, and whether jets fly past now and then. All are built hidden.</summary>
public sealed class EnviromentControl : Behaviour
{
    private const float PassSeconds = 12;

    /// <summary>The least and the most seconds before each pass.</summary>
    private static readonly (int Least, int Most)[] Waits = [(5, 299), (1, 239), (1, 199), (1, 199), (1, 299)];

    public required SceneObject FighterMig1 { get; init; }

    public required SceneObject FighterMig2 { get; init; }

    public required SceneObject F15 { get; init; }

    public required SceneObject F16 { get; init; }

    /// <summary>The group that flies past.</summary>
    public required SceneObject FigherJets { get; init; }

    protected override void Start()
    {
        // Of 53 equally likely draws, 20 show FighterMig1 alone, 20 FighterMig2 alone, 8 both, 4
        // F15, and only 53 itself F16.
        SceneObject[] groups = Dice.Whole(1, 53) switch
        {
            <= 20 => [FighterMig1],
            <= 40 => [FighterMig2],
            <= 48 => [FighterMig1, FighterMig2],
            <= 52 => [F15],
            _ => [F16],
        };
        foreach (var group in groups) group.Show();
        // Nine draws of 24 pass, so three levels in eight on average have fly-pasts.
        if (Dice.Whole(1, 24) is >= 4 and <= 12) Run(FlyPast());
    }

    /// <summary>
    /// Each wait after the first starts when the group is hidden, so passes never overlap. With the
    /// shortest draws the five passes end after 9 + 60 = 69 seconds, with the longest after 1235 +
    /// 60 = 1295.
    /// </summary>
    private IEnumerable<Wait> FlyPast()
    {
        foreach (var (least, most) in Waits)
        {
            yield return Seconds(Dice.Whole(least, most));
            FigherJets.Show();
            yield return Seconds(PassSeconds);
            FigherJets.Hide();
        }
    }
}

/// <summary>Releases small creatures, each at any one of its points.</summary>
public sealed class PlaneSpawnpoints : Behaviour
{
    public required IReadOnlyList<SceneObject> spawnPoints { get; init; }

    public IReadOnlyList<Template> Ants { get; init; } = [];

    public IReadOnlyList<Template> AntQueen { get; init; } = [];

    public IReadOnlyList<Template> Worms { get; init; } = [];

    public IReadOnlyList<Template> SmallBugs { get; init; } = [];

    public IReadOnlyList<Template> RochesBugs { get; init; } = [];

    public IReadOnlyList<Template> BlackBeetle { get; init; } = [];

    public void Antsspawn() => Hatch(Ants);

    public void AntQueenspawn() => Hatch(AntQueen);

    public void WormSpawn() => Hatch(Worms);

    public void SmallBugSpawn() => Hatch(SmallBugs);

    public void RoachSpawn() => Hatch(RochesBugs);

    public void BeelteSpawn() => Hatch(BlackBeetle);

    private void Hatch(IReadOnlyList<Template> creatures)
    {
        // Drawn before the list is checked, so spawnPoints is read even when there is nothing to
        // release.
        var point = Dice.Pick(spawnPoints);
        if (creatures.Count > 0) Spawn(Dice.Pick(creatures), point);
    }
}
