namespace Branvik.Game.World;

/// <summary>A length of fence, hedge or wall that splits into two halves, which may then fall.</summary>
public sealed class FenceHegWallcontrol : Behaviour
{
    private const int ChancesToStand = 6;

    /// <summary>It throws pickets in place of showing its own dust.</summary>
    public bool PicketFenceWhite1 { get; init; }

    /// <summary>The first half, hidden until the split.</summary>
    public required SceneObject Part1 { get; init; }

    public required SceneObject Part2 { get; init; }

    /// <summary>A post or a board that may fall as well.</summary>
    public SceneObject? Part3extras { get; init; }

    public SceneObject? Part4extras { get; init; }

    /// <summary>The first half's dust.</summary>
    public SceneObject? Part1Partical { get; init; }

    public SceneObject? Part2Partical { get; init; }

    /// <summary>Wire that runs along the first half.</summary>
    public SceneObject? BarbWire1 { get; init; }

    public SceneObject? BarbWire2 { get; init; }

    /// <summary>The two mangled looks of the wire.</summary>
    public Mesh? BarbWire1mangled11 { get; init; }

    public Mesh? BarbWire1mangled12 { get; init; }

    public bool DestroyDone { get; private set; }

    public bool DestroySemiDone { get; private set; }

    public void DestroyFencesemi()
    {
        if (DestroyDone || DestroySemiDone) return;
        DestroySemiDone = true;
        Split();

        if (Dice.OneIn(ChancesToStand))
        {
            Fell(Part1, Part1Partical);
            BarbWire1?.SwapMesh(BarbWire1mangled12);
        }

        if (Dice.OneIn(ChancesToStand))
        {
            Fell(Part2, Part2Partical);
            BarbWire2?.SwapMesh(BarbWire1mangled11);
        }

        MayFall(Part3extras, ChancesToStand);
        MayFall(Part4extras, ChancesToStand);
    }

    public void DestroyFencetotal()
    {
        if (DestroyDone) return;
        DestroyDone = true;
        Split();
        Fell(Part1, Part1Partical);
        Fell(Part2, Part2Partical);
        if (MayFall(Part3extras, chances: 2)) BarbWire1?.SwapMesh(BarbWire1mangled12);
        if (MayFall(Part4extras, chances: 2)) BarbWire2?.SwapMesh(BarbWire1mangled11);
    }

    private void Split()
    {
        Self.HideLook();
        foreach (var part in (ReadOnlySpan<SceneObject?>)[Part1, Part2, Part3extras, Part4extras]) part?.Show();
        BarbWire1?.AttachTo(Part1);
        BarbWire1?.SwapMesh(BarbWire1mangled11);
        BarbWire2?.AttachTo(Part2);
        BarbWire2?.SwapMesh(BarbWire1mangled12);
    }

    private void Fell(SceneObject half, SceneObject? dust)
    {
        if (PicketFenceWhite1) Spawn(Resource(BreakageNames.Pickets));
        else dust?.Show();
        half.Release();
    }

    private bool MayFall(SceneObject? extra, int chances)
    {
        if (extra is null || !Dice.OneIn(chances)) return false;
        extra.Release();
        return true;
    }
}
