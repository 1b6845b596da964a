namespace Branvik.Platform;

/// <summary>A seeded random source that gives the same draws on every machine.</summary>
public sealed class Dice(long seed)
{
    private ulong _state = (ulong)seed;
    private Queue<float>? _script;

    /// <summary>Makes the next draws yield these values, whatever their ranges; the seeded sequence goes on after them.</summary>
    public void Script(params ReadOnlySpan<float> draws)
    {
        _script ??= new Queue<float>();
        foreach (var draw in draws) _script.Enqueue(draw);
    }

    /// <summary>A whole number with both ends included; <paramref name="lowest"/> if the range is empty.</summary>
    public int Whole(int lowest, int highest)
    {
        if (_script?.TryDequeue(out var scripted) == true) return (int)scripted;
        var span = (ulong)Math.Max(1, (long)highest - lowest + 1);
        return (int)(lowest + (long)(Next() % span));
    }

    /// <summary>A real number between two values given in either order.</summary>
    public float Real(float from, float to)
    {
        if (_script?.TryDequeue(out var scripted) == true) return scripted;
        const int Steps = (1 << 24) - 1;
        return from + (to - from) * ((Next() >> 40) / (float)Steps);
    }

    /// <summary>A real number from −<paramref name="reach"/> to +<paramref name="reach"/>.</summary>
    public float Spread(float reach) => Real(-reach, reach);

    /// <summary>True when a draw from 1 to <paramref name="chances"/> comes up 1.</summary>
    public bool OneIn(int chances) => Whole(1, chances) == 1;

    /// <summary>Any entry of a list that is not empty; a scripted draw is its index.</summary>
    public T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count - 1)];

    public Vector3 InSphere()
    {
        var direction = Direction();
        return direction * MathF.Cbrt(Real(0, 1));
    }

    public Vector3 Direction()
    {
        var height = Spread(1);
        var (sine, cosine) = MathF.SinCos(Real(0, MathF.Tau));
        var radius = MathF.Sqrt(MathF.Max(0, 1 - height * height));
        return new Vector3(radius * cosine, height, radius * sine);
    }

    // SplitMix64.
    private ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
