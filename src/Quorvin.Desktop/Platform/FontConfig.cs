using System.Runtime.InteropServices;

namespace Quorvin.Desktop.Platform;

/// <summary>
/// Asks the system's font configuration (fontconfig, where there is one) which files hold its sans-serif face and its
/// bold, as a desktop program's own text would be set, without loading the drawing library (whose font manager asks
/// fontconfig the same). Nulls wherever fontconfig is missing or names no file.
/// </summary>
internal static unsafe class FontConfig
{
    private const int MatchPattern = 0;
    private const int ResultMatch = 0;

    public static (string? Regular, string? Bold) SansSerifFiles()
    {
        if (!TryGet("FcInitLoadConfigAndFonts", out var init) || !TryGet("FcConfigDestroy", out var destroy))
            return (null, null);
        var config = ((delegate* unmanaged[Cdecl]<nint>)init)();
        if (config == 0) return (null, null);
        try { return (Match(config, "sans-serif\0"u8), Match(config, "sans-serif:bold\0"u8)); }
        finally { ((delegate* unmanaged[Cdecl]<nint, void>)destroy)(config); }
    }

    /// <summary>The file of the best face for a fontconfig name such as "sans-serif:bold".</summary>
    private static string? Match(nint config, ReadOnlySpan<byte> name)
    {
        if (!TryGet("FcNameParse", out var parse) || !TryGet("FcConfigSubstitute", out var substitute)
            || !TryGet("FcDefaultSubstitute", out var defaults) || !TryGet("FcFontMatch", out var match)
            || !TryGet("FcPatternGetString", out var getString) || !TryGet("FcPatternDestroy", out var destroy))
            return null;
        nint pattern;
        fixed (byte* n = name) pattern = ((delegate* unmanaged[Cdecl]<byte*, nint>)parse)(n);
        if (pattern == 0) return null;
        try
        {
            ((delegate* unmanaged[Cdecl]<nint, nint, int, int>)substitute)(config, pattern, MatchPattern);
            ((delegate* unmanaged[Cdecl]<nint, void>)defaults)(pattern);
            int result;
            var found = ((delegate* unmanaged[Cdecl]<nint, nint, int*, nint>)match)(config, pattern, &result);
            if (found == 0) return null;
            try
            {
                byte* file = null;
                fixed (byte* key = "file\0"u8)
                    if (((delegate* unmanaged[Cdecl]<nint, byte*, int, byte**, int>)getString)(found, key, 0, &file) != ResultMatch)
                        return null;
                return file == null ? null : Marshal.PtrToStringUTF8((nint)file);
            }
            finally { ((delegate* unmanaged[Cdecl]<nint, void>)destroy)(found); }
        }
        finally { ((delegate* unmanaged[Cdecl]<nint, void>)destroy)(pattern); }
    }

    private static bool TryGet(string function, out nint export) => (export = SystemExports.Find("libfontconfig.so.1", function)) != 0;
}
