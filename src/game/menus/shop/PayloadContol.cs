/*
 * Keeps each choice as a number in the Store, counted from 1, and holds no copy of it. A button's
 * method calls Choose, which writes the number and has CheckHLs redraw all three rows of
 * highlights from the Store. Start draws the same rows once and then fills in the drone texts.
 */
namespace Branvik.Game.Menus;

/// <summary>Stores which warhead the drone and the two missiles carry, highlights the choices, and shows the number of drones.</summary>
public sealed class PayloadContol : Behaviour
{
    /// <summary>
    /// Added to the stored drones for display only; the sum is not written back.
    /// </summary>
    private const float DronesForEveryone = 5;

    /// <summary>What the panel says for one to five drones.</summary>
    private static readonly string[] DronesPerArea =
    [
        "<size=50>1</size> <size=24> </size>DRONE PER AREA",
        "<size=50>2</size> <size=24> </size>DRONES PER AREA",
        "<size=50>3</size> <size=24> </size>DRONES PER AREA",
        "<size=50>4</size> <size=24> </size>DRONES PER AREA",
        "<size=50>5</size> <size=24> </size>DRONES PER AREA",
    ];

    /// <summary>The highlight of each variant, in their order.</summary>
    public required IReadOnlyList<SceneObject> DroneHL { get; init; }

    public required IReadOnlyList<SceneObject> GUIDEDmissileHL { get; init; }

    public required IReadOnlyList<SceneObject> NORMALmissileHL { get; init; }

    // The buttons of the variants after the first, with their lock marks. Every variant is open to every player.
    public required Button DroneButton { get; init; }

    public required Button GuidedButtonG1 { get; init; }

    public required Button GuidedButtonG2 { get; init; }

    public required Button NormalButtonN1 { get; init; }

    public required Button NormalButtonN2 { get; init; }

    public required SceneObject lockD1 { get; init; }

    public required SceneObject lockG1 { get; init; }

    public required SceneObject lockG2 { get; init; }

    public required SceneObject lockN1 { get; init; }

    public required SceneObject lockN2 { get; init; }

    public required Text InfoDrone { get; init; }

    public required Text DroneCount { get; init; }

    /// <summary>
    /// Read from the Store at each use, so it follows a choice at once.
    /// </summary>
    public float DroneSelect => Store[Keys.DroneVariant];

    public float GUIDEDmissileSelect => Store[Keys.GuidedMissileVariant];

    public float NORMALmissileSelect => Store[Keys.CruiseMissileVariant];

    public void DroneSelect1() => Choose(Keys.DroneVariant, 1);

    public void DroneSelect2() => Choose(Keys.DroneVariant, 2);

    public void GUIDEDmissile1() => Choose(Keys.GuidedMissileVariant, 1);

    public void GUIDEDmissile2() => Choose(Keys.GuidedMissileVariant, 2);

    public void GUIDEDmissile3() => Choose(Keys.GuidedMissileVariant, 3);

    public void NORMALmissile1() => Choose(Keys.CruiseMissileVariant, 1);

    public void NORMALmissile2() => Choose(Keys.CruiseMissileVariant, 2);

    public void NORMALmissile3() => Choose(Keys.CruiseMissileVariant, 3);

    protected override void Start()
    {
        CheckHLs();

        // With none stored the sum is 5, which shows "X5" and the fifth text. With one stored it
        // is 6, which shows "X6" and leaves InfoDrone as it was.
        var drones = Store[Keys.Drones] + DronesForEveryone;
        // Only a stored -5 brings the sum to 0; it is then shown as 1.
        if (drones == 0) drones = 1;
        DroneCount.Value = "X" + drones.ToText();
        // The pattern lets through whole numbers from 1 to 5 only, so the cast loses nothing and
        // the index stays within 0 to 4.
        if (drones is 1 or 2 or 3 or 4 or 5) InfoDrone.Value = DronesPerArea[(int)drones - 1];
    }

    private void Choose(Key<float> choice, int variant)
    {
        // Stored first, because CheckHLs takes the choice from the Store and not from an argument.
        Store[choice] = variant;
        CheckHLs();
    }

    /// <summary>
    /// Redraws every row, not just the one that changed, and can write to the Store through
    /// Highlight.
    /// </summary>
    private void CheckHLs()
    {
        Highlight(Keys.DroneVariant, DroneHL);
        Highlight(Keys.GuidedMissileVariant, GUIDEDmissileHL);
        Highlight(Keys.CruiseMissileVariant, NORMALmissileHL);
        foreach (var mark in new[] { lockD1, lockG1, lockG2, lockN1, lockN2 }) mark.Hide();
        foreach (var button in new[] { DroneButton, GuidedButtonG1, GuidedButtonG2, NormalButtonN1, NormalButtonN2 }) button.Enabled = true;
    }

    private void Highlight(Key<float> choice, IReadOnlyList<SceneObject> highlights)
    {
        // Zero stands for no choice yet. The first variant is written back, so other readers of
        // this key find 1 as well.
        if (Store[choice] == 0) Store[choice] = 1;
        var variant = Store[choice];
        // A value such as 1.5, or 4 in a row of three, keeps the highlights as they are. Without
        // this test the loop would match none and hide them all.
        if (!float.IsInteger(variant) || variant < 1 || variant > highlights.Count) return;
        // Variants count from 1 and the list from 0: variant 2 shows highlights[1] and hides the
        // others.
        for (var i = 0; i < highlights.Count; i++) highlights[i].Shown = i + 1 == variant;
    }
}
