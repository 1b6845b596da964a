namespace Branvik.Game.Menus;

/// <summary>Switches the laptop on and off, and the hangar's lights.</summary>
public sealed class ComputerControl : Behaviour
{
    private AnimationPlayer _views = null!;

    public required SceneObject LaptopCanvas { get; init; }

    public required SceneObject MenuCanvas { get; init; }

    /// <summary>What the laptop shows to the room while it is not in use.</summary>
    public required SceneObject OnscreenText { get; init; }

    public required SceneObject WarehouseLight1 { get; init; }

    public required SceneObject WarehouseLight2 { get; init; }

    public SceneObject? PlaneLights { get; init; }

    /// <summary>Whether the next use of the switch turns the lights on.</summary>
    public bool Lights { get; private set; } = true;

    public void LaptopOn() => Run(Boot());

    public void Exitlaptop()
    {
        _views.Set(HangarCues.FileView, false);
        _views.Set(HangarCues.MapView, false);
        _views.Set(HangarCues.LaptopView, false);
        LaptopCanvas.Hide();
        OnscreenText.Show();

        // This also ends a second boot, which a double tap began and which would open the screen again.
        StopRoutines();
        Run(RelightPlane());
    }

    public void LightsOnOff()
    {
        WarehouseLight1.Shown = WarehouseLight2.Shown = Lights;
        Lights = !Lights;
    }

    protected override void Start()
    {
        WarehouseLight1.Hide();
        LaptopCanvas.Hide();
        MenuCanvas.Show();
        _views = Require<AnimationPlayer>(Names.MainCamera);
    }

    private IEnumerable<Wait> Boot()
    {
        yield return Seconds(0.8f);
        OnscreenText.Hide();
        yield return Seconds(0.4f);
        PlaneLights?.Hide();
        LaptopCanvas.Show();
    }

    private IEnumerable<Wait> RelightPlane()
    {
        yield return Seconds(Dice.Whole(1, 79));
        PlaneLights?.Show();
    }
}
