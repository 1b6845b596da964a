namespace Branvik.Game.World;

/// <summary>A large structure that either stage lets fall.</summary>
public sealed class BigStructureBrake : Behaviour
{
    /// <summary>Carries the spinner of a fan on the structure.</summary>
    public SceneObject? OtherGameobject { get; init; }

    /// <summary>The first stage also stops the fan.</summary>
    public bool DisableFanRotate { get; init; }

    public void DestroySemi()
    {
        if (DisableFanRotate) OtherGameobject?.Disable<RandomRotate>();
        Self.Release();
    }

    public void DestroyTotal() => Self.Release();
}

/// <summary>An object with damaged looks and a wreck. It keeps no state: every call acts again.</summary>
public sealed class ObjectSubTotalDes : Behaviour
{
    /// <summary>Its damaged looks.</summary>
    public IReadOnlyList<Mesh> SemiDes1 { get; init; } = [];

    /// <summary>Part of the wreck, hidden until then.</summary>
    public SceneObject? TotalDes1 { get; init; }

    public SceneObject? TotalDes2 { get; init; }

    /// <summary>A part that drops. Only an object that has one burns when it is destroyed.</summary>
    public SceneObject? TotalDes2obj2 { get; init; }

    /// <summary>The behaviour that lays the dropped part's shadow on the ground.</summary>
    public Behaviour? Shaddow { get; init; }

    /// <summary>The fire that was attached last.</summary>
    public SceneObject? TotalDes2obj2chiled { get; private set; }

    public void DestroyObjsemi()
    {
        if (SemiDes1.Count > 0) Self.SwapMesh(Dice.Pick(SemiDes1));
    }

    public void CatchFireNow()
    {
        DestroyObjsemi();
        AttachFire();
    }

    public void DestroyObjtotal()
    {
        Self.HideLook();
        Self.Disable<BoxCollider>();
        TotalDes1?.Show();
        TotalDes2?.Show();
        if (TotalDes2obj2 is null) return;

        TotalDes2obj2.Release();
        Shaddow?.Enabled = true;
        AttachFire();
    }

    private void AttachFire()
    {
        TotalDes2obj2chiled = Spawn(Resource(BreakageNames.CatchFire));
        TotalDes2obj2chiled.AttachTo(Self);
    }
}
