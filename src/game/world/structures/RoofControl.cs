namespace Branvik.Game.World;

/// <summary>A roof that can be dented, or broken into pieces with a shower of tiles.</summary>
public sealed class RoofControl : Behaviour
{
    private const int MainPieces = 4;

    /// <summary>Whether it can be broken.</summary>
    public bool Roof { get; init; } = true;

    /// <summary>Whether it can be dented.</summary>
    public bool DentActive { get; init; }

    /// <summary>It throws red tiles. With neither this nor <see cref="TileRoofWH"/>, its fragments come from the pool.</summary>
    public bool TileRoof { get; init; }

    /// <summary>It throws white sheets.</summary>
    public bool TileRoofWH { get; init; }

    public bool DisableMeshCollider { get; init; }

    /// <summary>Its dented looks.</summary>
    public IReadOnlyList<Mesh> MeshsemiDes { get; init; } = [];

    /// <summary>The first four are hidden pieces that every break frees; any further ones come loose by chance.</summary>
    public IReadOnlyList<SceneObject> Roofbit { get; init; } = [];

    /// <summary>More things that come loose by chance.</summary>
    public IReadOnlyList<SceneObject> Roofbitextra { get; init; } = [];

    /// <summary>Something on the roof that falls at the total break.</summary>
    public SceneObject? RoofAddon { get; init; }

    public bool DestroyDone { get; private set; }

    public void DestroyDent()
    {
        if (!DentActive) return;
        Self.SwapMesh(Dice.Pick(MeshsemiDes));
        ThrowDust();
    }

    public void DestroySemi()
    {
        if (DestroyDone || !Roof) return;
        BreakUp();
        LoosenExtras(chances: 7);
        ThrowDust();
    }

    public void DestroyTotal()
    {
        DestroyDone = true;
        Self.Tag = Tags.Untagged;
        if (!Roof) return;

        if (Self.Get<BoxCollider>() is not null && Dice.OneIn(2))
        {
            foreach (var component in Self.Components) (component as BoxCollider)?.Enabled = false;
        }

        BreakUp();
        ThrowDust();
        ThrowDust();
        RoofAddon?.LetFall();
        LoosenExtras(chances: 3);
    }

    public void DestroyTotalNuke()
    {
        if (Roof) BreakUp();
    }

    private void BreakUp()
    {
        Self.HideLook();
        Self.Disable<BoxCollider>();
        if (DisableMeshCollider) Self.Disable<MeshCollider>();
        foreach (var piece in Roofbit.Take(MainPieces)) piece.BreakOff();
    }

    private void LoosenExtras(int chances)
    {
        foreach (var piece in Roofbit.Skip(MainPieces).Concat(Roofbitextra))
        {
            if (Dice.OneIn(chances)) piece.Detach();
        }
    }

    private void ThrowDust()
    {
        if (TileRoofWH) Spawn(Resource(BreakageNames.WhiteRoofTiles));
        else if (TileRoof) Spawn(Resource(BreakageNames.RoofTiles));
        else ObjectPool.At(Self)?.GetObjPoolwroof();
    }
}
