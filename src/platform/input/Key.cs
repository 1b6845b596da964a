namespace Branvik.Platform.Input;

/// <summary>The keys that the game can tell apart.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down,
    Space, Tab, Shift, Enter, Escape, Backspace,
}
