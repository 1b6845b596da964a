namespace Branvik.Desktop.Rendering;

/// <summary>Everything about one look that drawing needs, worked out when it last changed.</summary>
internal sealed class Placement(Look look)
{
    /// <summary>Copies differ in brightness by up to this share in linear light, which is half as much to the eye.</summary>
    private const float Variation = 0.12f;

    /// <summary>Larger things are pieces of land, whose seams must not show.</summary>
    private const float LargestVariedRadius = 30;

    public Look Look => look;

    /// <summary>The box round it in the world.</summary>
    public Bounds Box { get; private set; }

    public Vector3 Centre => Box.Centre;

    public float Radius { get; private set; }

    public Instance Instance { get; private set; }

    public Batch Batch { get; set; } = null!;

    public bool CastsShadow { get; private set; }

    public bool OnMapOnly { get; } = look.OnMapOnly;

    public LookGrid.Cell? Cell { get; set; }

    public LookGrid.Group? Group { get; set; }

    /// <summary>Its place in its group's lists.</summary>
    public int Slot { get; set; }

    public bool IsQueued { get; set; }

    /// <summary>Reads the look again and returns the batch that it now belongs in.</summary>
    public Batch.Key Refresh()
    {
        var (matrix, bounds, material) = (look.DrawnMatrix, look.Mesh.Bounds, look.Material);
        var rows = Matrix4x4.Transpose(matrix);
        Box = material.FacesCamera ? AtAnyTurn(bounds, matrix) : Carried(bounds, matrix);
        Radius = Box.Size.Length() / 2;

        var own = (uint)look.Self.Id * 2654435769 / (float)uint.MaxValue;
        var varies = !material.Unlit && (bounds.Size * look.Self.Scale).Length() < 2 * LargestVariedRadius;
        var tint = (look.Tint == Colour.White ? Vector3.One : look.Tint.Linear) * (varies ? 1 + Variation * (2 * own - 1) : 1);
        Instance = new Instance(rows[0], rows[1], rows[2], new Vector4(tint, look.Tint.A), new Vector4(look.TextureOffset, own, 0));

        var isFaded = look.Tint.A < 1;
        CastsShadow = look.CastsShadow && !OnMapOnly && !isFaded && material is { Blend: Blend.Solid, FacesCamera: false };
        return new Batch.Key(look.Mesh, material, look.Texture ?? material.Texture, isFaded, matrix.GetDeterminant() < 0);
    }

    private static Bounds Carried(Bounds bounds, in Matrix4x4 matrix)
    {
        var (centre, half) = (Vector3.Transform(bounds.Centre, matrix), bounds.Size / 2);
        var reach = (Vector4.Abs(matrix[0]) * half.X + Vector4.Abs(matrix[1]) * half.Y + Vector4.Abs(matrix[2]) * half.Z).AsVector3();
        return new Bounds(centre - reach, centre + reach);
    }

    private static Bounds AtAnyTurn(Bounds bounds, in Matrix4x4 matrix)
    {
        var scale = new Vector3(matrix[0].Length(), matrix[1].Length(), matrix[2].Length());
        var reach = new Vector3((Vector3.Max(-bounds.Min, bounds.Max) * scale).Length());
        return new Bounds(matrix.Translation - reach, matrix.Translation + reach);
    }
}
