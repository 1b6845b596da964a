namespace Branvik.Platform.Physics;

/// <summary>Two solid colliders coming to touch, as one of them sees it.</summary>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">The direction in which the other pushes this one.</param>
/// <param name="Velocity">The other's velocity relative to this one, just before they touched.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 Velocity)
{
    /// <summary>The tag of the other collider's own object.</summary>
    public string Tag => Other.Tag;

    public string Name => Other.Name;

    internal Contact Reversed => new(Other, Own, Point, -Normal, -Velocity);
}

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own object.</summary>
    public SceneObject Object => Collider.Self;

    public string Tag => Collider.Tag;
}
