using System.Text;

namespace Quorvin.Desktop.Platform;

/// <summary>The system clipboard through the SDL library the window already runs on.</summary>
internal static unsafe class SdlClipboard
{
    /// <summary>A writer for the clipboard, or null when the SDL library or its call cannot be found.</summary>
    public static Action<string>? TryCreate()
    {
        if (!SdlLibrary.TryGetExport("SDL_SetClipboardText", out var export)) return null;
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
}
