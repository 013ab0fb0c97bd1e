using System.Runtime.InteropServices;

namespace Quorvin.Desktop.Platform;

/// <summary>The SDL library the window already runs on, for the few calls MonoGame does not pass on.</summary>
internal static class SdlLibrary
{
    private static readonly string[] Names = { "libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "SDL2" };

    /// <summary>The address of an SDL function; false when the library or the function cannot be found.</summary>
    public static bool TryGetExport(string function, out nint export)
    {
        foreach (var name in Names)
            if (NativeLibrary.TryLoad(name, typeof(SdlLibrary).Assembly, null, out var library)
                && NativeLibrary.TryGetExport(library, function, out export))
                return true;
        export = 0;
        return false;
    }
}
