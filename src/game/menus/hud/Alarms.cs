/*
 * Runs two independent markers. The missile alarm is found and hidden at Start, and AlertON and
 * AlertOFF do nothing before that; the offline mark follows a check repeated on a timer.
 */
namespace Branvik.Game.Menus;

/// <summary>The incoming-missile alarm, on "GLASS".</summary>
public sealed class MissileDetect : Behaviour
{
    private SceneObject? MissileAlert { get; set; }

    public void AlertON() => MissileAlert?.Show();

    public void AlertOFF() => MissileAlert?.Hide();

    protected override void Start() => MissileAlert = Require(Names.MissileAlarm).Hidden();
}

/// <summary>Shows a marker while the device is off the internet.</summary>
public sealed class @checkonline : Behaviour
{
    private const float CheckSeconds = 25;

    public required SceneObject OnlineMark { get; init; }

    protected override void Start()
    {
        OnlineMark.Hide();
        // The first check waits too, so a device that starts offline shows no mark for 25 seconds.
        Every(CheckSeconds, CheckOnOffline, firstDelay: CheckSeconds);
    }

    private void CheckOnOffline() => OnlineMark.Shown = !Services.IsOnline;
}
