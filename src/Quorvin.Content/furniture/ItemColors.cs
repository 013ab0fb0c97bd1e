/*
 * Holds the colours that the furniture table passes to its painters, and that some painters read
 * directly, such as Wood and Brass in the gramophone. A change to one value therefore recolours
 * several items at once.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>The main colour behind each colour word of the catalogue, tuned to sit with the room palettes.</summary>
public static class ItemColors
{
    public static readonly SKColor Pink = Palette.Hex("#FF8CC6");
    public static readonly SKColor Purple = Palette.Hex("#9D7CE6");
    public static readonly SKColor Red = Palette.Hex("#F0505E");
    public static readonly SKColor Yellow = Palette.Hex("#FFD23F");
    public static readonly SKColor Blue = Palette.Hex("#5AAEF5");
    public static readonly SKColor Green = Palette.Hex("#5CC97A");
    public static readonly SKColor Orange = Palette.Hex("#FF9A3C");
    /// <summary>
    /// A dark violet-grey, not pure black, which leaves room for darker outlines and shading.
    /// </summary>
    public static readonly SKColor Black = Palette.Hex("#3B3552");
    public static readonly SKColor Brown = Palette.Hex("#B97A4C");
    public static readonly SKColor Wood = Palette.Hex("#C98E5F");
    public static readonly SKColor Cream = Palette.Hex("#FFF6E6");
    public static readonly SKColor Brass = Palette.Hex("#F2B84B");
}
