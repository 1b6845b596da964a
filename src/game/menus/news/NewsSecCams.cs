namespace Branvik.Game.Menus;

/// <summary>Chooses the stories for the bulletin's four slots, and shows them in turn, beginning with the last sortie's first.</summary>
public sealed class NewsSecCams : Behaviour
{
    public const float SlotSeconds = 6;

    private int _onAir;

    public required SceneObject VehicleCamStory { get; init; }

    public required SceneObject BombsNukesCamStory { get; init; }

    public required SceneObject TargetDestroyedNews { get; init; }

    public required SceneObject ChopperPlaneCrashnews { get; init; }

    /// <summary>What the first three slots show when there is nothing to report.</summary>
    public required IReadOnlyList<SceneObject> RandomNews { get; init; }

    public required SceneObject WeatherNews { get; init; }

    /// <summary>The story in each slot.</summary>
    public IReadOnlyList<SceneObject> EnableNEWSbit { get; private set; } = [];

    protected override void Start()
    {
        (Choice Event, SceneObject Story, SceneObject Filler)[] slots =
        [
            (Choices.VehicleDestroyed, VehicleCamStory, RandomNews[0]),
            (Choices.BombDropped, BombsNukesCamStory, RandomNews[1]),
            (Choices.BombDropped, TargetDestroyedNews, RandomNews[2]),
            (Choices.PlaneDestroyed, ChopperPlaneCrashnews, WeatherNews),
        ];
        EnableNEWSbit = [.. slots.Select(slot => Store.Is(slot.Event) ? slot.Story : slot.Filler)];
        foreach (var story in slots.SelectMany(slot => new[] { slot.Story, slot.Filler })) story.Hide();

        _onAir = Math.Max(0, Array.FindIndex(slots, slot => Store.Is(slot.Event)));
        EnableNEWSbit[_onAir].Show();
        Every(SlotSeconds, ShowNext, SlotSeconds);
    }

    private void ShowNext()
    {
        EnableNEWSbit[_onAir].Hide();
        _onAir = (_onAir + 1) % EnableNEWSbit.Count;
        EnableNEWSbit[_onAir].Show();
    }
}
