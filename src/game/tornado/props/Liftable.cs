namespace Branvik.Game.Tornado;

/// <summary>A body that the tornado frees, and that is frozen again once it lies still and the tornado has moved on.</summary>
public abstract class Liftable : TornadoBehaviour
{
    private const float CheckInterval = 10;
    private const float NearDistance = 10;

    /// <summary>Anything that moves faster than this, in units per second, would freeze in mid-air.</summary>
    private const float RestingSpeed = 0.5f;

    /// <summary>The zone that last reached it.</summary>
    protected SceneObject? TColider { get; set; }

    protected Body? RD => Self.Get<Body>();

    protected void CheckLater() => After(CheckInterval, RGcheck);

    private void RGcheck()
    {
        if (!TColider.Exists() || RD is not { } body) return;

        if (Self.DistanceTo(TColider) <= NearDistance || body.Velocity.Length() > RestingSpeed) CheckLater();
        else body.Freeze();
    }
}
