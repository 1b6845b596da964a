namespace Branvik.Content.Maps;

/// <summary>The settings of a map that hold for all of it.</summary>
public sealed record Region
{
    public required int Seed { get; init; }

    /// <summary>The unturned ground that the player sees closely and can reach. Beyond it all is cheap backdrop.</summary>
    public required Plot Playfield { get; init; }

    public required float GroundLevel { get; init; }

    public Climate Climate { get; init; } = Climate.Temperate;

    /// <summary>The size of the kit's own things (fields, roads, banks, plants) against a world whose unit is a metre.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>How far the patchwork of fields is turned off the axes, in degrees.</summary>
    public float FieldYaw { get; init; } = -17;

    /// <summary>The height of the tallest peak on the horizon, before <see cref="Scale"/>.</summary>
    public float MountainHeight { get; init; } = 330;

    /// <summary>
    /// Gives the template for a plant of the playfield, so that it can be knocked down. Null leaves the plant a mere sight.
    /// </summary>
    public Func<Mesh, Template?> Planting { get; init; } = _ => null;

    /// <summary>Whether a plant of the playfield is fine detail, which a weak machine may leave out: it shows only with HD effects.</summary>
    public Func<Mesh, bool> IsDetail { get; init; } = _ => false;

    /// <summary>Adds behaviours to each collider of the water, such as the one that makes splashes.</summary>
    public Action<SceneObject>? Waters { get; init; }
}
