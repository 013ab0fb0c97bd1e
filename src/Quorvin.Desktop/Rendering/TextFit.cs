namespace Quorvin.Desktop.Rendering;

/// <summary>
/// Shrinks text to the width of its rectangle, and remembers the size found for each text, size, scale and width,
/// so a label that stays the same is measured once rather than every frame.
/// </summary>
public sealed class TextFit
{
    /// <summary>Sizes kept before the memory starts afresh (animated scales keep adding new ones).</summary>
    public const int Capacity = 256;
    private const int MaxTries = 12;

    private readonly Dictionary<Key, float> sizes = new();

    /// <summary>The font size, at most <paramref name="fontSize"/>, at which the widest line fits in <paramref name="width"/>.</summary>
    public float Size(string text, float fontSize, bool bold, float pixelsPerUnit, float width, ITextMeasure measure)
    {
        var key = new Key(text, fontSize, bold, pixelsPerUnit, width);
        if (sizes.TryGetValue(key, out var size)) return size;
        size = fontSize;
        // Font sizes are rounded to whole pixels, so step down until the rounded size fits too.
        for (var tries = 0; tries < MaxTries; tries++)
        {
            var widest = measure.WidestLine(text, size, bold, pixelsPerUnit);
            if (widest <= width) break;
            size *= MathF.Min(0.97f, width / widest);
        }
        if (sizes.Count >= Capacity) sizes.Clear();
        sizes[key] = size;
        return size;
    }

    private readonly record struct Key(string Text, float FontSize, bool Bold, float PixelsPerUnit, float Width);
}
