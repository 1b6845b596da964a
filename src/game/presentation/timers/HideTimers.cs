namespace Branvik.Game.Presentation;

/// <summary>Hides its object some time after it starts. Hiding the object earlier cancels the wait.</summary>
public sealed class @desable : Behaviour
{
    public required float settime { get; init; }

    protected override void Start() => Run(HideLater());

    private IEnumerable<Wait> HideLater()
    {
        yield return Seconds(settime);
        Self.Hide();
    }
}

/// <summary>Destroys its object some time after it starts.</summary>
public sealed class DeleteObjecttimer : Behaviour
{
    public float timerdel { get; init; } = 11;

    protected override void Start() => Self.Destroy(timerdel);
}

/// <summary>Hides its object some time after each showing, which is how a pooled effect becomes free again.</summary>
public sealed class DestroyObjectTimer : Behaviour
{
    public required float DeleteTime { get; init; }

    protected override void Wake() => HideLater();

    protected override void SwitchedOn() => HideLater();

    // A call left over from an earlier showing would cut this one short.
    private void HideLater()
    {
        CancelCalls();
        After(DeleteTime, DisableObj);
    }

    private void DisableObj() => Self.Hide();
}

/// <summary>Hides another object some time after it starts.</summary>
public sealed class DisableOBJtimer : Behaviour
{
    public required float timer { get; init; }

    public required SceneObject ObjectToDisable { get; init; }

    protected override void Start() => After(timer, DisableGO);

    private void DisableGO() => ObjectToDisable.Hide();
}

/// <summary>Hides a camera a second after it starts.</summary>
public sealed class DisableMainCam : Behaviour
{
    public required SceneObject MCam { get; init; }

    protected override void Start() => After(1, DisableCam);

    private void DisableCam() => MCam.Hide();
}

/// <summary>Hides its object some time after it is told to.</summary>
public sealed class ClearDelete : Behaviour
{
    public required float ClearDeleteTime { get; init; }

    public void HideUnit() => Run(HideLater());

    private IEnumerable<Wait> HideLater()
    {
        yield return Seconds(ClearDeleteTime);
        Self.Hide();
    }
}
