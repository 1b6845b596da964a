namespace Branvik.Content.Models;

/// <summary>Boats for the river and ships for the coast, floating with their waterline at y = 0 and their bows to +z.</summary>
public static class Vessels
{
    private static readonly Coat Antifoul = Palette.Red.Shade(0.7f).On(Surface.Paint);
    private static readonly Coat Deck = Palette.Timber.On(Surface.Matte);
    private static readonly Coat Grey = Colour.Hex(0x7D8791).On(Surface.Paint);
    private static readonly Coat FlightDeck = Colour.Hex(0x4E555C).On(Surface.Asphalt);

    /// <summary>The river's boats are drawn larger than life, as its guns are, so that they can be told from the air.</summary>
    private const float RiverScale = 1.35f;

    public static Mesh RiverCruiser { get; } = Model.Recipe("River cruiser", m => m.Group(boat =>
    {
        Hull(boat, 9, 2.8f, 1.2f, Palette.White.On(Surface.Paint), Palette.Navy.On(Surface.Paint));
        boat.BevelledBox(2.2f, 1.2f, 3.6f, 0.15f, Palette.White.On(Surface.Paint)).Patch(new(-2, 0.5f, -2), new(2, 1, 2), Coats.Glass).At(0, 0.9f, -0.6f);
        boat.Box(2.4f, 0.12f, 4, Palette.Navy.On(Surface.Paint)).At(0, 2.1f, -0.6f);
        boat.Box(1.6f, 0.1f, 1.2f, Palette.White.On(Surface.Paint)).At(0, 2.22f, -0.2f);
        boat.Box(0.7f, 0.5f, 0.1f, Palette.Red.On(Surface.Paint)).At(0, 2.22f, -2.55f);
        boat.Dome(0.6f, Palette.Orange.On(Surface.Paint)).Scaled(1, 0.6f, 1.7f).At(0, 1.3f, -3.2f);
        boat.Box(1.2f, 0.35f, 0.5f, Deck).At(0, 1.3f, 2.3f);
    }).Scaled(RiverScale));

    /// <summary>Its shadow is thrown by the hull, wheelhouse and funnel: the rings and bollards would be a texel or two.</summary>
    public static Mesh Tug { get; } = Model.Recipe("Tug", m => m.Group(boat =>
    {
        TugBody(boat);
        boat.Box(2.7f, 0.14f, 2.9f, Palette.Red.On(Surface.Paint)).At(0, 2.9f, 0.6f);
        boat.Cylinder(0.45f, 1.6f, Palette.Red.On(Surface.Paint)).BandY(2.5f, 2.8f, Palette.Black).At(0, 1.3f, -1.2f);
        // Rings this small read as round from a few sides; a tug has many.
        boat.Torus(0.5f, 0.15f, Palette.Orange, sides: 10).At(1.6f, 1.4f, 0).MirrorX();
        boat.Cylinder(0.16f, 0.4f, Palette.Black.On(Surface.Paint), sides: 6).At(0.8f, 1.55f, -2.6f).MirrorX();
        boat.Torus(0.4f, 0.12f, Palette.Khaki, sides: 10).At(0, 1.62f, -2.9f);
        boat.Torus(0.32f, 0.14f, Coats.Tyre, sides: 8).Rolled(90).At(1.62f, 1.1f, -2).Spread(3, 0, 0, 1.6f).MirrorX();
    }).Scaled(RiverScale), m => m.Group(boat =>
    {
        TugBody(boat);
        boat.Cylinder(0.45f, 1.6f, Palette.Red.On(Surface.Paint), sides: 6).At(0, 1.3f, -1.2f);
    }).Scaled(RiverScale));

    private static void TugBody(Model boat)
    {
        Hull(boat, 8, 3.2f, 1.5f, Palette.Black.On(Surface.Paint), Palette.Red.On(Surface.Paint));
        boat.BevelledBox(2.4f, 1.8f, 2.6f, 0.15f, Palette.White.On(Surface.Paint)).Patch(new(-2, 1.1f, -2), new(2, 1.6f, 2), Coats.Glass).At(0, 1.1f, 0.6f);
    }

    public static Mesh CargoShip { get; } = Model.Recipe("Cargo ship", m =>
    {
        Hull(m, 60, 10, 5, Palette.Navy.On(Surface.Paint), Palette.White.On(Surface.Paint));
        m.BevelledBox(8, 7, 6, 0.3f, Palette.White.On(Surface.Paint)).Patch(new(-5, 5.2f, -4), new(5, 6.2f, 4), Coats.Glass).At(0, 4.6f, -23);
        m.Cylinder(1.3f, 4, Palette.Orange.On(Surface.Paint)).BandY(3, 4, Palette.Black).At(0, 11.5f, -25);
        Colour[] boxes = [Palette.Red, Palette.Blue, Palette.Green, Palette.Orange, Palette.Teal];
        for (var i = 0; i < 14; i++)
        {
            m.Box(8.4f, 2.4f * (1 + i % 2), 2.9f, boxes[i % boxes.Length].On(Surface.Paint)).At(0, 4.6f, -16 + i * 3.1f);
        }
    });

    public static Mesh Tanker { get; } = Model.Recipe("Tanker", m =>
    {
        Hull(m, 80, 13, 5, Palette.Black.On(Surface.Paint), Palette.Red.On(Surface.Paint));
        m.Box(10, 0.3f, 56, Palette.Red.On(Surface.Paint)).At(0, 4.7f, 4);
        m.Rod(0.3f, 52, Palette.Yellow.On(Surface.Metal), sides: 5).At(0, 5.3f, 4).Spread(3, 1.4f, 0, 0);
        m.Cylinder(1, 0.8f, Palette.Gunmetal.On(Surface.Metal), sides: 8).At(3.2f, 5, 0).Spread(4, 0, 0, 12).MirrorX();
        m.BevelledBox(10, 7, 6, 0.3f, Palette.White.On(Surface.Paint)).Patch(new(-6, 5.2f, -4), new(6, 6.2f, 4), Coats.Glass).At(0, 4.6f, -31);
        m.Cylinder(1.2f, 4, Palette.White.On(Surface.Paint)).BandY(2.5f, 3.5f, Palette.Blue).At(0, 11.6f, -33);
    });

    /// <summary>A flight deck, offset to port and angled for landing, with its markings, catapults, lifts and an island to starboard.</summary>
    public static Mesh Carrier { get; } = Model.Recipe("Carrier", m =>
    {
        Hull(m, 110, 16, 8, Grey, Palette.Gunmetal.On(Surface.Paint));
        m.Box(26, 0.8f, 112, FlightDeck).At(3, 7.6f, 0);
        FlightDeckMarkings(m, deck: 8.4f);
        m.BevelledBox(4, 10, 16, 0.3f, Grey).Patch(new(-3, 7.4f, -9), new(3, 8.6f, 9), Coats.Glass).BandY(3, 3.3f, Palette.Gunmetal)
            .At(12, 8.4f, -8);
        m.Box(2.6f, 1.6f, 3.2f, Palette.Gunmetal.On(Surface.Paint)).BandY(1.2f, 1.6f, Palette.Black).At(12, 18.4f, -3);
        m.Box(0.5f, 6, 0.5f, Palette.Gunmetal.On(Surface.Metal)).Tapered(0.5f, 0.5f).At(12, 18.4f, -11);
        m.Box(3.6f, 0.25f, 0.3f, Palette.Gunmetal.On(Surface.Metal)).At(12, 22.6f, -11);
        m.Box(2.4f, 1.1f, 0.2f, Palette.White.On(Surface.Paint)).Yawed(20).At(12, 19.6f, -11.5f);
    });

    /// <summary>Paint and steel laid on the flight deck, whose top is at <paramref name="deck"/>: lines, catapult tracks and the lifts.</summary>
    private static void FlightDeckMarkings(Model m, float deck)
    {
        var (white, yellow, steel) = (Palette.White.On(Surface.Paint), Palette.Yellow.On(Surface.Paint), Colour.Hex(0x3A3F45).On(Surface.Metal));
        const float Lift = 0.03f, Angle = -9;

        // The axial centre line, dashed, and a line along each edge.
        m.Tile(0.5f, 4, white).At(3, deck + Lift, 0).Spread(11, 0, 0, 9.5f);
        m.Tile(0.3f, 100, white).At(-9, deck + Lift, 0);
        m.Tile(0.3f, 80, white).At(15.2f, deck + Lift, 10);

        // The landing area runs out to port at an angle, between two lines with a dashed yellow line down its middle.
        m.Group(landing =>
        {
            landing.Tile(0.4f, 3, yellow).At(0, 0, 0).Spread(8, 0, 0, 7);
            landing.Tile(0.35f, 62, white).At(5.5f, 0, 0).MirrorX();
            landing.Tile(11.4f, 0.4f, white).At(0, 0, -31);
        }).Yawed(Angle).At(-1, deck + Lift * 2, -18);

        // Two catapult tracks on the bow, each with its blast deflector behind it.
        m.Tile(0.35f, 44, steel).At(5, deck + Lift * 3, 30).Spread(2, 8, 0, 0);
        m.Box(4, 0.15f, 2.2f, steel).Pitched(-55).At(5, deck, 7.2f).Spread(2, 8, 0, 0);

        // The lifts at the deck's edge, a shade apart from the deck, their rims marked.
        foreach (var z in (ReadOnlySpan<float>)[-44, -25])
        {
            m.Tile(9, 12, FlightDeck.Shade(1.12f)).At(10.5f, deck + Lift, z);
            m.Tile(9, 0.3f, yellow).At(10.5f, deck + Lift * 2, z - 6).Spread(2, 0, 0, 12);
        }
    }

    public static Mesh Submarine { get; } = Model.Recipe("Submarine", m =>
    {
        m.Lathe(14, Palette.Black.On(Surface.Paint), (0, -32), (1.8f, -28), (3.3f, -14), (3.3f, 20), (2.4f, 29), (0, 32)).Pitched(90).At(0, -1.6f, 0);
        m.BevelledBox(1.8f, 4.2f, 7, 0.4f, Palette.Black.On(Surface.Paint)).At(0, 1.2f, 8);
        m.Wing(Palette.Black, new(new(0.9f, 3.4f, 10), 2.2f, 0.2f), new(new(3.6f, 3.4f, 9.4f), 1.4f, 0.1f)).MirrorX();
        m.Wing(Palette.Black, new(new(0, 0, -27), 3, 0.2f), new(new(0, 4.2f, -30.5f), 1.4f, 0.1f));
    });

    public static Mesh Lifeboat { get; } = Model.Recipe("Lifeboat", m =>
    {
        Hull(m, 5, 1.8f, 0.8f, Palette.Orange.On(Surface.Paint), Palette.White.On(Surface.Paint));
        m.Dome(0.85f, Palette.Orange.On(Surface.Paint)).Scaled(1, 0.6f, 2.4f).At(0, 0.5f, 0);
    });

    /// <summary>A hull whose deck is at <paramref name="freeboard"/>, painted below the waterline and with a band along its top.</summary>
    private static void Hull(Model m, float length, float beam, float freeboard, Coat side, Coat band)
    {
        var half = length / 2;
        m.Hull(10, side, (-half, beam * 0.85f, freeboard + 0.9f, -0.3f), (-half * 0.6f, beam, freeboard + 1, -0.35f), (half * 0.5f, beam, freeboard + 1, -0.35f),
                (half * 0.85f, beam * 0.6f, freeboard + 1.1f, -0.2f), (half, 0.1f, freeboard + 1.2f, -0.1f))
            .BandY(-2, 0.05f, Antifoul).BandY(freeboard - 0.35f, freeboard + 0.4f, band);
        m.Prism(0.05f, Deck, (-beam * 0.42f, -half * 0.95f), (-beam * 0.42f, half * 0.5f), (0, half * 0.93f), (beam * 0.42f, half * 0.5f), (beam * 0.42f, -half * 0.95f))
            .At(0, freeboard + 0.1f, 0);
    }
}
