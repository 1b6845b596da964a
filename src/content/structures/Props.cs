namespace Branvik.Content.Structures;

/// <summary>Small things worth shooting, and the info cubes. They are larger than life, to be seen from the bomber.</summary>
public static class Props
{
    private const float BarrelHealth = 12;

    private static readonly Template Splinters = Fx.Shatter(Looks.Splinters(Palette.Timber), size: 1.3f, reach: 9, count: 24)
        .With(burst => burst.Add(new PlaySoundOnce { playsoundclip = Sounds.Wood }));

    private static readonly Mesh Bottle = Model.Recipe("Gas bottle", m => m
        .Lathe(8, Palette.Orange.On(Surface.Paint), (0.55f, 0), (0.55f, 1.9f), (0.2f, 2.3f), (0.2f, 2.7f))
        .BandY(2.3f, 3, Coats.Steel).Pitched(90));

    /// <summary>Gives the bomber half a tank when it is blown up.</summary>
    public static Template FuelBarrel { get; } = Barrel("Fuel barrel", Palette.Red, Palette.Yellow, () => new Typeofhit
    {
        ObjectHealth = BarrelHealth,
        GarBarrle = true,
        ADDfuel = true,
        Explosion = [Blasts.Small],
    });

    /// <summary>Gives the bomber a fifth of a tank.</summary>
    public static Template SmallFuelBarrel { get; } = Barrel("Small fuel barrel", Palette.Yellow, Palette.Red, () => new Typeofhit
    {
        ObjectHealth = BarrelHealth,
        GarBarrle = true,
        ADDfuel = true,
        halffuel = true,
        Explosion = [Blasts.Small],
    });

    /// <summary>Only explodes.</summary>
    public static Template OilDrum { get; } = Barrel("Oil drum", Palette.Blue, Palette.White, () => new Typeofhit
    {
        ObjectHealth = BarrelHealth,
        GarBarrle = true,
        Explosion = [Blasts.Small],
    });

    /// <summary>Most often holds gold.</summary>
    public static Template Crate { get; } = WoodenCrate("Crate", Palette.Timber.Shade(1.25f), Palette.Gold, custom: false);

    /// <summary>Most often holds junk, but now and then more cash.</summary>
    public static Template SupplyCrate { get; } = WoodenCrate("Supply crate", Palette.Olive.Shade(1.2f), Palette.White, custom: true);

    /// <summary>Springs a leak, flies off on it and explodes. The leak can set off a gas tank.</summary>
    public static Template GasBottle { get; } = new("Gas bottle", stand =>
    {
        var bottle = stand.Child("Bottle", rotation: Turn.Euler(-90, 0, 0)).Show(Bottle).Trigger(Layer.Props);
        var jet = bottle.Child("Jet").Hidden().Tagged(Tags.GasLeak).OnLayer(Layer.Blasts).TriggerSphere(1.5f)
            .With(Emitters.MissileTrail(0.9f), new DeleteObjecttimer());
        bottle.With(new GasBurst { explosion = Blasts.Small, mySpeed = 9, Gas = jet, Enabled = false })
            .With(new RandomRotate { Direction3 = true, ts = 25, Enabled = false })
            .Vulnerable(new Typeofhit { ObjectHealth = 5, GarBottle = true, GasLeak = jet }, new Worth(30, Points: 0));
    });

    internal static Template BurningOil { get; } = new("Burning oil", spill =>
    {
        spill.Add(new Decal { Pattern = DecalPattern.Stain, Radii = new Vector2(15, 11), Reach = 5, Smoulders = 20, Spreads = 4 });
        for (var fire = 0; fire < 3; fire++)
        {
            spill.Place(Fragments.HouseFire, -2 * Vector3.UnitY).Add(new PositionChanger { maxDistance = 6 });
        }
    });

    /// <summary>
    /// An unseen marker that shows its texts and its pointer some seconds after the spawner has passed it. Its detail goes under
    /// its headline; the drone keeps to its own remarks, or it would only repeat the detail along the top.
    /// </summary>
    public static Template InfoCube(string headline, string detail = "", Template? targetLine = null) => InfoCube(() => new INFOcubeControl
    {
        InfoText = headline,
        InfoTextSUB = detail,
        SubText = detail != "",
        AddTargetLine = targetLine is not null,
        TargetLine = targetLine,
    });

    public static Template InfoCube(Func<INFOcubeControl> control) => new("InfoCube", cube => cube
        .Tagged(Tags.InfoCube).OnLayer(Layer.Markers).TriggerBox(new Vector3(4), Vector3.UnitY * 2).Add(control()));

    private static Template Barrel(string name, Colour paint, Colour band, Func<Typeofhit> health)
    {
        var drum = Model.Recipe(name, m =>
        {
            m.Cylinder(1.15f, 2.9f, paint.On(Surface.Paint), sides: 10).BandY(1.05f, 1.85f, band);
            m.Floor(Polygons.Circle(0.5f, 6), band).At(0, 2.95f, 0);
        });
        return new Template(name, barrel => barrel.Tagged(Tags.MetalSurface).Show(drum).Solid(Layer.Props)
            .Vulnerable(health(), new Worth(40, Points: 0)));
    }

    private static Template WoodenCrate(string name, Colour boards, Colour mark, bool custom)
    {
        const float Side = 3;
        var box = Model.Recipe(name, m =>
        {
            var batten = boards.Shade(0.62f).On(Surface.Wood);
            m.Box(Side, Side, Side, boards.On(Surface.Wood));
            m.Box(0.4f, Side + 0.08f, 0.4f, batten).At(Side / 2 - 0.14f, 0, Side / 2 - 0.14f).AroundY(4);
            m.Box(Side, 0.4f, 0.4f, batten).At(0, Side - 0.34f, Side / 2 - 0.15f).AroundY(4);
            m.Beam(new(-1.3f, 0.2f, Side / 2), new(1.3f, Side - 0.3f, Side / 2), 0.3f, batten).AroundY(4);
            m.Floor(Polygons.Star(1.05f), mark).At(0, Side + 0.05f, 0);
        });
        return new Template(name, crate => crate.Tagged(Tags.MetalSurface).Show(box).Solid(Layer.Props)
            .With(new AMMOcreate { CustomCreate = custom })
            .Vulnerable(new Typeofhit { ObjectHealth = 15, BoxWood = true, Explosion = [Splinters] }, new Worth(25, Points: 0)));
    }
}
