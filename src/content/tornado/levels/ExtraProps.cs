/*
 * Fills the small plots that a course sets aside beside its road. The plots are dealt out to the
 * sets in turn, and each set hangs under its own holder, so that it can be shown or hidden as a
 * whole. The land must be drawn first, as Course.Traffic reserves the plots under this purpose.
 */
namespace Branvik.Content.Tornado;

/// <summary>The props that come and go: five sets that take turns from visit to visit, and those of the "plus" option.</summary>
internal static class ExtraProps
{
    public const string Purpose = "Extra props";
    public const float Side = 7;
    public const int Plots = 2 * (UserControl.PropSets + 1);

    /// <summary>
    /// One row per holder, the last for the "plus" props, so the count must stay PropSets + 1.
    /// </summary>
    private static readonly Template[][] Sets =
    [
        [Yard.Haystack, Yard.HayCart, Yard.HayBale, Yard.Haystack],
        [Homesteads.Cabin, Yard.GasCylinder, Yard.Woodpile, Plants.Sapling],
        [Homesteads.GrainBin, FarmTraffic.Tractor.Parked(), Yard.GasCylinder, Yard.GasCylinder],
        [Utilities.Windmill, Herds.Chicken, Herds.Chicken, Yard.HayBale],
        [FarmTraffic.Harvester.Parked(), Herds.FieldRobot, Herds.Bull, Yard.Haystack],
        [FarmTraffic.StormChaser.Parked(), Yard.GasCylinder, Herds.Chicken, Yard.Woodpile],
    ];

    public static void Add(SceneObject scene, Land land)
    {
        SceneObject[] holders =
        [
            .. Enumerable.Range(1, UserControl.PropSets).Select(set => scene.Child(Names.PropSet(set))),
            scene.Child("Plus props").With(new PlusOnOfflook()),
        ];
        foreach (var (index, plot) in land.Sites(Purpose).Index())
        {
            var set = index % Sets.Length;
            // A plot faces away from its road, so the half turn makes the prop face it.
            foreach (var (prop, corner) in Sets[set].Zip(plot.Split(2, 2))) holders[set].Place(prop, land.World(corner.Centre), Turn.Yaw(plot.Yaw + 180));
        }
    }
}
