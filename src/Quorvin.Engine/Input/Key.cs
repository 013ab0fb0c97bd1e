namespace Quorvin.Engine.Input;

/// <summary>Keys by the same names the desktop framework uses, so the host and input scripts map by name.</summary>
public enum Key
{
    None = 0,
    Back, Tab, Enter, Escape, Space, PageUp, PageDown, End, Home, Left, Up, Right, Down, Delete, Insert,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    OemMinus, OemPlus, OemComma, OemPeriod,
}
