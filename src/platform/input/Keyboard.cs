/*
 * Keeps the key states in an array indexed by the enum's values, which run from 0 without gaps.
 */
namespace Branvik.Platform.Input;

/// <summary>A <see cref="Switch"/> for every key.</summary>
internal sealed class Keyboard
{
    private readonly Switch[] _switches = new Switch[Enum.GetValues<Key>().Length];

    public Span<Switch> All => _switches;

    /// <summary>
    /// By reference, because Switch is a struct and a press on a copy would be lost.
    /// </summary>
    public ref Switch this[Key key] => ref _switches[(int)key];

    public bool AnyAwaitsStep(Key[] keys)
    {
        foreach (var key in keys)
        {
            if (this[key].AwaitsStep) return true;
        }

        return false;
    }
}
