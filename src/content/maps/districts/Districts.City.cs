namespace Branvik.Content.Maps;

// A city's centre on a match night: the ground, its forecourt, and the strips of bars and neon round it.
public static partial class Districts
{
    /// <summary>The purpose of the places where supporters gather, for whatever brings them there.</summary>
    public const string CrowdSite = "Crowd";

    private static readonly Template[] Lights = [Shops.All[1], Shops.All[3]];

    private static readonly Template[] Hoardings =
    [
        Fittings.NeonSign(Colour.Hex(0xFF4FD8), "GOAL!", "CLUB", "LIVE"),
        Fittings.NeonSign(Colour.Hex(0x5CE8FF), "HOTEL", "SPORTS", "24H"),
        Fittings.NeonSign(Colour.Hex(0xFFD84A), "BURGERS", "BEER", "TICKETS"),
    ];

    /// <summary>The ground on its forecourt, with the supporters' gathering places at the gates and on the pitch.</summary>
    public static void Ground(Land land, Plot plot)
    {
        land.Clear(land.Pave(plot, Plaza, Lift.Lawn));
        land.Put(Stadium.Ground, plot.Centre, plot.Yaw);
        land.Reserve(CrowdSite, plot.Part(0, 0, 30, 50));
        foreach (var side in (float[])[-1, 1])
        {
            land.Reserve(CrowdSite, plot.Part(0, side * (plot.Depth / 2 - 4), 40, 6));
            land.Put(Hoardings[0], plot.At(side * 30, -side * (plot.Depth / 2 - 3)), plot.Yaw + (side < 0 ? 0 : 180));
        }

        Stores(land, plot.Part(-plot.Width / 2 + 4, 0, 5, 20));
        land.Put(Props.FuelBarrel, plot, plot.Width / 2 - 3, plot.Depth / 2 - 3);
    }

    /// <summary>Bars and diners under neon along both streets, with hoardings between them.</summary>
    public static void Nightlife(Land land, Plot block)
    {
        land.Pave(block, Plaza, Lift.Lawn);
        foreach (var row in BackToBack(block))
        {
            var lots = row.Split((int)(row.Width / LotWidth), 1).ToArray();
            foreach (var (index, lot) in lots.Index())
            {
                if (index == lots.Length / 2) land.Put(land.Dice.Pick(Hoardings), lot.At(0, -lot.Depth / 2 + 3), lot.Yaw + 180);
                else land.Put(land.Dice.Pick(Lights), lot, 0, ShopSetBack - lot.Depth / 2);
            }
        }

        Stores(land, block.Part(0, 0, 8, 4));
        land.Put(Props.FuelBarrel, block, block.Width / 2 - 4, 0);
        ParkAtKerb(land, block, oneIn: 2);
    }
}
