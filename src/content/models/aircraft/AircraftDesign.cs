namespace Branvik.Content.Models;

/// <summary>The looks of an aeroplane of the map, centred on the origin with its nose to +z.</summary>
public sealed class AircraftDesign
{
    private readonly Breakup _pieces;

    /// <param name="wingRoot">How far from the middle the wings break off.</param>
    /// <param name="tailAt">Where along z the tail breaks off.</param>
    /// <param name="noseAt">Where along z the cockpit breaks off.</param>
    public AircraftDesign(string name, float wingRoot, float tailAt, float noseAt, Action<Model> build)
    {
        Mesh = Model.Recipe(name, build);
        _pieces = Breakup.Slice(
            Mesh, Palette.Soot, (Vector3.UnitZ * tailAt, -Vector3.UnitZ), (Vector3.UnitX * -wingRoot, -Vector3.UnitX),
            (Vector3.UnitX * wingRoot, Vector3.UnitX), (Vector3.UnitZ * noseAt, Vector3.UnitZ));
    }

    /// <summary>All but the engine pods and propellers.</summary>
    public Mesh Mesh { get; }

    public Shard Tail => _pieces.Shards[0];

    public Shard LeftWing => _pieces.Shards[1];

    public Shard RightWing => _pieces.Shards[2];

    public Shard Cockpit => _pieces.Shards[3];

    public Shard Middle => _pieces.Shards[4];

    /// <summary>One engine, centred on its own origin.</summary>
    public required Mesh Pod { get; init; }

    public required IReadOnlyList<Vector3> Pods { get; init; }

    /// <summary>The blades at the front of each pod; none for a jet.</summary>
    public Mesh? Propeller { get; init; }

    /// <summary>The height of its origin above a runway.</summary>
    public required float StandingHeight { get; init; }
}
