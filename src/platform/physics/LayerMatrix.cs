using static Branvik.Platform.Physics.Layer;

namespace Branvik.Platform.Physics;

/// <summary>Which layers meet, in contacts and in triggers alike. Rays go by their own masks.</summary>
public static class LayerMatrix
{
    /// <summary>Each pair is listed once and holds both ways.</summary>
    private static readonly (Layer Layer, Layer Meets)[] Pairs =
    [
        (Default, All & ~(Sweep | Aim | Ranges)),
        (Ground | Water, Props | Debris | Units | People | Player | PlayerShots | EnemyShots | Piercing),
        (Props, Props | Debris | Units | People | Player),
        (Units, Units | Debris | People | Player),
        (PlayerShots, Props | Debris | Units | People | EnemyShots),
        (EnemyShots, Player),
        (Wreck, Ground | Water | Props),
        (Blasts, Props | Debris | Units | People),
        (Sweep, Markers | Units),
        (Sensors, Player | Units | People | EnemyShots),
        (Ranges, Player),
        (Tornado, Props | Debris | Units | People | Water | Markers | Sensors),
    ];

    /// <summary>Every layer that something on the given layers meets.</summary>
    public static Layer Met(Layer layers)
    {
        var met = None;
        foreach (var (one, other) in Pairs)
        {
            if (layers.HasAny(one)) met |= other;
            if (layers.HasAny(other)) met |= one;
        }

        return met;
    }

    public static bool HasAny(this Layer layers, Layer mask) => (layers & mask) != 0;
}
