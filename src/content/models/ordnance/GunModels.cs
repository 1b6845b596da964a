/*
 * Models the guns about a shared pivot, with Length as the z that each set of muzzles must reach.
 * The Gatling gun is split in two so that its barrels can spin about z inside a still housing, and
 * both halves are placed in the same coordinates. Shapes turned on a lathe are made upright and
 * then pitched 90 degrees, which turns their height into distance along z.
 */
namespace Branvik.Content.Models;

/// <summary>The bomber's guns as the gunner sees them from behind: pivot at the origin, muzzles along +z.</summary>
public static class GunModels
{
    /// <summary>From the pivot to the muzzles.</summary>
    public const float Length = 4.6f;

    /// <summary>How far each barrel of the twin gun lies from the middle.</summary>
    public const float TwinOffset = 0.55f;

    private static readonly Coat Blued = Colour.Hex(0x3A424C).On(Surface.Paint);
    private static readonly Coat Worn = Colour.Hex(0x7C8690).On(Surface.Paint);
    private static readonly Coat Casing = Palette.Olive.On(Surface.Paint);

    public static Mesh GatlingHousing { get; } = Model.Recipe("Gatling housing", m =>
    {
        m.Rod(0.42f, 2.6f, Casing, 14).BandZ(0.9f, 1.05f, Palette.Yellow).At(0, 0, 0.3f);
        m.BevelledBox(0.4f, 0.5f, 1.4f, 0.06f, Blued).At(0.52f, -0.25f, 0.4f).MirrorX();
        m.Box(0.1f, 0.12f, 1.6f, Worn).At(0, 0.4f, 0.3f);
    });

    public static Mesh GatlingBarrels { get; } = Model.Recipe("Gatling barrels", m =>
    {
        // A rod is centred on its place, so this one runs from 1.5 to Length. The housing ends at
        // 1.6 and hides the back ends.
        m.Rod(0.075f, Length - 1.5f, Blued, 8).At(0.23f, 0, (Length + 1.5f) / 2).AroundZ(6);
        m.Rod(0.335f, 0.14f, Worn, 12).At(0, 0, 2.3f).Repeat(3, 0, 0, 1);
    });

    public static Mesh Twin { get; } = Model.Recipe("Twin gun", m =>
    {
        m.Group(gun =>
        {
            gun.BevelledBox(0.44f, 0.5f, 2.4f, 0.06f, Casing).BandZ(0.8f, 0.95f, Palette.Yellow).At(0, -0.25f, 0.4f);
            gun.Rod(0.15f, 1.7f, Blued).At(0, 0, 2.4f);
            gun.Rod(0.175f, 0.08f, Worn).At(0, 0, 1.8f).Repeat(6, 0, 0, 0.28f);
            gun.Rod(0.08f, 1.4f, Blued).At(0, 0, Length - 0.8f);
            // The flare is 0.35 long and starts that far short of Length, so it ends exactly there
            // and swallows the end of the barrel at 4.5.
            gun.Lathe(10, Worn, (0.08f, 0), (0.15f, 0.35f)).Pitched(90).At(0, 0, Length - 0.35f);
        }).At(TwinOffset, 0, 0).MirrorX();
        m.Box(TwinOffset * 2, 0.2f, 0.7f, Blued).At(0, -0.2f, 0.9f);
    });

    public static Mesh Cannon { get; } = Model.Recipe("Cannon", m =>
    {
        m.BevelledBox(0.9f, 0.8f, 2.4f, 0.14f, Casing).BandZ(0.8f, 0.98f, Palette.Yellow).At(0, -0.4f, 0.3f);
        m.Lathe(12, Blued, (0.3f, 1.4f), (0.28f, 2.6f), (0.19f, 2.8f), (0.16f, Length)).Pitched(90);
        m.Rod(0.1f, 1.3f, Worn).At(0.3f, 0.22f, 2).MirrorX();
        // The blocks sit at 4.0, 4.26 and 4.52, and half a depth of 0.08 brings the last to
        // Length.
        m.BevelledBox(0.6f, 0.36f, 0.16f, 0.04f, Worn).At(0, -0.18f, Length - 0.6f).Repeat(3, 0, 0, 0.26f);
    });
}
