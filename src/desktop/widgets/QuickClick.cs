using Raylib_cs;

namespace Branvik.Desktop.Widgets;

/// <summary>
/// Catches a click that began and ended between two frames, as a tap on a touchpad does. Raylib keeps only each button's last
/// state, but every press or release also resets its current gesture: so a gesture that no mouse can make is left there as a seal.
/// </summary>
internal static class QuickClick
{
    private const uint SetGestureEvent = 17;
    private const Gesture Seal = Gesture.PinchOut;

    private static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    /// <summary>Whether the last seal was broken although no button's state shows a change.</summary>
    public static bool Happened =>
        Raylib.GetGestureDetected() != Seal
        && !Buttons.Any(button => Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button));

    public static unsafe void Reset()
    {
        var seal = new AutomationEvent { Type = SetGestureEvent };
        seal.Params[0] = (int)Seal;
        Raylib.PlayAutomationEvent(seal);
    }
}
