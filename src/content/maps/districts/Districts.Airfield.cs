namespace Branvik.Content.Maps;

// Runways and the aprons, hangars and towers beside them.
public static partial class Districts
{
    /// <summary>The purpose of the marked places on an apron where aircraft stand.</summary>
    public const string AircraftStand = "Aircraft stand";

    /// <summary>The purpose of a runway's strip, from whose near end aircraft take off along it.</summary>
    public const string RunwaySite = "Runway";

    private const float RunwayWidth = 34;
    private const float StandWidth = 22;

    private static readonly Coat Tarmac = Colour.Hex(0x5F626A).On(Surface.Asphalt);
    private static readonly Coat ApronConcrete = Colour.Hex(0xB0ADA5).On(Surface.Concrete);
    private static readonly Coat RunwayPaint = Colour.Hex(0xEDEBE4).On(Surface.Paint);
    private static readonly Coat TaxiPaint = Palette.Yellow.On(Surface.Paint);

    /// <summary>A runway from one end to the other, with its numbers, threshold bars, centre line and edge lights.</summary>
    public static Plot Runway(Land land, Vector2 from, Vector2 to)
    {
        var strip = land.Reserve(RunwaySite, Plot.Between(from, to, RunwayWidth * land.Scale));
        land.Pave(strip.Inset(-3), Colour.Hex(0x8E938C).On(Surface.Sand), Lift.Verge);
        land.Pave(strip, Tarmac, Lift.Road);
        var (length, width) = (strip.Depth, strip.Width);
        land.Paint(strip, Lift.Marking, m =>
        {
            m.Tile(0.8f, 12, RunwayPaint).Spread((int)((length - 80) / 24), 0, 0, 24);
            m.Tile(1.8f, 22, RunwayPaint).At(0, 0, length / 2 - 16).Spread(8, 3.6f, 0, 0).MirrorZ();
            m.Tile(width - 2, 0.6f, RunwayPaint).At(0, 0, length / 2 - 2).MirrorZ();
            m.Tile(0.5f, length - 4, RunwayPaint).At(width / 2 - 1.2f, 0, 0).MirrorX();
            m.Tile(4, 30, RunwayPaint).At(4.5f, 0, length / 2 - 60).MirrorX().MirrorZ();
        });
        land.Decorate(strip, m => m.Box(0.4f, 0.5f, 0.4f, Coats.Lamp).At(width / 2 + 1.5f, 0, 0).MirrorX()
            .Spread((int)(length / 30), 0, 0, 30));
        return strip;
    }

    /// <summary>Concrete beside a runway with stands for aircraft along its front, a hangar and a tower behind.</summary>
    public static void AirfieldApron(Land land, Plot plot)
    {
        land.Clear(land.Pave(plot.Inset(-4), ApronConcrete, Lift.Lawn));
        land.Put(Military.Hangar, plot, -8, 4);
        land.Put(land.Dice.OneIn(2) ? Military.ControlTower : Military.FuelStore, plot, 14, 8);
        var stands = plot.Part(0, -plot.Depth / 2 + 3, plot.Width, 10);
        foreach (var stand in stands.Split(2, 1))
        {
            land.Reserve(AircraftStand, stand.Inset(1) with { Width = StandWidth * land.Scale });
            land.Paint(stand, Lift.Detail, m =>
            {
                m.Tile(0.4f, stand.Depth, TaxiPaint);
                m.Tile(8, 0.4f, TaxiPaint).At(0, 0, -stand.Depth / 2 + 1);
            });
        }

        land.Put(Props.FuelBarrel, plot, 18, -2);
        Stores(land, plot.Part(6, 12, 10, 6));
    }

    /// <summary>
    /// Terminals in a row along a long plot, their fronts to its left, facing the stands of the apron that lies there.
    /// </summary>
    public static void Terminals(Land land, Plot halls, Plot apron)
    {
        land.Clear(land.Pave(halls.Inset(-4), ApronConcrete.Shade(1.05f), Lift.Lawn));
        land.Clear(land.Pave(apron.Inset(-4), ApronConcrete, Lift.Lawn));
        var count = (int)(halls.Depth / 31);
        for (var i = 0; i < count; i++)
        {
            var along = (i - (count - 1) / 2f) * halls.Depth / count;
            land.Put(Airport.Terminal, halls.At(halls.Width / 2 - 12, along), halls.Yaw - 90);
        }

        var stands = (int)(apron.Depth / StandWidth);
        foreach (var (index, stand) in apron.Split(1, stands).Index())
        {
            land.Reserve(AircraftStand, stand.Inset(1));
            land.Paint(stand, Lift.Detail, m =>
            {
                m.Tile(stand.Width, 0.4f, TaxiPaint).At(0, 0, stand.Depth / 2);
                m.Tile(stand.Width - 6, 0.6f, TaxiPaint).At(-3, 0, 0);
                m.Tile(0.6f, 6, TaxiPaint).At(stand.Width / 2 - 6, 0, 0);
                m.Tile(7, 0.3f, Palette.Red).At(stand.Width / 2 - 8, 0, 3).MirrorZ();
            });
            land.Decorate(stand, m => BaggageTrain(m, carts: 2 + index % 3).Yawed(90).At(-stand.Width / 2 + 6, 0, stand.Depth / 2 - 3));
            if (index % 2 == 0) land.Put(Props.SmallFuelBarrel, stand.At(-stand.Width / 2 + 3, stand.Depth / 2 - 2), stand.Yaw);
        }

        Stores(land, apron.Part(-apron.Width / 2 + 4, 0, 6, 18));
        land.Put(Props.FuelBarrel, apron, apron.Width / 2 - 3, apron.Depth / 2 - 4);
    }

    /// <summary>A cargo shed with its containers and a stand for the freighters, facing a runway to the right.</summary>
    public static void CargoApron(Land land, Plot plot)
    {
        plot = plot.Turned(3);
        land.Clear(land.Pave(plot.Inset(-4), ApronConcrete.Shade(0.97f), Lift.Lawn));
        land.Put(Industry.Warehouse, plot, -5, 7);
        land.Put(Industry.Containers[land.Dice.Whole(0, Industry.Containers.Count - 1)], plot, 11, 6);
        var stand = land.Reserve(AircraftStand, plot.Part(0, -plot.Depth / 2 + 5, StandWidth * land.Scale, 9));
        land.Paint(stand, Lift.Detail, m => m.Tile(0.4f, stand.Depth, TaxiPaint));
        Stores(land, plot.Part(-13, -5, 12, 8));
    }

    /// <summary>Parking for travellers: a multi-storey car park beside rows of open bays.</summary>
    public static void Parking(Land land, Plot plot)
    {
        land.Clear(plot);
        if (land.Dice.OneIn(2)) land.Put(Airport.ParkingGarage, plot, 0, 0);
        else CarPark(land, plot.Inset(1));
    }

    /// <summary>The control tower and its radar, with a car park of their own.</summary>
    public static void TowerPost(Land land, Plot plot)
    {
        land.Clear(land.Pave(plot, Apron, Lift.Lawn));
        land.Put(Military.ControlTower, plot, -8, 5);
        land.Put(Military.RadarDish, plot, 10, 7, turn: land.Dice.Real(0, 360));
        CarPark(land, plot.Part(4, -9, 26, 11));
        Stores(land, plot.Part(-12, -10, 10, 7));
    }

    /// <summary>A tug and its carts of luggage, 2.6 long each, in a line along +z.</summary>
    private static Form BaggageTrain(Model model, int carts) => model.Group(m =>
    {
        m.BevelledBox(1.6f, 1.2f, 2.4f, 0.2f, Palette.Yellow.On(Surface.Paint)).Patch(new(-0.8f, 0.8f, 0.2f), new(0.8f, 1.3f, 1.2f), Coats.Glass);
        m.Group(cart =>
        {
            cart.Box(1.6f, 0.5f, 2.2f, Coats.Steel).At(0, 0.3f, 0);
            cart.Box(1.4f, 0.9f, 1.8f, Palette.Blue.On(Surface.Paint)).At(0, 0.8f, 0).Jittered(0.1f);
        }).At(0, 0, -2.8f).Repeat(carts, 0, 0, -2.6f);
    });
}
