namespace Branvik.Content.Scenes;

/// <summary>
/// The SAM station's launchers and radar. Until the valley has SAM sites that fire, these only stand guard and break: the launchers
/// are a placeholder, and the SAM sites that shoot at a plane over the station belong with them in <see cref="Names.SamTarget"/>'s group.
/// </summary>
internal static class SamStationModels
{
    private static readonly Coat Drab = Coats.Army;

    public static Mesh LauncherMesh { get; } = Model.Recipe("SAM launcher", m =>
    {
        m.Box(3.2f, 1.1f, 7, Drab).At(0, 0.9f, 0);
        m.Wheel(0.55f, 0.4f).At(1.5f, 0.55f, 2).MirrorX();
        m.Wheel(0.55f, 0.4f).At(1.5f, 0.55f, -2.2f).MirrorX();
        m.Cylinder(1.1f, 0.5f, Coats.Gunmetal).At(0, 2, -0.5f);
        m.Group(rail =>
        {
            rail.Box(2.8f, 0.3f, 6.4f, Drab).At(0, -0.2f, 0);
            rail.Rod(0.3f, 5.6f, Palette.White.On(Surface.Paint), sides: 8).At(0.65f, 0.25f, 0).MirrorX();
            rail.Rod(0.3f, 5.6f, Palette.White.On(Surface.Paint), sides: 8).At(0.65f, 0.9f, 0).MirrorX();
            rail.Cone(0.3f, 0.8f, Palette.Red.On(Surface.Paint), sides: 8).Pitched(90).At(0.65f, 0.25f, 2.8f).MirrorX();
            rail.Cone(0.3f, 0.8f, Palette.Red.On(Surface.Paint), sides: 8).Pitched(90).At(0.65f, 0.9f, 2.8f).MirrorX();
        }).Pitched(-32).At(0, 3, 0.2f);
    });

    public static Mesh RadarMesh { get; } = Model.Recipe("SAM radar", m =>
    {
        m.Box(3, 2.6f, 4.5f, Drab).At(0, 0, 0);
        m.Box(2.4f, 0.4f, 3.6f, Coats.Gunmetal).At(0, 2.6f, 0);
        m.Cylinder(0.25f, 4, Coats.Steel).At(0, 3, 0);
        m.Dome(2.6f, Palette.White.On(Surface.Paint), sides: 14).Scaled(1, 0.35f, 1).Pitched(-70).At(0, 7, 0.4f);
        m.Box(0.6f, 0.9f, 0.6f, Coats.RedLamp).At(0, 7.2f, 0);
    });

    public static Template Launcher { get; } = Structure.Of(LauncherMesh, new Worth(2200, People: 1, Points: 3, Military: true), metal: true);

    public static Template Radar { get; } = Structure.Of(RadarMesh, new Worth(1800, People: 1, Points: 3, Military: true), metal: true);
}

/// <summary>Orlek's pool, where he lies in the sun: the target of the cruise missile.</summary>
internal static class OrleksPool
{
    private static readonly Coat Tiles = Palette.White.On(Surface.Concrete);
    private static readonly Coat PoolWater = Colour.Hex(0x4FC6DC).On(Surface.Water);
    private static readonly Coat Canvas = Palette.Red.On(Surface.Paint);

    public static Mesh Mesh { get; } = Model.Recipe("Orlek's pool", m =>
    {
        m.Box(10, 0.35f, 15, Tiles);
        m.Box(7, 0.05f, 11, PoolWater).At(0, 0.33f, 0.5f);
        m.Box(0.9f, 0.35f, 2.1f, Palette.White.On(Surface.Paint)).At(4.3f, 0.35f, -5.6f).Spread(2, -2, 0, 0).MirrorX();
        m.Lathe(8, Canvas, (0.06f, 0), (0.06f, 2.2f), (1.7f, 2.2f), (0, 2.9f)).At(0, 0.35f, -6.1f);
        m.Add(Figures.Person(Figures.Civilians[1])).Scaled(1.1f).Rolled(90).At(-3.2f, 0.8f, -5.6f);
        m.Box(1.2f, 0.8f, 1.2f, Coats.Timber).At(3.8f, 0.35f, 6.2f);
    });

    public static Template Template { get; } = Structure.Of(Mesh, new Worth(25000, People: 1, Points: 10), health: 60);
}
