namespace Branvik.Content.Models;

/// <summary>What comes down under a parachute, and the hole that a bomb leaves.</summary>
public static class DropModels
{
    /// <summary>From the load to the rim of the canopy.</summary>
    public const float RiggingHeight = 3.4f;

    private const float CanopyRadius = 2.3f;
    private const int Gores = 12;

    private static readonly Colour Skin = Colour.Hex(0xD8A47C);

    /// <summary>A supply crate on a pallet, standing on the origin.</summary>
    public static Mesh Cargo { get; } = Model.Recipe("Cargo", m =>
    {
        m.Box(1.9f, 0.18f, 0.3f, Coats.Timber).Spread(3, 0, 0, 0.8f);
        m.BevelledBox(1.7f, 1.4f, 1.7f, 0.08f, Coats.Army).At(0, 0.18f, 0)
            .BandX(-0.55f, -0.4f, Palette.Khaki).BandX(0.4f, 0.55f, Palette.Khaki).BandZ(-0.08f, 0.08f, Palette.Amber);
    });

    /// <summary>A rim of thrown earth round a dark pit, one unit in radius.</summary>
    public static Mesh Crater { get; } = Model.Recipe("Crater", m =>
    {
        var (pit, earth) = (Colour.Hex(0x1E1614), Colour.Hex(0x6E5038));
        m.Lathe(11, earth, (1, -0.08f), (0.8f, 0.13f), (0.66f, 0.25f), (0.56f, 0.14f), (0.36f, 0.07f), (0, 0.06f))
            .Jittered(0.045f).Mottled(0.1f)
            .Graded((place, colour) => Colour.Blend(pit, colour, Maths.Share(0.42f, 0.72f, place.Level().Length())));
        for (var clod = 0; clod < 9; clod++)
        {
            var place = Formations.Around(Formations.Scatter(clod)) * (0.95f + clod % 4 * 0.17f);
            m.Ball(0.06f + clod % 3 * 0.025f, earth.Shade(0.8f), detail: 0).Jittered(0.02f, clod).At(place);
        }
    });

    /// <summary>A striped round canopy whose lines meet at the origin.</summary>
    public static Mesh Parachute(Colour first, Colour second) => Model.Recipe("Parachute", m =>
    {
        m.Dome(CanopyRadius, first, Gores).Without(face => face.Normal.Y < -0.99f)
            .Recoated((face, coat) => MathF.Cos(MathF.Atan2(face.Centre.Z, face.Centre.X) * Gores / 2) > 0 ? coat : second)
            .Scaled(1, 0.7f, 1).TwoSided().At(0, RiggingHeight, 0);
        m.Beam(Vector3.Zero, new Vector3(CanopyRadius, RiggingHeight, 0), 0.035f, Palette.White).AroundY(Gores / 2);
    });

    /// <summary>A soldier with a pack, standing on the origin. His helmet and pack show his trade.</summary>
    public static Mesh Trooper(Colour trade) => Model.Recipe("Trooper", m =>
    {
        m.Box(0.22f, 0.85f, 0.26f, Palette.Olive.Shade(0.8f)).BandY(0, 0.22f, Palette.Black).At(0.15f, 0, 0).MirrorX();
        m.BevelledBox(0.58f, 0.7f, 0.34f, 0.06f, Palette.Olive).At(0, 0.83f, 0);
        m.Beam(new(0.36f, 1.45f, 0), new(0.42f, 0.9f, 0.14f), 0.16f, Palette.Olive).MirrorX();
        m.BevelledBox(0.46f, 0.5f, 0.26f, 0.05f, trade).At(0, 0.98f, -0.28f);
        m.Ball(0.17f, Skin, detail: 0).At(0, 1.68f, 0);
        m.Dome(0.22f, trade, sides: 8).At(0, 1.7f, 0);
    });
}
