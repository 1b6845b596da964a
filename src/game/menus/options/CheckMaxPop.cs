/*
 * Copies the stored unit-count option to a flag, a tick and a label, at Start, whenever it is
 * switched on, and when ScreenResolutionSet flips the option.
 */
namespace Branvik.Game.Menus;

/// <summary>The label beside the unit-count switch.</summary>
public sealed class CheckMaxPop : Behaviour
{
    public required SceneObject MAXunitsTick { get; init; }

    public required Text X2 { get; init; }

    public bool MAXunits { get; private set; }

    public void CheckMaxPopNow()
    {
        // With neither word stored, all three stay as they are.
        if (Toggle.MAXunits.Read(Store) is not { } doubled) return;
        MAXunits = doubled;
        MAXunitsTick.Shown = doubled;
        X2.Value = doubled ? "X2" : "X1";
    }

    protected override void SwitchedOn() => CheckMaxPopNow();

    protected override void Start() => CheckMaxPopNow();
}
