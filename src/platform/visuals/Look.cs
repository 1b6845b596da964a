namespace Branvik.Platform.Visuals;

/// <summary>Shows a mesh at its object. Disabling it hides the mesh and leaves the object active.</summary>
public sealed class Look : Component
{
    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = Material.Plain;

    protected override void SwitchedOn() => Scene.Live<Look>().Add(this);

    protected override void SwitchedOff() => Scene.Live<Look>().Remove(this);
}

public static class LookExtensions
{
    /// <summary>Gives the object a <see cref="Look"/>.</summary>
    public static SceneObject Show(this SceneObject target, Mesh mesh, Material? material = null) =>
        target.With(new Look { Mesh = mesh, Material = material ?? Material.Plain });
}
