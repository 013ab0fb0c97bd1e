using FontStashSharp;
using Quorvin.Desktop.Platform;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// The regular and bold font systems text is drawn with, made from the system's faces. Finding the faces and reading
/// them takes a while (the drawing library, the system's font configuration, the font files), so a windowed run
/// starts it on a worker first thing (<see cref="Prefetch"/>) and the window takes the result once its device is up.
/// </summary>
public sealed class TextFaces : IDisposable
{
    private static Task<TextFaces?>? prefetched;

    public FontSystem Regular { get; }
    public FontSystem Bold { get; }

    private TextFaces(SystemFonts fonts)
    {
        Regular = new FontSystem(GlyphAtlas());
        Regular.AddFont(fonts.Regular);
        Bold = new FontSystem(GlyphAtlas());
        Bold.AddFont(fonts.Bold);
    }

    /// <summary>
    /// Glyph atlases of 512 texels square (1 MB each, where the library's default is 4 MB); a full one is followed by
    /// another.
    /// </summary>
    private static FontSystemSettings GlyphAtlas() => new() { TextureWidth = 512, TextureHeight = 512 };

    /// <summary>Starts making the faces on a worker, for the next <see cref="Take"/>.</summary>
    public static void Prefetch() => Interlocked.CompareExchange(ref prefetched, Task.Run(Make), null);

    /// <summary>The faces the last <see cref="Prefetch"/> made (else made now), for the caller to own; null when the system has no usable face.</summary>
    public static TextFaces? Take() =>
        Interlocked.Exchange(ref prefetched, null) is { } task ? task.GetAwaiter().GetResult() : Make();

    private static TextFaces? Make() => SystemFonts.Find() is { } fonts ? new TextFaces(fonts) : null;

    public void Dispose()
    {
        Regular.Dispose();
        Bold.Dispose();
    }
}
