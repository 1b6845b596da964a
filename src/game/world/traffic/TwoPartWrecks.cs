namespace Branvik.Game.World;

/// <summary>A vehicle in two halves, with a partial and a total stage of damage. A stage acts every time that it is called.</summary>
public abstract class TwoPartWreck : Behaviour
{
    // The wrecked looks that were chosen for the two halves.
    private Mesh? Selecttedmesh;
    private Mesh? Selecttedmesh2;

    public required Mesh MeshTotaliDes1 { get; init; }

    public required Mesh MeshTotaliDes2 { get; init; }

    public SceneObject? Dust { get; init; }

    public SceneObject? SmokeFire { get; init; }

    public SceneObject? SmokeFireSmall { get; init; }

    /// <summary>Whether each half takes its own wrecked look, and not either by chance.</summary>
    protected virtual bool HasFixedLooks => false;

    protected abstract (SceneObject First, SceneObject Second) Halves { get; }

    /// <summary>What draws the wrecked looks when they are left to chance.</summary>
    protected virtual Dice LookDice => Dice;

    public virtual void TrainSemiDestroy()
    {
        Self.Release();
        Scar(SmokeFireSmall);
    }

    public virtual void TrainTotalDestroy()
    {
        Scar(SmokeFire);
        Self.Disable<BoxCollider>();
        Free(Halves.First);
        Free(Halves.Second);
    }

    protected override void Start()
    {
        Selecttedmesh = HasFixedLooks ? MeshTotaliDes1 : EitherMesh();
        Selecttedmesh2 = HasFixedLooks ? MeshTotaliDes2 : EitherMesh();
    }

    private static void Free(SceneObject half)
    {
        half.Get<BoxCollider>()?.Enabled = true;
        half.Release();
    }

    private Mesh EitherMesh() => LookDice.Whole(1, 2) == 2 ? MeshTotaliDes1 : MeshTotaliDes2;

    private void Scar(SceneObject? fire)
    {
        Dust?.Show();
        fire?.Show();
        Halves.First.SwapMesh(Selecttedmesh);
        Halves.Second.SwapMesh(Selecttedmesh2);
    }
}

/// <summary>A locomotive or wagon. Its partial stage costs <see cref="CostAmmount"/> and its total stage twice that.</summary>
public sealed class TrainControl : TwoPartWreck
{
    public required SceneObject TrainP1 { get; init; }

    public required SceneObject TrainP2 { get; init; }

    public bool Manualmesh { get; init; }

    public Template? Explode { get; init; }

    public required float CostAmmount { get; init; }

    /// <summary>Leaves the <see cref="ObjectsUnparant"/> behind at the total stage.</summary>
    public bool Unperant { get; init; }

    public IReadOnlyList<SceneObject> ObjectsUnparant { get; init; } = [];

    public bool IsDerailed { get; private set; }

    protected override bool HasFixedLooks => Manualmesh;

    protected override (SceneObject, SceneObject) Halves => (TrainP1, TrainP2);

    public override void TrainSemiDestroy()
    {
        base.TrainSemiDestroy();
        Derail(CostAmmount);
    }

    public override void TrainTotalDestroy()
    {
        foreach (var loose in Unperant ? ObjectsUnparant : []) loose.Detach();
        TrainP1.BreakOff();
        TrainP2.BreakOff();
        Self.Disable<MeshCollider>();
        Spawn(Explode, Self.Position);
        base.TrainTotalDestroy();
        Derail(2 * CostAmmount);
        Self.Hide();
    }

    private void Derail(float cost)
    {
        IsDerailed = true;
        Self.Disable<RandomRotate>();
        if (Find<LevelPointControl>(Names.LevelControl) is not { } hub) return;
        hub.EconomyCost += cost;
        hub.UpdateStats();
    }
}

/// <summary>A parked military vehicle in two halves. Nothing is counted for it.</summary>
public sealed class MilitaryExplode : TwoPartWreck
{
    public required SceneObject VehicleP1 { get; init; }

    public required SceneObject VehicleP2 { get; init; }

    protected override (SceneObject, SceneObject) Halves => (VehicleP1, VehicleP2);

    // A parked vehicle's wrecked look is decoration: its draws must not change how the game goes.
    protected override Dice LookDice => Engine.Decor;

    public override void TrainTotalDestroy()
    {
        Self.Release();
        base.TrainTotalDestroy();
    }
}

/// <summary>A bogie that falls apart.</summary>
public sealed class TrainWheelControl : Behaviour
{
    public required IReadOnlyList<SceneObject> Wheel { get; init; }

    public required IReadOnlyList<SceneObject> SupportFrame { get; init; }

    public required SceneObject Spring { get; init; }

    /// <summary>Leaves it as it is.</summary>
    public static void TotalDamage()
    {
    }

    public void SemiDamage()
    {
        Self.Detach();
        Self.Get<BoxCollider>()?.IsTrigger = true;
        foreach (var piece in Wheel.Concat(SupportFrame).Append(Spring))
        {
            piece.Show();
            piece.LetFall();
        }
    }
}
