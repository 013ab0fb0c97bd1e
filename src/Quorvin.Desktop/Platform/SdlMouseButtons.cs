using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvin.Desktop.Platform;

/// <summary>
/// Every mouse button press and release the window receives, in order, caught by an SDL event watch. The mouse's
/// state is read once a frame, so a click whose press and release both fall between two frames (touchpads tap that
/// way) would otherwise never be seen.
/// </summary>
internal static unsafe class SdlMouseButtons
{
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    /// <summary>The "which" of mouse events SDL makes up from touches; the touch panel reports those.</summary>
    private const uint TouchMouse = uint.MaxValue;
    /// <summary>Edges kept at most, should frames stop taking them.</summary>
    private const int Limit = 64;

    private static readonly Lock Gate = new();
    private static readonly List<MouseEdge> Pending = new();
    private static bool watching;

    /// <summary>Starts watching; false when the SDL library or its call cannot be found.</summary>
    public static bool TryWatch()
    {
        if (watching) return true;
        if (!SdlLibrary.TryGetExport("SDL_AddEventWatch", out var export)) return false;
        var addWatch = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void*, byte*, int>, void*, void>)export;
        addWatch(&OnEvent, null);
        watching = true;
        return true;
    }

    /// <summary>Moves the edges seen since the last call into the list, oldest first.</summary>
    public static void TakeInto(List<MouseEdge> edges)
    {
        lock (Gate)
        {
            edges.AddRange(Pending);
            Pending.Clear();
        }
    }

    /// <summary>SDL_Event starts with its type; a mouse button event has "which" at 12, the button at 16.</summary>
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static int OnEvent(void* userData, byte* sdlEvent)
    {
        var type = *(uint*)sdlEvent;
        if (type is not (MouseButtonDown or MouseButtonUp) || *(uint*)(sdlEvent + 12) == TouchMouse) return 0;
        // SDL numbers left 1, middle 2, right 3.
        var button = sdlEvent[16] switch { 1 => 0, 3 => 1, 2 => 2, _ => -1 };
        if (button < 0) return 0;
        lock (Gate)
        {
            if (Pending.Count == Limit) Pending.RemoveAt(0);
            Pending.Add(new MouseEdge(button, type == MouseButtonDown));
        }
        return 0;
    }
}
