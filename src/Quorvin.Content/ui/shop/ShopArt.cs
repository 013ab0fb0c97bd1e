/*
 * Lists the shop's sprites as data and registers them in one loop. A new sprite needs only a new
 * row, and Register passes the rows on in table order without checking them.
 */
using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Content.Ui.Shop;

/// <summary>The shop window's sprites (100 pixels per unit): action pills, panels, arrows, tabs, loading bar, video card; the minigames' tiles are their own.</summary>
public static class ShopArt
{
    /// <summary>
    /// Width and height must agree with the coordinates in the drawing method: LoadingBarArt, for
    /// example, paints for exactly 700 x 60 and 680 x 44. Window names an overloaded method, and
    /// the delegate type selects the version taking only a canvas, which draws at 900 x 1000.
    /// </summary>
    public static readonly (string Path, int Width, int Height, Action<SKCanvas> Draw)[] Sprites =
    [
        (UiPaths.MenuBuy, ShopPill.Width, ShopPill.Height, ShopPillArt.DrawBuy),
        (UiPaths.MenuSelect, ShopPill.Width, ShopPill.Height, ShopPillArt.DrawSelect),
        (UiPaths.MenuSelected, ShopPill.Width, ShopPill.Height, ShopPillArt.DrawSelected),
        (UiPaths.ShopPanel, 1000, 620, ShopPanelArt.DrawShopPanel),
        (UiPaths.Window, 900, 1000, ShopPanelArt.DrawWindow),
        (UiPaths.Arrow, 120, 120, ShopButtonArt.DrawArrow),
        (UiPaths.Tab, TabArt.Width, TabArt.Height, c => TabArt.Draw(c, false)),
        (UiPaths.TabSelected, TabArt.Width, TabArt.Height, c => TabArt.Draw(c, true)),
        (UiPaths.SlotButton, 140, 140, ShopButtonArt.DrawSlot),
        (UiPaths.VideoCard, VideoCardArt.Width, VideoCardArt.Height, VideoCardArt.Draw),
        (UiPaths.Play, 150, 150, ShopButtonArt.DrawPlay),
        (UiPaths.LoadingBar, 700, 60, LoadingBarArt.DrawTrack),
        (UiPaths.LoadingFill, 680, 44, LoadingBarArt.DrawFill),
    ];

    public static void Register(ResourceRegistry r)
    {
        foreach (var (path, w, h, draw) in Sprites) SpriteRegistry.Add(r, path, w, h, draw);
    }
}
