namespace Branvik.Content.Models;

/// <summary>Boats for the river and ships for the coast, floating with their waterline at y = 0 and their bows to +z.</summary>
public static class Vessels
{
    private static readonly Coat Antifoul = Palette.Red.Shade(0.7f).On(Surface.Paint);
    private static readonly Coat Deck = Palette.Timber.On(Surface.Matte);
    private static readonly Coat Grey = Colour.Hex(0x7D8791).On(Surface.Paint);

    /// <summary>The river's boats are drawn larger than life, as its guns are, so that they can be told from the air.</summary>
    private const float RiverScale = 1.35f;

    public static Mesh RiverCruiser { get; } = Model.Recipe("River cruiser", m => m.Group(boat =>
    {
        Hull(boat, 9, 2.8f, 1.2f, Palette.White.On(Surface.Paint), Palette.Navy.On(Surface.Paint));
        boat.BevelledBox(2.2f, 1.2f, 3.6f, 0.15f, Palette.White.On(Surface.Paint)).Patch(new(-2, 1.4f, -2), new(2, 1.9f, 2), Coats.Glass).At(0, 0.9f, -0.6f);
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
        boat.BevelledBox(2.4f, 1.8f, 2.6f, 0.15f, Palette.White.On(Surface.Paint)).Patch(new(-2, 2.2f, 0.2f), new(2, 2.7f, 2), Coats.Glass).At(0, 1.1f, 0.6f);
    }

    public static Mesh CargoShip { get; } = Model.Recipe("Cargo ship", m =>
    {
        Hull(m, 60, 10, 5, Palette.Navy.On(Surface.Paint), Palette.White.On(Surface.Paint));
        m.BevelledBox(8, 7, 6, 0.3f, Palette.White.On(Surface.Paint)).Patch(new(-5, 9.8f, -30), new(5, 10.8f, 30), Coats.Glass).At(0, 4.6f, -23);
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
        m.BevelledBox(10, 7, 6, 0.3f, Palette.White.On(Surface.Paint)).Patch(new(-6, 9.8f, -40), new(6, 10.8f, 40), Coats.Glass).At(0, 4.6f, -31);
        m.Cylinder(1.2f, 4, Palette.White.On(Surface.Paint)).BandY(2.5f, 3.5f, Palette.Blue).At(0, 11.6f, -33);
    });

    public static Mesh Carrier { get; } = Model.Recipe("Carrier", m =>
    {
        Hull(m, 110, 16, 8, Grey, Grey);
        m.Box(26, 0.8f, 112, Palette.Gunmetal.On(Surface.Paint)).Patch(new(-0.4f, 8, -56), new(0.4f, 9.5f, 56), Palette.White).At(3, 7.6f, 0);
        m.BevelledBox(4, 10, 16, 0.3f, Grey).Patch(new(7, 14, -20), new(16, 16, 20), Coats.Glass).At(12, 8.4f, -8);
        m.Cylinder(0.4f, 5, Palette.Gunmetal).At(12, 18.4f, -8);
    });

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
