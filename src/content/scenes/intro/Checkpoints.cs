namespace Branvik.Content.Scenes;

/// <summary>The pieces of an army checkpoint on a desert road. Each stands on its origin, facing +z.</summary>
public static class Checkpoints
{
    private static readonly Coat Khaki = Palette.Khaki.On(Surface.Matte);
    private static readonly Coat Canvas = Colour.Hex(0x6C7246).On(Surface.Matte);
    private static readonly Coat Olive = Palette.Olive.On(Surface.Paint);
    private static readonly Coat Sacking = Colour.Hex(0xC2A678).On(Surface.Sand);
    private static readonly Coat Stripe = Palette.Red.On(Surface.Paint);
    private static readonly Coat White = Palette.White.On(Surface.Paint);

    /// <summary>A guard booth with windows all round and a flat roof that overhangs.</summary>
    public static Template Booth { get; } = Structure.Of(Model.Recipe("Guard booth", m =>
    {
        m.Box(2.6f, 0.3f, 2.6f, Coats.Concrete);
        m.Box(2.4f, 2.5f, 2.4f, White).At(0, 0.3f, 0)
            .Patch(new(-1.3f, 1.3f, -1.3f), new(1.3f, 2.4f, 1.3f), Coats.Glass);
        m.Box(0.9f, 1.9f, 0.1f, Olive).At(0.5f, 0.3f, 1.2f);
        m.Box(3.4f, 0.25f, 3.4f, Olive).At(0, 2.8f, 0);
        m.Box(3.5f, 0.12f, 3.5f, Stripe).At(0, 2.7f, 0);
        m.Cylinder(0.04f, 1.2f, Palette.Steel.On(Surface.Metal), sides: 4).At(-1.2f, 3, -1.2f);
    }), new Worth(300, People: 1, Military: true), health: 40);

    /// <summary>
    /// The roof of a canopy over both lanes of a road, 22 across and 9 deep, 5.4 up: olive on top, ringed in red and white, with a red
    /// sign on its ridge and lamps under its edge. It rests on posts that the map raises, and its box is its roof alone, so that
    /// traffic drives under it.
    /// </summary>
    public static Template Canopy { get; } = Structure.Of(Model.Recipe("Checkpoint canopy", m =>
    {
        m.Box(CanopyWidth + 0.4f, 0.9f, CanopyDepth + 0.4f, White).At(0, CanopyHeight, 0);
        for (var i = 0; i < 11; i++) m.Box(1.1f, 0.92f, CanopyDepth + 0.42f, Stripe).At(-CanopyWidth / 2 + 1 + i * 2, CanopyHeight - 0.01f, 0);
        m.Box(CanopyWidth - 1, 0.3f, CanopyDepth - 1, Olive).At(0, CanopyHeight + 0.9f, 0);
        m.Box(CanopyWidth, 0.12f, 0.7f, White).At(0, CanopyHeight + 0.9f, 0).Spread(2, 0, 0, CanopyDepth - 0.7f);
        m.Box(9, 1.4f, 0.35f, Stripe).At(0, CanopyHeight + 1.2f, 0).Patch(new(-4, CanopyHeight + 1.55f, -0.3f), new(4, CanopyHeight + 2.25f, 0.3f), White);
        m.Box(0.3f, 0.6f, 0.3f, Palette.Gunmetal.On(Surface.Metal)).At(-4, CanopyHeight + 0.9f, 0).MirrorX();
        m.Box(1.2f, 0.2f, 0.5f, Palette.Amber.On(Surface.Paint)).At(-7.5f, CanopyHeight - 0.2f, CanopyDepth / 2 - 0.5f).Spread(4, 5, 0, 0).MirrorZ();
    }), new Worth(600, People: 0, Military: true), health: 80, metal: true, pieces: 6);

    public const float CanopyWidth = 22;
    public const float CanopyDepth = 9;
    public const float CanopyHeight = 5.4f;

    /// <summary>A boom barrier, raised, on its post at the kerb; the boom would reach 7 along -x.</summary>
    public static Template Barrier { get; } = Structure.Of(Model.Recipe("Boom barrier", m =>
    {
        m.Box(0.7f, 1.1f, 0.7f, Palette.Gunmetal.On(Surface.Metal));
        m.Box(0.5f, 0.5f, 0.9f, Palette.Yellow.On(Surface.Paint)).At(0, 1.1f, 0);
        m.Group(boom =>
        {
            boom.Box(7, 0.22f, 0.22f, White).At(-3.4f, 0, 0);
            for (var i = 0; i < 4; i++) boom.Box(0.8f, 0.24f, 0.24f, Stripe).At(-1 - i * 1.7f, -0.01f, 0);
        }).Rolled(-72).At(0.1f, 1.4f, 0);
        m.Box(0.3f, 1, 0.3f, White).At(-6.6f, 0, 0).BandY(0.5f, 0.75f, Stripe);
    }), new Worth(80, Points: 0), health: 25, metal: true, pieces: 3);

    /// <summary>A timber watchtower on four legs, with a hut on top, 7 high.</summary>
    public static Template WatchTower { get; } = Structure.Of(Model.Recipe("Watchtower", m =>
    {
        var wood = Palette.Timber.On(Surface.Wood);
        foreach (var (x, z) in ((float, float)[])[(-1.4f, -1.4f), (1.4f, -1.4f), (-1.4f, 1.4f), (1.4f, 1.4f)])
        {
            m.Beam(new(x * 1.2f, 0, z * 1.2f), new(x, 5, z), 0.28f, wood);
        }
        m.Beam(new(-1.6f, 1.6f, -1.6f), new(1.5f, 3.6f, -1.5f), 0.14f, wood).MirrorZ();
        m.Box(3.6f, 0.25f, 3.6f, wood).At(0, 5, 0);
        m.Box(3.4f, 1, 3.4f, Sacking).At(0, 5.25f, 0).Jittered(0.05f);
        foreach (var (x, z) in ((float, float)[])[(-1.6f, -1.6f), (1.6f, -1.6f), (-1.6f, 1.6f), (1.6f, 1.6f)])
        {
            m.Box(0.15f, 1.3f, 0.15f, wood).At(x, 6.25f, z);
        }
        m.Hip(4.2f, 1, 4.2f, Olive, overhang: 0.2f).At(0, 7.5f, 0);
        m.Rod(0.09f, 1.1f, Palette.Gunmetal.On(Surface.Metal), sides: 5).At(0, 6.3f, 1.4f);
    }), new Worth(450, People: 2, Military: true), health: 60);

    /// <summary>A curved wall of sandbags, three courses high, about 7 across.</summary>
    public static Template Sandbags { get; } = Structure.Of(Model.Recipe("Sandbag wall", m =>
    {
        for (var course = 0; course < 3; course++)
        {
            for (var i = 0; i < 9 - course; i++)
            {
                var angle = (i - (8 - course) / 2f) * 10 + course * 3;
                var place = Compass.Heading(angle) * 4;
                m.BevelledBox(0.85f, 0.34f, 0.5f, 0.1f, Sacking).Yawed(angle).At(place.X, course * 0.32f, place.Y - 4).Mottled(0.08f, i + course * 9);
            }
        }
    }), new Worth(20, Points: 0), health: 70, pieces: 4);

    /// <summary>A concrete road block with a hazard stripe.</summary>
    public static Template Blocks { get; } = Structure.Of(Model.Recipe("Road block", m =>
    {
        m.ExtrudeZ(3, Coats.Concrete, (-0.45f, 0), (0.45f, 0), (0.2f, 0.35f), (0.12f, 0.9f), (-0.12f, 0.9f), (-0.2f, 0.35f))
            .BandY(0.5f, 0.62f, Palette.Orange.On(Surface.Paint));
    }), new Worth(15, Points: 0), health: 90, pieces: 2);

    /// <summary>A ridge tent of olive canvas on its guy ropes, 6 long, its door flap to +z. The olive marks it out on the sand.</summary>
    public static Template Tent { get; } = Structure.Of(Model.Recipe("Army tent", m =>
    {
        m.ExtrudeZ(6, Canvas, (-2.3f, 0), (2.3f, 0), (1.9f, 1.3f), (0, 2.5f), (-1.9f, 1.3f), (-2.3f, 0)).Mottled(0.08f, 2);
        m.Badge([new(-0.7f, 0), new(0.7f, 0), new(0, 1.9f)], Canvas.Shade(0.6f)).At(0, 0, 3.02f);
        m.Beam(new(0, 2.5f, -3.1f), new(0, 2.5f, 3.1f), 0.12f, Canvas.Shade(0.7f));
        foreach (var z in (float[])[-2.2f, 0, 2.2f]) m.Beam(new(2.1f, 0.65f, z), new(2.9f, 0, z), 0.05f, Khaki).MirrorX();
        m.Cylinder(0.05f, 2.7f, Palette.Timber.On(Surface.Wood), sides: 4).At(0, 0, 3.1f).MirrorZ();
    }), new Worth(60, People: 2, Military: true), health: 20, pieces: 3);

    /// <summary>A mast with an invented army flag.</summary>
    public static Template FlagMast { get; } = Structure.Of(Model.Recipe("Flag mast", m =>
    {
        m.Cylinder(0.08f, 8, Palette.Steel.On(Surface.Metal), sides: 6);
        m.Box(1.6f, 1, 0.04f, Olive).At(0.85f, 6.8f, 0).Patch(new(0.3f, 7.05f, -1), new(1.5f, 7.55f, 1), Khaki);
    }), new Worth(10, Points: 0), health: 10, metal: true, pieces: 2);
}
