namespace Branvik.Content.Maps;

// Runways and the aprons, hangars and towers beside them.
public static partial class Districts
{
    /// <summary>The purpose of the marked places on an apron where aircraft stand.</summary>
    public const string AircraftStand = "Aircraft stand";

    private const float RunwayWidth = 34;
    private const float StandWidth = 22;

    private static readonly Coat Tarmac = Colour.Hex(0x5F626A).On(Surface.Asphalt);
    private static readonly Coat ApronConcrete = Colour.Hex(0xB0ADA5).On(Surface.Concrete);
    private static readonly Coat RunwayPaint = Colour.Hex(0xEDEBE4).On(Surface.Paint);
    private static readonly Coat TaxiPaint = Palette.Yellow.On(Surface.Paint);

    /// <summary>A runway from one end to the other, with its numbers, threshold bars, centre line and edge lights.</summary>
    public static Plot Runway(Land land, Vector2 from, Vector2 to)
    {
        var strip = land.Clear(Plot.Between(from, to, RunwayWidth * land.Scale));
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
        land.Put(Structures.Military.Hangar, plot, -8, 4);
        land.Put(land.Dice.OneIn(2) ? Structures.Military.ControlTower : Structures.Military.FuelStore, plot, 14, 8);
        var stands = plot.Part(0, -plot.Depth / 2 + 3, plot.Width, 10);
        foreach (var stand in stands.Split(2, 1))
        {
            land.Reserve(AircraftStand, stand.Inset(1) with { Width = StandWidth * land.Scale });
            land.Paint(stand, Lift.Marking, m =>
            {
                m.Tile(0.4f, stand.Depth, TaxiPaint);
                m.Tile(8, 0.4f, TaxiPaint).At(0, 0, -stand.Depth / 2 + 1);
            });
        }

        land.Put(Props.FuelBarrel, plot, 18, -2);
        Stores(land, plot.Part(6, 12, 10, 6));
    }
}
