namespace Branvik.Content.Kit;

/// <summary>Meshes made from other meshes. Each call makes a new one: keep it in a static property, so that copies share it.</summary>
public static class MeshVariants
{
    public static Mesh Changed(this Mesh mesh, string how, Action<Form> change) =>
        Model.Recipe($"{mesh.Name} ({how})", m => change(m.Add(mesh)));

    public static Mesh Charred(this Mesh mesh, float amount = 1) => mesh.Changed("charred", form => form.Charred(amount));

    /// <summary>Burnt and dented.</summary>
    public static Mesh Wrecked(this Mesh mesh, float dent) => mesh.Changed("wrecked", form => form.Jittered(dent).Charred());

    public static Mesh Recoloured(this Mesh mesh, Colour from, Colour to) => mesh.Changed("recoloured", form => form.Recoloured(from, to));

    public static Mesh Scaled(this Mesh mesh, float factor) => mesh.Changed("scaled", form => form.Scaled(factor));
}
