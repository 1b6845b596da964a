namespace Branvik.Game.Hub;

/// <summary>A mission goal's pin on the hangar's map, crossed out once the goal is done.</summary>
public sealed class MissionGoals : Behaviour
{
    public required string MissionGoalName { get; init; }

    public required string LevelName { get; init; }

    public SceneObject? CrossMissionDone { get; init; }

    public void CheckAreaGoals() => CrossMissionDone?.Shown = Store.Is(Choices.GoalDone(MissionGoalName, LevelName));

    protected override void Start() => CheckAreaGoals();
}
