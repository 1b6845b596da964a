namespace Branvik.Content.Models;

/// <summary>A bomber's meshes and the places where things attach to it. The nose points along +z and the origin is amidships.</summary>
public sealed record Airframe(Mesh Body, Mesh Gear, Vector3 RightWingTip)
{
    // The breaks run clear of every bomber's engines, so that no piece carries a loose sliver of one.
    private const float WingBreak = 14.6f;

    /// <summary>The mouths of the four engines (or pairs of engines), from left to right.</summary>
    public required IReadOnlyList<Vector3> Exhausts { get; init; }

    public IReadOnlyList<Propeller> Propellers { get; init; } = [];

    /// <summary>The left wing, the right wing, the tail, the nose and the middle.</summary>
    public Breakup Wreck { get; } = Breakup.Slice(
        Body.Charred(0.45f), Palette.Soot,
        (new(-WingBreak, 0, 0), new(-1, 0, 0.1f)), (new(WingBreak, 0, 0), new(1, 0.2f, 0)),
        (new(0, 0, -9), new(0, 0.4f, -1)), (new(0, 0, 13.4f), new(0, 0.4f, 1)));

    public float Span => 2 * RightWingTip.X;

    /// <summary>How high the origin is above the floor when the plane stands on its <see cref="Gear"/>.</summary>
    public float StandingHeight => -Gear.Bounds.Min.Y;

    /// <summary>Points on the right side together with their reflections, from left to right.</summary>
    internal static Vector3[] BothSides(IEnumerable<Vector3> right) =>
        [.. right.SelectMany(point => new[] { point, point with { X = -point.X } }).OrderBy(point => point.X)];
}

/// <summary>Blades that turn about z at a hub. <paramref name="Direction"/> is 1 or -1.</summary>
public readonly record struct Propeller(Mesh Blades, Vector3 Hub, int Direction);
