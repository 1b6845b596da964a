namespace Branvik.Content.Scenes;

/// <summary>
/// The SAM station's radar. It stands with the station's SAM sites in the group "BuildingTargetsam", which the guide shows from the
/// second objective on.
/// </summary>
internal static class SamStationModels
{
    private static readonly Coat Drab = Coats.Army;

    public static Mesh RadarMesh { get; } = Model.Recipe("SAM radar", m =>
    {
        m.Box(3, 2.6f, 4.5f, Drab).At(0, 0, 0);
        m.Box(2.4f, 0.4f, 3.6f, Coats.Gunmetal).At(0, 2.6f, 0);
        m.Cylinder(0.25f, 4, Coats.Steel).At(0, 3, 0);
        m.Dome(2.6f, Palette.White.On(Surface.Paint), sides: 14).Scaled(1, 0.35f, 1).Pitched(-70).At(0, 7, 0.4f);
        m.Box(0.6f, 0.9f, 0.6f, Coats.RedLamp).At(0, 7.2f, 0);
    });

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

/// <summary>Orlek's fighters, which sweep past a recruit on the first lesson to show what is waiting in the real areas.</summary>
internal static class EnemyJets
{
    private static readonly Coat Camouflage = Colour.Hex(0x7D8A86).On(Surface.Paint);
    private static readonly Coat Belly = Colour.Hex(0xB9C2C0).On(Surface.Paint);
    private static readonly Coat Marking = Palette.Red.On(Surface.Paint);

    public static Mesh Jet { get; } = Model.Recipe("Enemy jet", m =>
    {
        m.Hull(8, Camouflage, (-6.5f, 0.7f, 0.7f, 0.1f), (-3, 1.5f, 1.3f, 0), (1.5f, 1.3f, 1.2f, 0.05f), (4.5f, 0.8f, 0.8f, -0.05f), (6.5f, 0.1f, 0.1f, -0.1f))
            .BandY(-1, -0.2f, Belly).Patch(new(-0.4f, 0.3f, 1.6f), new(0.4f, 1, 3.6f), Coats.Glass);
        m.Wing(Camouflage, new(new(0.5f, 0, 1), 5.5f, 0.3f), new(new(5, 0, -3.2f), 1.3f, 0.08f)).BandX(4.2f, 5.2f, Marking).MirrorX();
        m.Wing(Camouflage, new(new(0.4f, 0.2f, -4.5f), 2.2f, 0.15f), new(new(2.6f, 0.2f, -6), 0.9f, 0.06f)).MirrorX();
        m.Wing(Camouflage, new(new(0.7f, 0.6f, -4), 2.6f, 0.14f), new(new(1.1f, 3.1f, -5.8f), 1, 0.06f)).MirrorX();
    });

    /// <summary>
    /// A pair that rides with the plane and crosses the view below it, a few seconds after it is shown, and then keeps out of sight.
    /// </summary>
    public static SceneObject Pair(SceneObject plane, string name, float delay, float side)
    {
        var pair = plane.Child(name);
        var across = new Vector3(-side * 200, -82, 120);
        var away = new Vector3(side * 200, -82, -30);
        var heading = Turn.Euler(0, Compass.YawOf((away - across).OnMap()), side * 35);
        var roar = pair.Add(new SoundSource { Clip = Sounds.JetFlyby[0], Volume = 0.8f });
        var pass = pair.Animate("Pass").PlaysWhenShown().Eased(Ease.Linear).At(delay, roar.Play);
        var hidden = -Vector3.UnitY * 400;
        foreach (var (index, offset) in ((Vector3[])[Vector3.Zero, new(-side * 12, 3, -14)]).Index())
        {
            var jet = pair.Child($"Jet {index + 1}", across + offset + hidden, heading).Show(Jet);
            pass.Move(jet, (0, across + offset + hidden), (delay, across + offset + hidden), (delay + 0.01f, across + offset),
                (delay + 5, away + offset), (delay + 5.01f, away + offset + hidden));
        }

        return pair;
    }
}
