using System.Runtime.InteropServices;
using System.Text;

namespace Quorvin.Desktop.Platform;

/// <summary>The system clipboard through the SDL library the window already runs on.</summary>
internal static unsafe class SdlClipboard
{
    private static readonly string[] LibraryNames = { "libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "SDL2" };

    /// <summary>A writer for the clipboard, or null when the SDL library or its call cannot be found.</summary>
    public static Action<string>? TryCreate()
    {
        foreach (var name in LibraryNames)
        {
            if (!NativeLibrary.TryLoad(name, typeof(SdlClipboard).Assembly, null, out var library)) continue;
            if (!NativeLibrary.TryGetExport(library, "SDL_SetClipboardText", out var export)) continue;
            var set = (delegate* unmanaged[Cdecl]<byte*, int>)export;
            return text =>
            {
                var bytes = Encoding.UTF8.GetBytes(text + "\0");
                fixed (byte* p = bytes)
                {
                    if (set(p) != 0) throw new InvalidOperationException("SDL could not set the clipboard.");
                }
            };
        }
        return null;
    }
}
