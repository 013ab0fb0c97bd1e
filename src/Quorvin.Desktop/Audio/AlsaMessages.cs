using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvin.Desktop.Audio;

/// <summary>
/// Keeps alsa-lib's own error printing off the terminal. OpenAL Soft asks ALSA for a device when audio starts, and
/// on a machine without a sound card alsa-lib's default handler prints a screenful of "cannot find card" lines to
/// stderr; the game says once, in its log, that it runs silent instead. Only the printing changes: a machine with a
/// sound card plays through ALSA as before.
/// </summary>
internal static unsafe class AlsaMessages
{
    private const string Library = "libasound.so.2";
    private static bool installed;

    /// <summary>Installs the quiet handler in the ALSA library OpenAL will load; false where there is none.</summary>
    public static bool Silence()
    {
        if (installed) return true;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library)) return false;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export))
        {
            NativeLibrary.Free(library);
            return false;
        }
        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)export;
        // The library stays loaded for the rest of the run, so OpenAL's own load finds it with the handler in place.
        installed = setHandler(&Drop) == 0;
        return installed;
    }

    /// <summary>
    /// ALSA's handler takes the message's format and its arguments after it; the fixed arguments arrive as in any
    /// call, and a handler that reads none of the rest may ignore them.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Drop(byte* file, int line, byte* function, int error, byte* format) { }
}
