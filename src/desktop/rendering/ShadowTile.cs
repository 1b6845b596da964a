namespace Branvik.Desktop.Rendering;

/// <summary>
/// A square of the shadow map, the box along the sun's axes that it covers, and what throws shadows into it this frame. The box
/// changes size seldom and moves by whole texels, so that the edges of shadows hold still while the camera flies.
/// </summary>
internal sealed class ShadowTile : IDisposable
{
    /// <summary>Room at the rim, where shadows fade out.</summary>
    private const float Margin = 1.08f;
    private const float Slack = 1.1f;

    /// <summary>How far towards the sun a thing may be and still throw its shadow into the box.</summary>
    private const float CasterReach = 320;

    private Bounds? _wanted;
    private Vector2 _size = Vector2.One;

    public int Left { get; private set; }

    public int Texels { get; private set; } = 1;

    /// <summary>With <see cref="Shift"/>, takes the sun's axes to -1 to 1 across the box.</summary>
    public Vector3 Scale { get; private set; }

    public Vector3 Shift { get; private set; }

    public float TexelSize => MathF.Max(_size.X, _size.Y) / Texels;

    public Vector4 CentreAndHalfSize => new Vector4(Texels / 2f) + new Vector4(Left, 0, 0, 0);

    /// <summary>From the world to the box's -1 to 1, as the sun's depth is drawn.</summary>
    public Matrix4x4 ViewProjection { get; set; }

    /// <summary>
    /// Handed to the driver only once both tiles are sent: the sun's depth is quickly drawn, and what the camera sees is still
    /// being found beside it.
    /// </summary>
    public DrawList Casters { get; } = new(handsOver: false);

    /// <summary>What the last search for casters found, kept for the next.</summary>
    public LookGrid.Sighting Found { get; } = new();

    public void Include(Vector3 point) => _wanted = _wanted?.Including(point) ?? new Bounds(point, point);

    /// <summary>Covers the points included since the last call.</summary>
    public void Settle(int left, int texels)
    {
        var box = _wanted ?? default;
        (Left, Texels, _wanted) = (left, texels, null);
        _size = new Vector2(Steady(_size.X, box.Size.X), Steady(_size.Y, box.Size.Y));

        var texel = _size / texels;
        var centre = Vector2.Round(new Vector2(box.Centre.X, box.Centre.Y) / texel) * texel;
        var (nearest, farthest) = (box.Min.Z - CasterReach, box.Max.Z + box.Size.Z * (Margin - 1));
        Scale = new Vector3(2) / new Vector3(_size, farthest - nearest);
        Shift = -new Vector3(centre, (nearest + farthest) / 2) * Scale;
    }

    /// <summary>Lets the box take whatever size the next frame needs, as at the start of a new scene, which owes nothing to the last.</summary>
    public void Forget() => _size = Vector2.One;

    private static float Steady(float present, float needed)
    {
        needed = MathF.Max(needed, 1) * Margin;
        return present >= needed && present <= needed * Slack * Slack ? present : needed * Slack;
    }

    public void Dispose() => Casters.Dispose();
}
