namespace Branvik.Content.Campaign;

/// <summary>One of the places that the bomber can be sent to.</summary>
/// <param name="OnMap">Where it lies on the hangar's map, which is 1000 by 600 from its top left corner.</param>
public sealed record WarArea(string Scene, string Location, string Briefing, Vector2 OnMap)
{
    public static IReadOnlyList<WarArea> All { get; } =
    [
        new(SceneNames.IntroLevel, WarLocations.Convoy, "An arms convoy is crossing the desert. Follow the road and stop it.", new(150, 455)),
        new(SceneNames.TrainingLevel, WarLocations.Training, "Orlek's home country. Learn the trade, then pay him a visit.", new(185, 235)),
        new(SceneNames.Area2, WarLocations.TroutSpringFalls, "A river town where Orlek's associates bank, refine and ship.", new(460, 330)),
        new(SceneNames.Area3, WarLocations.Classified, "A missile base in the snow. Officially it is not there.", new(440, 105)),
        new(SceneNames.Area4, WarLocations.DeadSea, "The port that the weapons leave from, and the fleet that guards it.", new(800, 425)),
        new(SceneNames.Area5, WarLocations.BerryFarms, "Orchards and barns. Not all of the freight is fruit.", new(420, 490)),
        new(SceneNames.Area6, WarLocations.Airport, "Cargo flies out of here day and night. Close it.", new(700, 135)),
        new(SceneNames.Area7, WarLocations.Stadium, "The capital on match day: towers, traffic and neon.", new(745, 255)),
    ];
}
