/*
 * Places five further targets and two rescue sites in the valley, and holds the goal names that
 * the six objectives share. Draw calls DrawOtherTargets once the ways and the objectives' own
 * sites are laid, before the gunnery range, the fuel caches and the homesteads. Draw marks goals
 * under the names in Objectives, and Sites pairs five of them with target groups, so both must
 * keep to the same constants.
 */
namespace Branvik.Content.Scenes;

// The goals of the valley: the six training objectives, and Orlek's associates, who wait for the recruit who has finished.
public static partial class TrainingLevel
{
    private static readonly Vector2 Church = new(-132, 470);
    private static readonly Vector2 Lookout = new(104, 480);
    private static readonly Vector2 Quartermaster = new(252, 300);
    private static readonly Vector2 Hermit = new(-196, 232);
    private static readonly Plot Substation = new(new(-196, 545), 40, 34, -17);
    private static readonly Vector2 Lake = new(-160, 360);
    private static readonly Vector2 Clearing = new(-205, 140);

    private static void DrawOtherTargets(Land land)
    {
        land.PutTarget("HiddenTarget1", Shops.Church, Church, yaw: 163);
        // The yaw of 163 is the -17 of the valley's plots plus 180, so the houses stand square
        // with those plots before the dice turn each a little.
        foreach (var (x, z) in ((float, float)[])[(-30, -8), (-28, 14), (24, -10), (26, 12), (-2, 30)])
        {
            land.Put(land.Dice.Pick(Houses.All), Church + new Vector2(x, z), yaw: 163 + land.Dice.Spread(10));
        }

        land.PutTarget("HiddenTarget2", Farms.WaterTower, Lookout);
        land.Put(Farms.Shed, Lookout + new Vector2(10, -6), yaw: 90);

        land.Clear(new Plot(Quartermaster, 30, 30, -17));
        land.PutTarget("HiddenTarget3", Industry.BrickWarehouse, Quartermaster, yaw: 163);

        land.Clear(new Plot(Hermit, 12, 12));
        land.PutTarget("HiddenTarget4", Farms.Shed, Hermit, yaw: 40);
        land.Forest(Hermit, 60, Trees.Conifers);

        Districts.Substation(land, Substation);
        land.MarkTarget("HiddenTarget5", Substation.Centre, Industry.Transformer);
        // Half of the plot's 34 is 17, so a line that starts at 20 begins 3 beyond its edge.
        Districts.PowerLine(land, Substation.At(0, 20), new(-420, 600), new(-900, 640));

        land.Lake(Lake, 30);
        // This comes to (-114, 354), some 46 from the middle of the lake and so clear of its 30.
        land.PutSite("RandomRescue2", Lake + new Vector2(46, -6));
        land.PutSite("RandomRescue3", Clearing);
        land.Forest(Clearing, 70);
    }

    /// <summary>The six objectives, by the names of their goals.</summary>
    public static class Objectives
    {
        public const string FuelFarm = "BuildingCapture2";
        public const string SamStation = "BuildingCapture1";
        public const string FirstFarmer = "RandomFarmer1";
        public const string SecondFarmer = "RandomFarmer2";
        public const string Rescue = "RandomRescue1";
        public const string Orlek = "MainTarget1";

        public static IReadOnlyList<string> All { get; } = [FuelFarm, SamStation, FirstFarmer, SecondFarmer, Rescue, Orlek];
    }
}
