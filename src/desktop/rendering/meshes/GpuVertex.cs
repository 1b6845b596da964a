using Raylib_cs;

namespace Branvik.Desktop.Rendering;

/// <summary>A vertex as "mesh.glsl" reads it, with its surface's finish worked in.</summary>
internal readonly record struct GpuVertex(
    Vector3 Position, Vector4 Normal, Vector4 Colour, Vector4 UvAndPattern, Vector2 Lie, uint Gloss, uint Grain)
{
    private const float TileRowsPerUnit = 2.6f;
    private const float AlwaysGlows = -1;

    /// <summary>The shader's locations, in the order of the fields.</summary>
    public static VertexAttribute[] Layout { get; } =
    [
        new(0, 3), new(1, 4), new(2, 4), new(3, 4), new(11, 2), new(4, 4, Rlgl.UNSIGNED_BYTE), new(5, 4, Rlgl.UNSIGNED_BYTE),
    ];

    /// <param name="windowLot">Above 0 and up to 1; the same for all corners of one pane.</param>
    public static GpuVertex From(in Vertex vertex, float windowLot)
    {
        var finish = SurfaceFinish.Of(vertex.Surface);
        var glow = vertex.Surface switch { Surface.Glow => AlwaysGlows, Surface.Window => windowLot, _ => 0 };
        var pattern = Flatten(vertex) / new Vector2(finish.Stretch, 1) / finish.PatternSize;
        var acrossStripes = vertex.Surface == Surface.Roof ? vertex.Position.Y * TileRowsPerUnit : vertex.Uv.X;
        return new GpuVertex(
            vertex.Position,
            new Vector4(vertex.Normal, glow),
            new Vector4(vertex.Colour.Linear, vertex.Colour.A),
            new Vector4(vertex.Uv, pattern.X, pattern.Y),
            new Vector2(finish.IsLand ? 1 / finish.PatternSize : 0, acrossStripes),
            new Colour(finish.Highlight, finish.Sharpness, finish.Mirror, vertex.Surface == Surface.Water ? 1 : 0).Packed,
            new Colour(finish.Mottling, finish.Grain, finish.Stripes, finish.StripeWidth).Packed);
    }

    /// <summary>The position as seen along the axis that the vertex faces most.</summary>
    private static Vector2 Flatten(in Vertex vertex)
    {
        var (at, facing) = (vertex.Position, Vector3.Abs(vertex.Normal));
        if (facing.Y >= MathF.Max(facing.X, facing.Z)) return new Vector2(at.X, at.Z);
        return new Vector2(facing.X > facing.Z ? at.Z : at.X, at.Y);
    }
}
