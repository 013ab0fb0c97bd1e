using SkiaSharp;

namespace Quorvin.Desktop.Platform;

/// <summary>The system's sans-serif face and its bold variant as font file bytes.</summary>
public sealed record SystemFonts(byte[] Regular, byte[] Bold)
{
    /// <summary>The package that brings a sans-serif face on the systems we ship for.</summary>
    public const string FontPackage = "fonts-dejavu-core";

    /// <summary>
    /// Null when the system has no usable face. Where fontconfig names the files, they are read as they are; else the
    /// drawing library's font manager finds the faces.
    /// </summary>
    public static SystemFonts? Find()
    {
        var files = FontConfig.SansSerifFiles();
        if (Read(files.Regular) is { } named) return new SystemFonts(named, Read(files.Bold) ?? named);
        var regular = Load(SKFontStyle.Normal);
        if (regular == null) return null;
        return new SystemFonts(regular, Load(SKFontStyle.Bold) ?? regular);
    }

    private static byte[]? Read(string? file)
    {
        if (file == null) return null;
        try
        {
            var bytes = File.ReadAllBytes(file);
            return bytes.Length > 0 ? bytes : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static byte[]? Load(SKFontStyle style)
    {
        try
        {
            using var face = SKFontManager.Default.MatchFamily("sans-serif", style)
                ?? SKFontManager.Default.MatchFamily(null, style);
            if (face == null) return null;
            using var stream = face.OpenStream(out _);
            if (stream == null || stream.Length <= 0) return null;
            var bytes = new byte[stream.Length];
            return stream.Read(bytes, bytes.Length) == bytes.Length ? bytes : null;
        }
        catch (Exception ex) when (ex is DllNotFoundException or TypeInitializationException or IOException)
        {
            return null;
        }
    }
}
