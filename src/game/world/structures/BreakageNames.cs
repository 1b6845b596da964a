/*
 * Keeps the strings that damage code hands to Resource, so a changed letter or space still
 * compiles but asks for a different name.
 */
namespace Branvik.Game.World;

/// <summary>The names of the templates that breaking things take from the catalogue.</summary>
public static class BreakageNames
{
    public const string BrickDust = "BrickPartical1";
    /// <summary>
    /// SegmentEffect spawns this on one lesser blow in five, but on one destruction in two.
    /// </summary>
    public const string BrickShower = "BrickPartical2";
    public const string RoofTiles = "ParticalsRooftile";
    public const string WhiteRoofTiles = "ParticalsRoofWhiteWH";
    public const string GlassShower = "WindowBlueP2";
    public const string Splinters = "WALLwoodp1";
    public const string Planks = "WALLwoodp2";
    public const string Pickets = "Particals (FencePW)";
    public const string CatchFire = "CatchFire";
    public const string VehicleGasBlast = "GassExplodeVehicle";
}
