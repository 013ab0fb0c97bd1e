/*
 * Checks, for regular and bold, that the sans-serif file Fontconfig names holds the same bytes as
 * the face SkiaSharp matches for that family.
 */
using Quorvin.Desktop.Platform;
using SkiaSharp;

namespace Quorvin.Desktop.Tests.Host;

public class SystemFontsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Fontconfig_names_the_face_the_drawing_librarys_font_manager_gives(bool bold)
    {
        var files = FontConfig.SansSerifFiles();
        var file = bold ? files.Bold : files.Regular;
        Assert.NotNull(file);
        using var face = SKFontManager.Default.MatchFamily("sans-serif", bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        using var stream = face.OpenStream(out _);
        // SkiaSharp hands over a stream and no path, so the comparison is by content.
        var bytes = new byte[stream.Length];
        Assert.Equal(bytes.Length, stream.Read(bytes, bytes.Length));
        Assert.Equal(bytes, File.ReadAllBytes(file));
        // And the game's own lookup reads that file.
        var fonts = SystemFonts.Find()!;
        Assert.Equal(bytes, bold ? fonts.Bold : fonts.Regular);
    }
}
