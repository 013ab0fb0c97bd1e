using System.Runtime.InteropServices;

namespace Quorvin.Desktop.Platform;

/// <summary>
/// In a single-file build the native libraries are unpacked into a cache folder that only the runtime's own probing
/// knows, while MonoGame looks for SDL and OpenAL beside the program or on the system. Loading them first through the
/// runtime lets MonoGame's later load by name find the copy already in the process (in a normal build both find the
/// same file beside the program).
/// </summary>
internal static class BundledLibraries
{
    public static void Preload()
    {
        string[] names = OperatingSystem.IsWindows() ? ["SDL2.dll", "soft_oal.dll"]
            : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libopenal.1.dylib"]
            : ["libSDL2-2.0.so.0", "libopenal.so"];
        foreach (var name in names) NativeLibrary.TryLoad(name, typeof(BundledLibraries).Assembly, null, out _);
    }
}
