namespace Branvik.Game.World;

/// <summary>An aircraft's engine pod. It smokes, burns, and falls off when it is shot or scrapes the ground.</summary>
public sealed class PlaneEngin : Behaviour
{
    private static readonly Vector3 FallingVelocity = new(0, 0, 11);

    private bool OnceOff = true;

    public required SceneObject Smoke { get; init; }

    public required SceneObject Fire { get; init; }

    /// <summary>When it is shot off it keeps its own velocity.</summary>
    public bool CancleV { get; init; }

    public void StartSmoke() => Smoke.Show();

    public void CatchFireSmoke() => Smoke.Shown = Fire.Shown = true;

    public void StopSmoke() => Smoke.Require<ParticleSystem>().Rate = 0;

    /// <summary>Dies down to a slow column of smoke over a small fire.</summary>
    public void StopFireSmoke()
    {
        var (smoke, fire) = (Smoke.Require<ParticleSystem>(), Fire.Require<ParticleSystem>());
        Fire.Get<LensFlare>()?.Brightness = 0.01f;
        (smoke.Rate, fire.Rate) = (10, 4);
        After(0.2f, () =>
        {
            (smoke.Size, smoke.Lifetime, smoke.GravityFactor) = (7, (8, 15), -0.06f);
            (fire.Size, fire.Lifetime, fire.GravityFactor) = (3, (1, 2), -0.15f);
        });
    }

    protected override void Wake() => Smoke.Shown = Fire.Shown = false;

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Ground) Self.LetFall();
        if (!Breakage.IsBullet(other.Tag) || !Latch.Take(ref OnceOff)) return;

        var crash = Engine.Catalogue.Resource<PhysicsMaterial>(TrafficNames.CrashMaterial);
        foreach (var component in Self.Components) (component as Collider)?.Material = crash;
        var body = Self.LetFall();
        if (!CancleV) body.Velocity = FallingVelocity;
        CatchFireSmoke();
    }
}

/// <summary>The exhaust of a jet's tail, which goes out on impact.</summary>
public sealed class EnginStart : Behaviour
{
    private const float DimFlare = 0.3f;

    /// <summary>Whether there is a jet exhaust at all.</summary>
    public bool JejEnjine { get; init; }

    public IReadOnlyList<LensFlare> EngineFlare { get; init; } = [];

    public IReadOnlyList<Trail> EngineTrailPlume { get; init; } = [];

    public IReadOnlyList<ParticleSystem> Smokeplume { get; init; } = [];

    public void CutEngines()
    {
        if (!JejEnjine) return;
        foreach (var flare in EngineFlare) flare.Brightness = DimFlare;
        foreach (var plume in EngineTrailPlume) plume.Enabled = false;
        foreach (var smoke in Smokeplume) smoke.Stop();
    }
}
