/*
 * Checks that the goals listed for each area appear in its scene where the plane can get at them,
 * and that meeting them is counted. The reach test compares marker positions with limits worked
 * out from the plane's start, its sideways movement and the end of the map. The other tests fly a
 * sortie, bomb or drop a paratrooper, and read the hub's counts and the store.
 */
namespace Branvik.Tests.Content;

public sealed class GoalTests
{
    /// <summary>How far the plane flies on for each unit that it moves sideways.</summary>
    private const float AheadPerSideways = 0.35f;

    /// <summary>How far the plane flies on beyond a paratrooper's landing place before he is down.</summary>
    private const float Descent = 25;

    /// <summary>
    /// Intersect gives each scene once, however many goals it has, and leaves out scenes that the
    /// catalogue does not hold.
    /// </summary>
    public static TheoryData<string> Areas => [.. Goals.All.Select(goal => goal.Scene).Intersect(GameCatalogue.Create().SceneNames)];

    [Theory]
    [MemberData(nameof(Areas))]
    public void Every_goal_is_marked_within_the_planes_reach(string area)
    {
        var game = Stage.Open(area);
        var markers = game.All<GoalMarker>().ToArray();
        var lastPlace = game.Scene.FindTagged(Tags.End)!.Position.Z - BomberPlane.WakeDistance;

        Assert.Equal(Goals.Of(area).Select(goal => goal.Name).Order(), markers.Select(marker => marker.Goal).Order());
        Assert.Equal(markers.Length, game.Hub.ALLtargets + game.Hub.ALLRescues + game.Hub.ALLbuildings);
        // The training objectives are flown to from where their scripts move the plane, as the training tests show.
        Assert.All(markers.Where(marker => !TrainingLevel.Objectives.All.Contains(marker.Goal) || area != SceneNames.TrainingLevel), marker =>
        {
            var (place, start) = (marker.Self.Position, BomberPlane.Start);
            // A place to the side needs more room ahead: one 100 units off the start line must lie
            // 35 units further on than one straight in front.
            var firstPlace = start.Z + BomberViews.BombThrow + AheadPerSideways * MathF.Abs(place.X - start.X);
            Assert.InRange(place.X, -231, 281);
            // Rescue and building goals must end 25 units earlier than targets, as the paratrooper
            // needs that distance to come down.
            Assert.InRange(place.Z, firstPlace, lastPlace - (marker.Kind == GoalKind.Destroy ? 0 : Descent));
        });
    }

    [Fact]
    public void A_bombed_target_is_stored_and_still_counts_on_the_next_visit()
    {
        var game = Stage.Open(SceneNames.Start).StartSortie(SceneNames.Area2, (Payload.Moab, 1));
        var banker = Marker(game, "A2TARGET1");

        game.LineUpOn(banker.Self.Position).Drop(Payload.Moab).Until(() => banker.IsGone, limit: 15);

        game.Until(() => game.ShownTexts().Contains("THE BANKER TAKEN OUT"), limit: 4);
        Assert.True(game.Engine.Store.Is(Choices.GoalDone("A2TARGET1", SceneNames.Area2)));
        Assert.Contains("OBJECTIVE COMPLETE", game.ShownTexts());
        var killed = game.Hub.TargetsKilled;
        // The same engine, and so the same store, opens the area again: the kill must come back
        // from there, as the marker no longer does.
        game.Open(SceneNames.Area2).Frames();
        Assert.Equal(killed, game.Hub.TargetsKilled);
        Assert.DoesNotContain(game.All<GoalMarker>(), marker => marker.Goal == "A2TARGET1");
    }

    /// <summary>
    /// The first row is the one success. The second misses the zone by landing 25 units to the
    /// side, and the third lands on the spot in the wrong role.
    /// </summary>
    [Theory]
    [InlineData(DropType.Medic, 0, 1)]
    [InlineData(DropType.Medic, 25, 0)]
    [InlineData(DropType.Engineer, 0, 0)]
    public void Only_medics_who_land_in_the_zone_make_a_rescue(DropType role, float wide, int rescues)
    {
        var game = Stage.Open(SceneNames.Area2).SkipOpening();
        var site = Marker(game, "A2RESCUE1").Self.Position;

        game.LineUpOn(site + Vector3.UnitX * wide).Parachute(role).Until(() => game.The<Paratrooper>().HasLanded, limit: 20).Seconds(1);

        Assert.Equal(rescues, game.Hub.TargetsRescued);
    }

    /// <summary>
    /// Single throws if the goal has no marker or more than one.
    /// </summary>
    private static GoalMarker Marker(Driver game, string goal) => game.All<GoalMarker>().Single(marker => marker.Goal == goal);
}
