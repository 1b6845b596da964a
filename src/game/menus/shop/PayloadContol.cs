namespace Branvik.Game.Menus;

/// <summary>Stores which warhead the drone and the two missiles carry, highlights the choices, and shows the number of drones.</summary>
public sealed class PayloadContol : Behaviour
{
    private const float DronesForEveryone = 5;

    /// <summary>The highlight of each variant, in their order.</summary>
    public required IReadOnlyList<SceneObject> DroneHL { get; init; }

    public required IReadOnlyList<SceneObject> GUIDEDmissileHL { get; init; }

    public required IReadOnlyList<SceneObject> NORMALmissileHL { get; init; }

    /// <summary>The lock marks of the variants after the first. All are open to every player.</summary>
    public required IReadOnlyList<SceneObject> Locks { get; init; }

    public required IReadOnlyList<Button> LockedButtons { get; init; }

    public required Text InfoDrone { get; init; }

    public required Text DroneCount { get; init; }

    /// <param name="variant">1 or 2.</param>
    public void DroneSelect(int variant) => Choose(Keys.DroneVariant, variant);

    /// <param name="variant">1 to 3.</param>
    public void GUIDEDmissile(int variant) => Choose(Keys.GuidedMissileVariant, variant);

    /// <param name="variant">1 to 3.</param>
    public void NORMALmissile(int variant) => Choose(Keys.CruiseMissileVariant, variant);

    protected override void Start()
    {
        CheckHLs();

        var drones = Store[Keys.Drones] + DronesForEveryone;
        if (drones == 0) drones = 1;
        DroneCount.Value = "X" + drones.ToText();
        if (drones is 1 or 2 or 3 or 4 or 5)
        {
            InfoDrone.Value = $"<size=50>{drones.ToText()}</size> <size=24> </size>{(drones == 1 ? "DRONE" : "DRONES")} PER AREA";
        }
    }

    private void Choose(Key<float> choice, int variant)
    {
        Store[choice] = variant;
        CheckHLs();
    }

    private void CheckHLs()
    {
        Highlight(Keys.DroneVariant, DroneHL);
        Highlight(Keys.GuidedMissileVariant, GUIDEDmissileHL);
        Highlight(Keys.CruiseMissileVariant, NORMALmissileHL);
        foreach (var mark in Locks) mark.Hide();
        foreach (var button in LockedButtons) button.Enabled = true;
    }

    private void Highlight(Key<float> choice, IReadOnlyList<SceneObject> highlights)
    {
        if (Store[choice] == 0) Store[choice] = 1;
        var variant = Store[choice];
        if (!float.IsInteger(variant) || variant < 1 || variant > highlights.Count) return;
        for (var i = 0; i < highlights.Count; i++) highlights[i].Shown = i + 1 == variant;
    }
}
