/*
 * Keeps the highlights and planes in line with the bomber held in the store, and counts up to a
 * cue that brings the choice into view. The three public Select methods store a bomber, redraw
 * from the store and restart the count. Step raises the count until it passes the limit, then
 * plays the cue once.
 */
namespace Branvik.Game.Menus;

/// <summary>The choice between the three bombers. A while after the hangar opens or a choice is made, it draws the eye to itself.</summary>
public sealed class PlaneSelect : Behaviour
{
    private const float TimerPerStep = 0.015f;
    private const float TimerEnd = 10;
    private const float NewPlayersHeadStart = 9.5f;

    public required SceneObject B52highlight { get; init; }

    public required SceneObject B29highlight { get; init; }

    public required SceneObject Tu95highlight { get; init; }

    public required SceneObject B52plane { get; init; }

    public required SceneObject B29SFplane { get; init; }

    public required SceneObject Tu95plane { get; init; }

    public required AnimationPlayer PlaneSelector { get; init; }

    public float Timers { get; private set; }

    public void SelectB52() => Select(Choices.B52);

    public void SelectB29SF() => Select(Choices.B29);

    public void SelectTu95() => Select(Choices.Tu95);

    protected override void Start()
    {
        // With at most one visit stored, about 34 steps of 0.015 lead from 9.5 past 10, against
        // about 667 from zero.
        if (Store[Keys.BomberVisits] <= 1) Timers = NewPlayersHeadStart;
        if (Store[Keys.BomberType] == "") Store.Set(Choices.B52);
        ShowChoice();
    }

    protected override void Step()
    {
        Timers += TimerPerStep;
        if (Timers <= TimerEnd) return;
        PlaneSelector.Play(HangarCues.PlaneChoiceIn);
        // Timers stays above the limit, so without this the cue would be played again on each
        // step.
        Resting = true;
    }

    private void Select(Choice plane)
    {
        Store.Set(plane);
        ShowChoice();
        Timers = 0;
        Resting = false;
    }

    private void ShowChoice()
    {
        B52highlight.Shown = B52plane.Shown = Store.Is(Choices.B52);
        B29highlight.Shown = B29SFplane.Shown = Store.Is(Choices.B29);
        Tu95highlight.Shown = Tu95plane.Shown = Store.Is(Choices.Tu95);
    }
}
