namespace Branvik.Game.Presentation;

// The zoom and the target-line option, both of which are kept from level to level.
public sealed partial class CameraControl
{
    private const float TargetButtonOpacity = 134 / 255f;

    private static readonly ZoomStep[] ZoomSteps =
    [
        new("X1", Choices.ZoomX1, FieldOfView: 65, Pitch: 75, SpeedCap: 3.8f, DamageDepth: 0),
        new("X2", Choices.ZoomX2, FieldOfView: 54, Pitch: 78, SpeedCap: 3.4f, DamageDepth: -120),
        new("X4", Choices.ZoomX4, FieldOfView: 42, Pitch: 76, SpeedCap: 3.0f, DamageDepth: -260),
    ];

    public required Text ZoomText { get; init; }

    /// <summary>The face of the target-line button, green while the option is on.</summary>
    public required Image TargetButton { get; init; }

    /// <summary>The damage overlays, which the zoom moves along their z axis.</summary>
    public SceneObject? DamagePers { get; init; }

    public bool TargetingOnOFF { get; private set; }

    /// <summary>The present entry of <see cref="ZoomSteps"/>.</summary>
    private int ZoomYes { get; set; }

    /// <summary>Whether the side camera is zoomed in.</summary>
    private bool ZoomYes2 { get; set; } = true;

    /// <summary>The main view's next zoom step.</summary>
    public void ZoomOnOff() => Zoom((ZoomYes + 1) % ZoomSteps.Length);

    public void ZoomOnOffsideCam()
    {
        ZoomYes2 = !ZoomYes2;
        CameraSide1.FieldOfView = ZoomYes2 ? 65 : 75;
    }

    /// <summary>Toggles the target-line option. Lines that already exist are not touched.</summary>
    public void TargetingSet() => SetTargeting(!TargetingOnOFF);

    /// <summary>Removes every target line.</summary>
    public void FineTargetLines()
    {
        foreach (var line in Scene.FindAllTagged(Tags.TargetLines)) line.Get<TargetLineSetting>()?.DisableLine();
    }

    private void RestoreZoom() => Zoom(Math.Max(0, Array.FindIndex(ZoomSteps, step => Store.Is(step.Setting))));

    private void Zoom(int index)
    {
        ZoomYes = index;
        var step = ZoomSteps[index];
        ZoomText.Value = step.Label;
        CameraMain.FieldOfView = step.FieldOfView;
        CameraMain.Self.Rotation = Turn.Euler(step.Pitch, 0, 0);
        CapSpeed(step.SpeedCap);
        Store.Set(step.Setting);
        DamagePers?.LocalPosition = new Vector3(0, 0, step.DamageDepth);
    }

    private void RestoreTargeting()
    {
        if (Store.Is(Choices.TargetLinesOn)) SetTargeting(true);
        else if (Store.Is(Choices.TargetLinesOff) || Store[Keys.TargetLines] == "") SetTargeting(false);
    }

    private void SetTargeting(bool on)
    {
        TargetingOnOFF = on;
        Store.Set(on ? Choices.TargetLinesOn : Choices.TargetLinesOff);
        TargetButton.Colour = (on ? new Colour(0, 1, 0) : Colour.White).WithOpacity(TargetButtonOpacity);
    }

    private sealed record ZoomStep(string Label, Choice Setting, float FieldOfView, float Pitch, float SpeedCap, float DamageDepth);
}
