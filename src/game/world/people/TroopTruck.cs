namespace Branvik.Game.World;

/// <summary>A parked military truck that sets its soldiers down soon after the map's spawner reaches it.</summary>
public sealed class TroopTruck : Behaviour
{
    private const int Squad = 3;
    private const float SecondsApart = 1;
    private const float OpenDoorPitch = -110;

    // Guards of the deployment and the destruction.
    private bool Once = true;
    private bool Once2 = true;

    /// <summary>Its visible body.</summary>
    public SceneObject? Truck { get; init; }

    public Mesh? TrucksemiDestroy { get; init; }

    public SceneObject? Dust { get; init; }

    public required float TruckHealth { get; set; }

    /// <summary>Its wrecks.</summary>
    public required IReadOnlyList<Template> TruckDestroy { get; init; }

    public required IReadOnlyList<Template> Troops { get; init; }

    public required SceneObject DeployPoint { get; init; }

    /// <summary>The tailgate, hinged at its foot.</summary>
    public SceneObject? TroopDoor { get; init; }

    /// <summary>Nobody gets out.</summary>
    public bool NotRunningOut { get; set; }

    /// <summary>Twice as many get out.</summary>
    public bool ExtraGuys { get; private set; }

    public void DeployTroops()
    {
        if (Latch.Take(ref Once)) Run(Deploy());
    }

    public void TakeDamageSmall()
    {
        TruckHealth -= 5;
        if (TruckHealth <= 0) TakeSemiDestroy();
    }

    public void TakeSemiDestroy()
    {
        if (Truck is null || TrucksemiDestroy is null) return;
        Truck.SwapMesh(TrucksemiDestroy);
        Dust?.Show();
    }

    public void TakeDamageTotal()
    {
        TruckHealth -= 1005;
        if (TruckHealth > 0 || !Latch.Take(ref Once2)) return;
        SpawnAny(TruckDestroy);
        Self.Hide();
    }

    protected override void Start()
    {
        Dust?.Hide();
        ExtraGuys = Store.Is(Choices.MaxUnitsOn);
    }

    private IEnumerable<Wait> Deploy()
    {
        yield return Seconds(Dice.Whole(4, 10));
        TroopDoor?.Rotate(Local.Right, OpenDoorPitch);
        for (var left = NotRunningOut ? 0 : ExtraGuys ? 2 * Squad : Squad; left > 0; left--)
        {
            Spawn(Dice.Pick(Troops), DeployPoint);
            yield return Seconds(SecondsApart);
        }
    }
}
