namespace Branvik.Content.Maps;

// A missile base: silos, radars, bunkers and the camp of those who man them.
public static partial class Districts
{
    /// <summary>The purpose of the silos' pads, for whatever launches from them.</summary>
    public const string SiloSite = "Silo";

    private static readonly Coat Hardstanding = Colour.Hex(0xA4A8A6).On(Surface.Concrete);

    private static readonly Coat LinePaint = Palette.Yellow.Shade(0.9f).On(Surface.Paint);

    /// <summary>Marks out a concrete apron: the joints between its slabs, a yellow line inside its edge and the ring of each launch pad.</summary>
    public static void Slabs(Land land, Plot apron, Coat concrete, params Vector2[] pads)
    {
        const float Slab = 6, Joint = 0.2f, Edge = 1.4f;
        var joint = concrete.Shade(0.8f);
        land.Paint(apron, Lift.Detail, m =>
        {
            var (width, depth) = (apron.Width - 2 * Edge, apron.Depth - 2 * Edge);
            m.Tile(width, Joint, joint).Spread((int)(depth / Slab), 0, 0, Slab);
            m.Tile(Joint, depth, joint).Spread((int)(width / Slab), Slab, 0, 0);
            m.Tile(width, 0.35f, LinePaint).At(0, 0.01f, depth / 2).MirrorZ();
            m.Tile(0.35f, depth, LinePaint).At(width / 2, 0.01f, 0).MirrorX();
            foreach (var pad in pads)
            {
                m.Floor(Polygons.Circle(4.6f, 16), concrete.Shade(0.88f)).At(pad.X, 0.02f, pad.Y);
                for (var dash = 0; dash < 16; dash++)
                {
                    m.Tile(1.5f, 0.35f, dash % 2 == 0 ? LinePaint : Palette.Black.On(Surface.Paint)).At(0, 0.03f, 4.3f).Yawed(dash * 22.5f)
                        .At(pad.X, 0, pad.Y);
                }
            }
        });
    }

    /// <summary>Two silos on a fenced hardstanding, with a blockhouse and stores between.</summary>
    public static void SiloField(Land land, Plot plot)
    {
        var pad = land.Clear(land.Pave(plot.Inset(1), Hardstanding, Lift.Lawn));
        foreach (var x in (float[])[-pad.Width / 4 - 1, pad.Width / 4 + 1])
        {
            var silo = land.Reserve(SiloSite, pad.Part(x, 2, 16, 16));
            land.Put(Military.Silo, silo.Centre, pad.Yaw + 90 * land.Dice.Whole(0, 3));
        }

        land.Put(Military.FuelStore, pad, 0, -10);
        Stores(land, pad.Part(0, 9, 8, 10));
        Fence(land, pad, Fences.Barbed);
        Slabs(land, pad, Hardstanding);
    }

    /// <summary>A radar dish or two and the hut that reads them, within a fence.</summary>
    public static void RadarPost(Land land, Plot plot)
    {
        var yard = land.Clear(land.Pave(plot.Inset(4), Hardstanding.Shade(0.95f), Lift.Lawn));
        land.Put(Military.RadarDish, yard, -8, 4, turn: land.Dice.Real(0, 360));
        if (land.Dice.OneIn(2)) land.Put(Military.RadarDish, yard, 9, 5, turn: land.Dice.Real(0, 360));
        else land.Put(Military.FuelStore, yard, 9, 5);
        land.Put(Military.Barracks, yard, 0, -7);
        Stores(land, yard.Part(-12, -8, 6, 6));
        Fence(land, yard, Fences.Barbed);
        Slabs(land, yard, Hardstanding.Shade(0.95f));
    }

    /// <summary>The great dome that watches the sky, and the bunker beneath it from which the base is run.</summary>
    public static void CommandPost(Land land, Plot plot)
    {
        var yard = land.Clear(land.Pave(plot.Inset(-2), Hardstanding, Lift.Lawn));
        land.Put(Military.RadarDome, yard, -7, 3);
        land.Put(Military.Bunker, yard, 11, -5);
        land.Put(Military.RadarDish, yard, 14, 10);
        Stores(land, yard.Part(-14, -12, 8, 5));
        Fence(land, yard, Fences.Barbed);
        Slabs(land, yard, Hardstanding);
    }

    /// <summary>Huts round a parade ground, with the base's jeeps and trucks.</summary>
    public static void Camp(Land land, Plot plot)
    {
        land.Clear(plot);
        land.Pave(plot.Part(0, 0, plot.Width - 6, 10), Hardstanding, Lift.Path);
        land.Put(Military.Barracks, plot, -9, 10);
        land.Put(Military.Barracks, plot, 9, 10);
        land.Put(Military.Barracks, plot, -9, -10, turn: 180);
        land.Put(land.Dice.OneIn(2) ? Military.Barracks : Farms.Shed, plot, 9, -10, turn: 180);
        foreach (var x in (float[])[-12, -6, 6]) Car(land, plot.At(x, 0), plot.Yaw + 90 + land.Dice.Spread(8));
        land.Put(Props.FuelBarrel, plot, 14, 1);
        Stores(land, plot.Part(17, -2, 4, 6));
    }

    /// <summary>Two bunkers, half sunk in the snow, and a store of fuel.</summary>
    public static void Bunkers(Land land, Plot plot)
    {
        land.Clear(plot);
        Yard(land, plot.Inset(2));
        land.Put(Military.Bunker, plot, -9, 5, turn: land.Dice.Spread(10));
        land.Put(Military.Bunker, plot, 10, -4, turn: 180 + land.Dice.Spread(10));
        land.Put(Props.FuelBarrel, plot, -10, -9);
        Stores(land, plot.Part(-2, -9, 11, 6));
    }

    /// <summary>Stacks of ammunition and drums of fuel under camouflage nets, behind a wall of sandbags.</summary>
    public static void MunitionsDump(Land land, Plot plot)
    {
        var yard = land.Clear(plot.Inset(3));
        Yard(land, yard);
        foreach (var bay in yard.Inset(3).Split(2, 2))
        {
            Stores(land, bay.Inset(2));
            land.Decorate(bay, m =>
            {
                m.Box(bay.Width - 3, 0.2f, bay.Depth - 3, Colour.Hex(0x6B7452).On(Surface.Foliage)).Jittered(0.25f).At(0, 3.2f, 0);
                m.Box(0.25f, 3.2f, 0.25f, Coats.Timber).At(bay.Width / 2 - 1.8f, 0, bay.Depth / 2 - 1.8f).MirrorX().MirrorZ();
            });
        }

        land.Decorate(yard, m => m.Box(yard.Width, 1.1f, 1.6f, Colour.Hex(0xB8A680).On(Surface.Sand)).Jittered(0.15f)
            .At(0, 0, yard.Depth / 2).MirrorZ());
        land.Put(Military.FuelStore, yard, 0, 0);
    }
}
