namespace Branvik.Platform.Visuals;

/// <summary>How a mesh covers what lies behind it.</summary>
public enum Blend
{
    Solid,

    /// <summary>Solid, with holes where the texture is less than half opaque.</summary>
    Cutout,

    /// <summary>See-through by the opacity of its vertices, texture and tints. It casts no shadow.</summary>
    Alpha,

    /// <summary>Adds its light and hides nothing.</summary>
    Additive,
}

/// <summary>
/// How a mesh is drawn, on top of its vertices' own colours and surfaces. Looks that share a mesh and the very same material
/// are drawn together, so keep materials in static properties and vary single copies through their <see cref="Look"/>.
/// </summary>
public sealed record Material
{
    public static Material Plain { get; } = new();

    /// <summary>Blackened by fire.</summary>
    public static Material Charred { get; } = new() { Soot = 1 };

    /// <summary>Lit, and see-through by its colours' opacity: glass, shallow water.</summary>
    public static Material Translucent { get; } = new() { Blend = Blend.Alpha, TwoSided = true };

    /// <summary>A picture that shows its own colours whatever the light.</summary>
    public static Material Sprite { get; } = new() { Blend = Blend.Alpha, Unlit = true, TwoSided = true };

    /// <summary>A volume of light: a beam, the cone under a lamp, a shock wave.</summary>
    public static Material Beam { get; } = Sprite with { Blend = Blend.Additive, SoftEdges = true };

    /// <summary>The tint it starts with. A running game changes it through <see cref="Engine.Tints"/>.</summary>
    public Colour Tint { get; init; } = Colour.White;

    /// <summary>Multiplies the vertices' colours. Texture coordinate (0, 0) is its top left corner, and it repeats.</summary>
    public Texture? Texture { get; init; }

    /// <summary>How fast the texture slides by itself, in repeats a second.</summary>
    public Vector2 Scroll { get; init; }

    public Blend Blend { get; init; }

    public bool Unlit { get; init; }

    /// <summary>Multiplies the light that leaves it. An unlit material blooms from about 1.5.</summary>
    public float Brightness { get; init; } = 1;

    /// <summary>How much of it is covered in soot, from 0 to 1.</summary>
    public float Soot { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>Fades a see-through mesh towards its outline, so that a cone or ball reads as vapour or light.</summary>
    public bool SoftEdges { get; init; }

    /// <summary>Turns the mesh's x and y axes to the camera's, whatever the object's rotation.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Ripples the mesh like a flag whose pole is its y axis: the sway per unit of distance along x.</summary>
    public float Flutter { get; init; }
}

/// <summary>One running game's changes to the tints of shared materials. They survive scene loads.</summary>
public sealed class MaterialTints
{
    private readonly Dictionary<Material, Colour> _changed = new(ReferenceEqualityComparer.Instance);

    public Colour this[Material material]
    {
        get => _changed.GetValueOrDefault(material, material.Tint);
        set => _changed[material] = value;
    }
}
