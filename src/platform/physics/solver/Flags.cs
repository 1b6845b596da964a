namespace Branvik.Platform.Physics;

/// <summary>Tests for flags on the per-step path, where <see cref="Enum.HasFlag"/> allocates until the runtime has optimised it.</summary>
internal static class Flags
{
    public static bool Has(this Changes changes, Changes wanted) => (changes & wanted) == wanted;

    public static bool Has(this Touch touches, Touch wanted) => (touches & wanted) == wanted;

    public static bool Has(this Locks locks, Locks wanted) => (locks & wanted) == wanted;
}
