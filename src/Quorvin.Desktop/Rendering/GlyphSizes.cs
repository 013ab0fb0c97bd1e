using System.Runtime.InteropServices;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// Chooses the size one face's glyphs are drawn from. Text is drawn from glyphs of its own size (rasterised once,
/// then kept), except text changing size, such as a window popping in: while a text is drawn at another size than
/// in the frame before, a size of which no glyphs were made yet is drawn scaled from the nearest size already made
/// within half as large again (else two thirds as small), instead of rasterising its glyphs afresh at each size it
/// passes through. A size asked for in two frames in a row is always made, so text at rest looks as it always did.
/// </summary>
public sealed class GlyphSizes
{
    /// <summary>Sizes up to this are tracked; larger ones are always drawn from their own glyphs.</summary>
    public const int MaxTracked = 1024;
    /// <summary>Texts remembered before the memory starts afresh.</summary>
    public const int Capacity = 512;

    private readonly bool[] made = new bool[MaxTracked + 1];
    private readonly long[] lastAsked = new long[MaxTracked + 1];
    /// <summary>Each text (by reference: a text drawn every frame is the same string) with its last size and frame.</summary>
    private readonly Dictionary<object, (int Size, long Frame)> texts = new(Capacity, ReferenceEqualityComparer.Instance);

    public GlyphSizes() => Array.Fill(lastAsked, long.MinValue);

    /// <summary>The size to draw <paramref name="text"/> from, asked for at <paramref name="size"/> font pixels in <paramref name="frame"/>.</summary>
    public int Choose(string text, int size, long frame)
    {
        if (size is < 1 or > MaxTracked) return size;
        if (texts.Count >= Capacity && !texts.ContainsKey(text)) texts.Clear();
        ref var seen = ref CollectionsMarshal.GetValueRefOrAddDefault(texts, text, out var existed);
        var resizing = existed && seen.Frame >= frame - 1 && seen.Size != size;
        seen = (size, frame);
        var held = lastAsked[size] == frame - 1;
        lastAsked[size] = frame;
        if (made[size] || !resizing || held) return Make(size);
        for (var s = size + 1; s <= Math.Min(MaxTracked, size * 3 / 2); s++) if (made[s]) return s;
        for (var s = size - 1; s >= Math.Max(1, size * 2 / 3); s--) if (made[s]) return s;
        return Make(size);
    }

    /// <summary>Whether glyphs have been drawn from that size.</summary>
    public bool Made(int size) => size is >= 1 and <= MaxTracked && made[size];

    private int Make(int size)
    {
        made[size] = true;
        return size;
    }
}
