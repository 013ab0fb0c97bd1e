using System.Text;
using Quorvin.Engine.Services;

namespace Quorvin.Desktop.Platform;

/// <summary>The system clipboard through the SDL library the window already runs on.</summary>
internal sealed unsafe class SdlClipboard : IClipboard
{
    private readonly delegate* unmanaged[Cdecl]<byte*, int> set;

    private SdlClipboard(nint export) => set = (delegate* unmanaged[Cdecl]<byte*, int>)export;

    /// <summary>The clipboard, or null when the SDL library or its call cannot be found.</summary>
    public static SdlClipboard? TryCreate() =>
        SdlLibrary.TryGetExport("SDL_SetClipboardText", out var export) ? new SdlClipboard(export) : null;

    public void SetText(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text + "\0");
        fixed (byte* p = bytes)
        {
            if (set(p) != 0) throw new InvalidOperationException("SDL could not set the clipboard.");
        }
    }
}
