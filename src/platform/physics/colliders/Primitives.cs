namespace Branvik.Platform.Physics;

/// <summary>One of an object's own axes.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>A box along the object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Set(ref field, value, Changes.Size);
    } = Vector3.One;

    private protected override (Volume, Vector3) Measure(int piece, Vector3 scale) => (Volume.Box(Size * scale), Vector3.Zero);
}

/// <summary>A sphere. It grows with the greatest of its object's three scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Set(ref field, value, Changes.Size);
    } = 0.5f;

    private protected override (Volume, Vector3) Measure(int piece, Vector3 scale) =>
        (Volume.Round(Radius * Volume.Greatest(Vector3.Abs(scale))), Vector3.Zero);
}

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Set(ref field, value, Changes.Size);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Length
    {
        get;
        set => Set(ref field, value, Changes.Size);
    } = 2;

    public Axis Axis { get; init; } = Axis.Y;

    private protected override (Volume, Vector3) Measure(int piece, Vector3 scale)
    {
        var along = Vector3.Zero.WithElement((int)Axis, 1);
        var size = Vector3.Abs(scale);
        var radius = Radius * Volume.Greatest(size * (Vector3.One - along));
        return (Volume.Round(radius, along * MathF.Max(0, Length * size[(int)Axis] / 2 - radius)), Vector3.Zero);
    }
}
