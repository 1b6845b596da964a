namespace Branvik.Game;

/// <summary>For what may happen only once.</summary>
internal static class Latch
{
    /// <summary>Clears a flag and tells whether it was still set.</summary>
    public static bool Take(ref bool flag)
    {
        var wasSet = flag;
        flag = false;
        return wasSet;
    }
}
