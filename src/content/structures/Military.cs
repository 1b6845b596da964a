namespace Branvik.Content.Structures;

/// <summary>What a missile base is made of: silos, radars, bunkers, barracks, hangars and a tower. Doors are to +z.</summary>
public static class Military
{
    private static readonly Colour Drab = Colour.Hex(0x6F7657);
    private static readonly Colour Hazard = Palette.Yellow;
    private static readonly Coat Shelter = Colour.Hex(0x9DA29A).On(Surface.Concrete);
    private static readonly Coat SnowCap = Coats.Snow;

    /// <summary>22 wide and 9 deep: a long hut under a snowy roof, with a porch at each end.</summary>
    public static Template Barracks { get; } = Building.Of(
        new("Barracks", Width: 22, Height: 3.4f, Depth: 8)
        {
            Wall = Drab,
            Roofing = Colour.Hex(0xE6ECF0),
            Rise = 2,
            WindowSize = new(1.2f, 1),
            Bay = 2.6f,
            DoorSize = new(1.6f, 2.4f),
            DoorColour = Palette.Khaki,
            Roof = (m, design) =>
            {
                m.PitchedRoof(design);
                m.Chimney(2.6f).At(-6, 0.6f, -1.2f).MirrorX();
            },
            Trim = (m, design) =>
            {
                m.Box(3, 0.4f, 1.6f, Coats.Concrete).At(design.Width / 2 - 3, 0, design.Depth / 2 + 0.8f).MirrorX();
                m.Box(0.3f, 3.2f, 0.3f, Palette.Khaki).At(design.Width / 2 - 1.6f, 0, design.Depth / 2 + 1.5f).MirrorX();
            },
        },
        new Worth(700, People: 20, Points: 2, Military: true),
        health: 110);

    /// <summary>A concrete pad 14 across, its hatch slid open on a missile's red nose. Kept clear for launchers.</summary>
    public static Template Silo { get; } = Structure.Of(
        Model.Recipe("Missile silo", m =>
        {
            m.Box(14, 0.8f, 14, Shelter);
            m.Box(14.2f, 0.3f, 0.8f, Hazard.On(Surface.Paint)).At(0, 0.55f, 6.8f).MirrorZ();
            m.Lathe(16, Coats.Concrete, (5, 0.8f), (4.6f, 1.8f), (3.4f, 1.8f), (3.4f, 1.4f));
            m.Floor(Polygons.Circle(3.4f, 16), Palette.Black).At(0, 1.45f, 0);
            m.Lathe(12, Palette.White.On(Surface.Paint), (1.4f, -2), (1.4f, 1.2f), (1, 2.6f), (0, 3.6f)).BandY(2.2f, 3.7f, Palette.Red);
            m.Box(4.2f, 0.6f, 7.6f, Coats.Gunmetal).At(5.6f, 1.8f, 0).PaintedFacing(Vector3.UnitY, SnowCap, 30);
            m.Box(0.8f, 0.8f, 0.8f, Coats.Gunmetal).At(5.8f, 0.8f, 5.8f).MirrorX().MirrorZ();
        }),
        new Worth(1500, People: 4, Points: 5, Military: true),
        health: 200,
        blast: Blasts.Large,
        metal: true).With(silo => silo.WhenDestroyed(() => Launch(silo)));

    /// <summary>A missile thrown up out of its wrecked silo, nose first, which bursts where it comes down or soon after.</summary>
    private static Template FallingMissile { get; } = new("Falling missile", missile =>
    {
        // The model stands along y; the missile creeps along its z.
        missile.Child("Body", rotation: Turn.Euler(90, 0, 0)).Show(Model.Recipe("Silo missile", m =>
            m.Lathe(12, Palette.White.On(Surface.Paint), (1.4f, -9), (1.4f, 1.2f), (1, 2.6f), (0, 3.6f)).BandY(2.2f, 3.7f, Palette.Red)));
        var trail = missile.Child("Trail", -9 * Vector3.UnitZ).Add(Emitters.MissileTrail(1.2f));
        missile.OnLayer(Layer.Debris).TriggerBox(new Vector3(2.8f, 2.8f, 12.6f), new Vector3(0, 0, -2.7f)).Body(mass: 800);
        missile.Add(new MissileFall { HitsGround = [Blasts.Medium], MissileParticals1 = trail });
    });

    private static void Launch(SceneObject silo)
    {
        var tilt = Turn.Yaw(silo.Engine.Dice.Real(0, 360)) * Turn.Euler(-70, 0, 0);
        silo.Scene.Spawn(FallingMissile, silo.Position + 12 * Vector3.UnitY, tilt).Require<Body>().Velocity = 22 * Vector3.UnitY;
    }

    /// <summary>A white dome of panels, 20 across and 21 high, over a drum.</summary>
    public static Template RadarDome { get; } = Structure.Of(
        Model.Recipe("Radar dome", m =>
        {
            m.Cylinder(8.6f, 6, Shelter, sides: 16).BandY(5.4f, 6, Palette.White);
            m.Ball(10, Palette.White.On(Surface.Paint), detail: 1).Trimmed(Vector3.Zero, Vector3.UnitY).At(0, 9.5f, 0);
            m.Box(3, 3, 2, Coats.Concrete).At(0, 0, 8.6f);
            m.Panel(2, 2.4f, Coats.Gunmetal).At(0, 1.2f, 9.61f);
        }),
        new Worth(3000, People: 6, Points: 6, Military: true),
        health: 180,
        metal: true);

    /// <summary>A tilted dish on a lattice, 9 across and 14 high.</summary>
    public static Template RadarDish { get; } = Mast.Of(
        Model.Recipe("Radar dish", m =>
        {
            m.Truss(footWidth: 4, topWidth: 1.6f, height: 8, bays: 2, Coats.Steel);
            m.Box(2.4f, 1.4f, 2.4f, Palette.White).At(0, 8, 0);
            m.Lathe(14, Palette.White.On(Surface.Metal), (0.3f, 0), (2.4f, 0.4f), (4.4f, 1.6f), (4.2f, 1.7f), (2.3f, 0.6f), (0, 0.3f))
                .Pitched(-55).At(0, 11.5f, 0);
            m.Rod(0.12f, 3.4f, Coats.Steel, sides: 4).Pitched(-55).At(0, 11.5f, 0.4f);
        }),
        width: 3,
        new Worth(1400, Points: 3, Military: true)).WithBeacon(new Vector3(0, 14, 0));

    /// <summary>A mound of earth and concrete, 18 wide and 14 deep, with a blast door and vents. Heavy bombs go through.</summary>
    public static Template Bunker { get; } = Structure.Of(
        Model.Recipe("Bunker", m =>
        {
            m.ExtrudeZ(12, Shelter, (-9, 0), (-7, 2.6f), (-4, 4), (4, 4), (7, 2.6f), (9, 0))
                .PaintedFacing(Vector3.UnitY, SnowCap, 35);
            m.Box(6, 3.6f, 2.4f, Coats.Concrete).At(0, 0, 6.6f).PaintedFacing(Vector3.UnitY, SnowCap, 20);
            m.Panel(4, 2.8f, Coats.Gunmetal).At(0, 1.4f, 7.81f).BandY(2.4f, 2.8f, Hazard.On(Surface.Paint));
            m.Cylinder(0.5f, 1.4f, Coats.Steel, sides: 6).At(-3, 4, -2).Spread(3, 3, 0, 0);
            m.Rod(0.08f, 7, Coats.Steel, sides: 4).Pitched(-90).At(5, 4, -3);
        }),
        new Worth(1800, People: 10, Points: 4, Military: true),
        health: 240);

    /// <summary>An arched hangar, 24 wide and 28 deep, whose front is one great door.</summary>
    public static Template Hangar { get; } = Structure.Of(
        Model.Recipe("Hangar", m =>
        {
            (float X, float Y)[] arch = [.. Enumerable.Range(0, 13).Select(i => Arch(i / 12f, halfWidth: 12, height: 10))];
            m.ExtrudeZ(28, Colour.Hex(0x8D98A0).On(Surface.Metal), arch).PaintedFacing(Vector3.UnitY, Colour.Hex(0xDDE4EA).On(Surface.Roof), 45);
            m.ExtrudeZ(0.3f, Coats.Gunmetal, [.. Enumerable.Range(0, 13).Select(i => Arch(i / 12f, halfWidth: 9, height: 8))])
                .At(0, 0, 14.05f);
            m.Box(0.25f, 8, 0.25f, Hazard.On(Surface.Paint)).At(0, 0, 14.2f);
            m.Box(2, 2.6f, 0.4f, Coats.Concrete).At(11, 0, 14).MirrorX();
        }),
        new Worth(1800, People: 8, Points: 4),
        health: 200,
        metal: true);

    /// <summary>A concrete shaft, 7 across and 20 high, with a glazed cab and a beacon.</summary>
    public static Template ControlTower { get; } = Mast.Of(
        Model.Recipe("Control tower", m =>
        {
            m.Box(8, 4, 8, Coats.Concrete).BandY(3.2f, 3.6f, Palette.White);
            m.Cylinder(2.2f, 15, Palette.White.On(Surface.Concrete), sides: 10);
            m.Lathe(10, Coats.Glass, (3, 15), (3.8f, 16), (3.8f, 18.2f), (3.2f, 18.6f));
            m.Lathe(10, Palette.White.On(Surface.Paint), (3.3f, 18.6f), (3.9f, 18.6f), (3.9f, 19.2f), (0, 19.6f));
            m.Rod(0.1f, 3, Coats.Steel, sides: 4).Pitched(-90).At(1, 19.4f, 0);
        }),
        width: 5,
        new Worth(1600, People: 6, Points: 3)).WithBeacon(new Vector3(0, 22, 0));

    /// <summary>A squat shed of blast walls, 10 across, that keeps the fuel of the interceptors.</summary>
    public static Template FuelStore { get; } = Structure.Of(
        Model.Recipe("Fuel store", m =>
        {
            m.Box(10, 2.4f, 10, Shelter).PaintedFacing(Vector3.UnitY, SnowCap, 30);
            m.Rod(1.4f, 7, Palette.White.On(Surface.Metal), sides: 10).At(0, 3.8f, 0).BandZ(-1, 1, Palette.Red).Spread(2, 3.6f, 0, 0);
            m.Box(0.4f, 2.4f, 0.4f, Coats.Steel).At(1.8f, 2.4f, 2.5f).MirrorX().MirrorZ();
        }),
        new Worth(1200, People: 1, Points: 3, Military: true),
        health: 80,
        blast: Blasts.Large,
        metal: true);

    private static (float X, float Y) Arch(float share, float halfWidth, float height)
    {
        var angle = MathF.PI * share;
        return (-halfWidth * MathF.Cos(angle), height * MathF.Sin(angle));
    }
}
