namespace Quorvin.Desktop.Rendering;

/// <summary>
/// The parts of a draw's state that the software GL compiles a shader of its own for: blending, filtering, the fade's
/// fog, the texture's shape and whether a picture (a render target) or the back buffer is drawn into.
/// </summary>
[Flags]
public enum DrawState
{
    None = 0,
    Opaque = 1,
    Exact = 2,
    Fog = 4,
    Mipmapped = 8,
    PowerOfTwo = 16,
    Picture = 32,
}
