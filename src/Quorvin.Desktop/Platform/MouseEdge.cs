namespace Quorvin.Desktop.Platform;

/// <summary>A mouse button going down or up (0 left, 1 right, 2 middle), as the window system reported it.</summary>
public readonly record struct MouseEdge(int Button, bool Down);
