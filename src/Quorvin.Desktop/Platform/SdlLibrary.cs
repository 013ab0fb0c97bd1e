using System.Reflection;
using System.Runtime.InteropServices;

namespace Quorvin.Desktop.Platform;

/// <summary>
/// The SDL library the window already runs on, for the few calls MonoGame does not pass on. A build can hold two
/// copies of SDL (beside the program and under runtimes/), and only the one MonoGame loaded and started answers for
/// its window, so that one is asked first.
/// </summary>
internal static class SdlLibrary
{
    private static readonly string[] Names = { "libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "SDL2" };
    private static readonly Lazy<nint> MonoGameCopy = new(FindMonoGameCopy);

    /// <summary>The address of an SDL function; false when the library or the function cannot be found.</summary>
    public static bool TryGetExport(string function, out nint export)
    {
        if (MonoGameCopy.Value != 0 && NativeLibrary.TryGetExport(MonoGameCopy.Value, function, out export)) return true;
        foreach (var name in Names)
            if (NativeLibrary.TryLoad(name, typeof(SdlLibrary).Assembly, null, out var library)
                && NativeLibrary.TryGetExport(library, function, out export))
                return true;
        export = 0;
        return false;
    }

    /// <summary>The handle MonoGame keeps of the SDL it loaded (its SDL binding's NativeLibrary field), or 0.</summary>
    private static nint FindMonoGameCopy()
    {
        var binding = typeof(Microsoft.Xna.Framework.Game).Assembly.GetType("Sdl");
        var field = binding?.GetField("NativeLibrary", BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static);
        return field?.GetValue(null) is nint handle ? handle : 0;
    }
}
