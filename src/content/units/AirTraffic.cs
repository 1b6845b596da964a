namespace Branvik.Content.Units;

/// <summary>
/// The sky over a sortie. Markers along the bomber's path release aircraft from a point far ahead of it, which fly past below it
/// and vanish far behind; fighter groups wait ahead, and now and then a pair of jets flies past.
/// </summary>
public static class AirTraffic
{
    /// <summary>Where aircraft appear: far ahead of the bomber, below it, heading back along its path.</summary>
    private static readonly Vector3 Release = new(0, -70, 240);

    public static IReadOnlyList<Template> Airliners { get; } = [Aircraft.Airliner, Aircraft.LongHauler];

    public static IReadOnlyList<Template> Cargo { get; } = [Aircraft.CargoPlane];

    public static IReadOnlyList<Template> Small { get; } = [Aircraft.LightPlane];

    public static IReadOnlyList<Template> Helicopters { get; } = [Aircraft.BusinessHelicopter, Aircraft.TransportHelicopter];

    public static IReadOnlyList<Template> Drones { get; } = [Aircraft.Drone];

    public static void Mount(BomberRig rig, IEnumerable<(float Z, IReadOnlyList<Template> Aircraft)> schedule, float x)
    {
        var spawner = rig.Plane.Self.Child(Names.FlySpawnPoint, Release, Turn.Yaw(180));
        spawner.Add(new PlaneSpawner
        {
            PassangerPlanes1 = Airliners,
            PassangerPlanes2 = Airliners,
            CargoPlanes1 = Cargo,
            CargoPlanes2 = Small,
            Drones1 = Drones,
            Jets1 = [Aircraft.Fighter],
            Choppers1 = Helicopters,
            ChinookSide = [Aircraft.TransportHelicopter],
        });

        var ground = rig.Root.Child("Air traffic");
        foreach (var (z, aircraft) in schedule)
        {
            ground.Place(Props.InfoCube(() => new INFOcubeControl { SpawnPlane = true, PlaneList = aircraft }), new Vector3(x, BomberCountry.GroundLevel, z));
        }

        var sky = rig.Root.Child("Fighters");
        var control = new EnviromentControl
        {
            FighterMig1 = Group(sky, "Fighter group 1", new(x, 75, 430), 3),
            FighterMig2 = Group(sky, "Fighter group 2", new(x - 90, 70, 640), 3),
            F15 = Group(sky, "Fighter pair 1", new(x + 110, 80, 520), 2),
            F16 = Group(sky, "Fighter pair 2", new(x, 85, 780), 2),
            FigherJets = Group(rig.Plane.Self, "Fly-past", Release + Vector3.UnitY * 20, 2, Turn.Yaw(180)),
        };
        sky.Add(control);
    }

    /// <summary>A hidden vee of fighters, heading back along the bomber's path.</summary>
    private static SceneObject Group(SceneObject parent, string name, Vector3 position, int count, Quaternion? rotation = null)
    {
        var group = parent.Child(name, position, rotation ?? Turn.Yaw(180)).Hidden();
        for (var i = 0; i < count; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            group.Place(Aircraft.Fighter, new Vector3(side * 9 * ((i + 1) / 2), 0, -8 * ((i + 1) / 2)));
        }

        return group;
    }
}
