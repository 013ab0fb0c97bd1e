namespace Quorvin.Desktop.Rendering;

/// <summary>
/// The parts of a draw's state that the software GL compiles a shader of its own for: blending, filtering, the fade's
/// fog, the texture's shape and whether a picture (a render target) or the back buffer is drawn into.
/// </summary>
[Flags]
public enum DrawState
{
    None = 0,
    // Numbered so that counting through them prepares the states of pictures and atlas pages first, fog and
    // mipmapped copies last.
    Picture = 1,
    PowerOfTwo = 2,
    Opaque = 4,
    Exact = 8,
    Fog = 16,
    Mipmapped = 32,
}
