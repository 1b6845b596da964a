namespace Branvik.Game.World;

/// <summary>Brickwork that can be damaged twice and destroyed once.</summary>
public sealed class SegmentEffect : Behaviour
{
    private const int MostSemiDamages = 2;

    private bool Once = true;
    private int Count;

    public Mesh? MeshsemiDes { get; init; }

    public Mesh? MeshTotalDes { get; init; }

    private bool Once2 => Count < MostSemiDamages;

    public void SemiDamage()
    {
        if (!Once2) return;
        Count++;

        // A lesser blow must not raise a ruin again.
        if (Once) Self.SwapMesh(MeshsemiDes);
        if (Dice.OneIn(2)) Spawn(Resource(BreakageNames.BrickDust));
        if (Dice.OneIn(5)) Spawn(Resource(BreakageNames.BrickShower));
    }

    public void DestroyObjtotal()
    {
        if (!Latch.Take(ref Once)) return;
        Self.Tag = Tags.Untagged;
        Spawn(Resource(BreakageNames.BrickDust));
        if (Dice.OneIn(2)) Spawn(Resource(BreakageNames.BrickShower));
        Self.SwapMesh(MeshTotalDes);
    }
}

/// <summary>A wooden wall. Once it has been damaged twice, only a nuclear blast changes it further.</summary>
public sealed class Wallcontrol : Behaviour
{
    private const int MostSemiBreaks = 2;

    private bool Once = true;
    private int Count;

    public required Mesh WallsemiDes { get; init; }

    public required Mesh WalltotalDes { get; init; }

    /// <summary>Makes it proof against the lesser break.</summary>
    public bool DestroyDone { get; set; }

    public void DestroyWallsemi()
    {
        if (!Once || DestroyDone) return;
        Spawn(Resource(BreakageNames.Splinters));
        Self.SwapMesh(WallsemiDes);
        Once = ++Count < MostSemiBreaks;
    }

    public void DestroyWalltotal()
    {
        if (!Latch.Take(ref Once)) return;
        Self.Tag = Tags.Untagged;
        Spawn(Resource(BreakageNames.Planks));
        Self.SwapMesh(WalltotalDes);
    }

    public void DestroyWalltotalNuke() => Self.SwapMesh(WalltotalDes);
}
