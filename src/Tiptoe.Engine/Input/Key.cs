namespace Tiptoe.Engine.Input;

/// <summary>The keys that the game can listen to.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    One, Two, Three, Four, Five,
    Up, Down, Left, Right,
    Space, Enter, Escape, Backspace, Tab, Shift,
}
