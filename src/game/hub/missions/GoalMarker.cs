namespace Branvik.Game.Hub;

/// <summary>How a mission goal is done.</summary>
public enum GoalKind
{
    Destroy,

    /// <summary>Engineers land on it.</summary>
    Capture,

    /// <summary>Medics land on it.</summary>
    Rescue,
}

/// <summary>
/// Marks a mission goal or a training objective for as long as it is open. A target's destruction is bound to <see cref="Achieve"/>;
/// a site to capture or rescue gives the marker a trigger, in which the right kind of paratrooper must land.
/// </summary>
public sealed class GoalMarker : Behaviour
{
    private bool _isOpen;

    /// <summary>With the scene's name, the goal's key in the store.</summary>
    public required string Goal { get; init; }

    public required GoalKind Kind { get; init; }

    /// <summary>What the player reads.</summary>
    public required string Title { get; init; }

    /// <summary>Shown once the goal is done, on this visit or an earlier one.</summary>
    public SceneObject? Trophy { get; init; }

    private Choice Done => Choices.GoalDone(Goal, Scene.Name);

    /// <summary>Stores, counts and celebrates the goal, unless it is done already or has never been shown.</summary>
    public void Achieve()
    {
        if (!Latch.Take(ref _isOpen)) return;
        Store.Set(Done);
        Require<LevelPointControl>(Names.LevelControl).CountGoal(Kind);
        Find<CameraControl>(Names.Bombdrop)?.AwardAnimation();
        if (Find<TextPopUp>(Names.BomberPlane) is { } messages) Announce(messages);
        Retire();
    }

    protected override void Wake()
    {
        if (Store.Is(Done)) Retire();
    }

    protected override void Start() => _isOpen = !Store.Is(Done);

    protected override void TriggerStay(Collider other)
    {
        var wanted = Kind == GoalKind.Capture ? DropType.Engineer : DropType.Medic;
        if (other.Self.Get<Paratrooper>() is { HasLanded: true } trooper && trooper.Role == wanted) Achieve();
    }

    private void Announce(TextPopUp messages)
    {
        if (Kind == GoalKind.Capture) messages.Queue($"{Title} CAPTURED", messages.BuildingCaptured);
        else messages.Queue(Title + (Kind == GoalKind.Rescue ? " RESCUED" : " TAKEN OUT"), messages.TargetDestroyed);
    }

    private void Retire()
    {
        Trophy?.Show();
        Self.Destroy();
    }
}
