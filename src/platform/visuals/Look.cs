namespace Branvik.Platform.Visuals;

/// <summary>Shows a mesh at its object. Disabling it hides the mesh and leaves the object active.</summary>
public class Look : Component
{
    public required Mesh Mesh { get; set => Change(ref field, value); }

    public Material Material { get; set => Change(ref field, value); } = Material.Plain;

    /// <summary>Multiplies this copy's colours. An opacity below 1 fades it, whatever its material.</summary>
    public Colour Tint { get; set => Change(ref field, value); } = Colour.White;

    /// <summary>Shown in place of the material's texture.</summary>
    public Texture? Texture { get; set => Change(ref field, value); }

    /// <summary>Added to this copy's texture coordinates.</summary>
    public Vector2 TextureOffset { get; set => Change(ref field, value); }

    /// <summary>Among see-through looks a higher order is drawn later; within one order the farthest comes first.</summary>
    public int Order { get; set => Change(ref field, value); }

    /// <summary>Switch it off for level ground, which shades nothing and is dear to draw twice.</summary>
    public bool CastsShadow { get; set => Change(ref field, value); } = true;

    /// <summary>A marker that only a map camera sees.</summary>
    public bool OnMapOnly { get; init; }

    /// <summary>Takes the mesh to where it is drawn in this frame.</summary>
    public virtual Matrix4x4 DrawnMatrix => Self.DrawnMatrix;

    protected override void SwitchedOn()
    {
        Scene.Live<Look>().Add(this);
        Scene.NoteChange(this);
    }

    protected override void SwitchedOff()
    {
        if (Scene.IsUnloading) return;
        Scene.Live<Look>().Remove(this);
        Scene.NoteChange(this);
    }

    private protected override void Moved() => Scene.NoteChange(this);

    private protected void Change<T>(ref T current, T value)
    {
        current = value;
        if (IsLive) Scene.NoteChange(this);
    }
}

public static class LookExtensions
{
    /// <summary>Gives the object a <see cref="Look"/>.</summary>
    public static SceneObject Show(this SceneObject target, Mesh mesh, Material? material = null) =>
        target.With(new Look { Mesh = mesh, Material = material ?? Material.Plain });
}
