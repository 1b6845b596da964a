namespace Branvik.Desktop.Rendering;

/// <summary>One copy of a mesh for the shaders: three rows of its matrix, its tint, its texture offset and a number of its own.</summary>
internal readonly record struct Instance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Vector4 Tint, Vector4 Copy)
{
    public const uint FirstAttribute = 6;
}

/// <summary>The switches of "mesh.glsl". Each name, in upper snake case, is a define.</summary>
[Flags]
internal enum MeshFeatures
{
    None = 0,
    Water = 1,
    Textured = 2,
    Cutout = 4,
    TwoSided = 8,
    Deformed = 16,
    Unlit = 32,
    Blended = 64,
    Underwater = 128,
    SoftShadows = 256,
    FineGrain = 512,
    NoLamps = 1024,
    FewLamps = 2048,
    ManyLamps = 4096,
}

/// <summary>All the looks that one draw call can serve.</summary>
/// <param name="number">Its place among the batches of its scene, by which a pass files what it gathers of it.</param>
internal sealed class Batch(GpuMesh mesh, Batch.Key key, int number)
{
    private MeshFeatures? _features;

    public GpuMesh Mesh => mesh;

    public Material Material => key.Material;

    public Texture? Texture => key.Texture;

    public bool IsBlended { get; } = key.IsFaded || key.Material.Blend is Blend.Alpha or Blend.Additive;

    /// <summary>A mirrored copy's triangles wind the other way.</summary>
    public bool ShowsBothSides => Material.TwoSided || key.IsMirrored;

    /// <summary>Large things are drawn before small ones (see <see cref="DrawList.Seal"/>).</summary>
    public float Size { get; } = key.Mesh.Bounds.Size.Length();

    public int Number => number;

    /// <summary>Whether a look with this key belongs here.</summary>
    public bool Serves(in Key other) => key.Equals(other);

    /// <summary>Asked for every run, and the same for as long as the batch lives.</summary>
    public MeshFeatures Features => _features ??=
        When(mesh.HasWater, MeshFeatures.Water)
        | When(Texture is not null, MeshFeatures.Textured)
        | When(Material.Blend == Blend.Cutout, MeshFeatures.Cutout)
        | When(Material.TwoSided, MeshFeatures.TwoSided)
        | When(Material.FacesCamera || Material.Flutter != 0, MeshFeatures.Deformed)
        | When(Material.Unlit, MeshFeatures.Unlit)
        | When(IsBlended, MeshFeatures.Blended);

    private static MeshFeatures When(bool condition, MeshFeatures feature) => condition ? feature : MeshFeatures.None;

    /// <summary>What looks must share to share a batch. Materials count by identity, as their tints can change one by one.</summary>
    public readonly record struct Key(Mesh Mesh, Material Material, Texture? Texture, bool IsFaded, bool IsMirrored)
    {
        public bool Equals(Key other) =>
            ReferenceEquals(Material, other.Material)
            && (Mesh, Texture, IsFaded, IsMirrored) == (other.Mesh, other.Texture, other.IsFaded, other.IsMirrored);

        public override int GetHashCode() => HashCode.Combine(Mesh, Texture);
    }
}
