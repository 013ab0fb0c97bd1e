/*
 * Ties each interface sprite path to a pixel size and a drawing callback, and hands the three to
 * SpriteRegistry.Add on the caller's registry. Most entries are added directly, while Icon and
 * Round fill in the size shared by their family, and Round also picks the button style. Nothing is
 * painted by the code here itself; it only passes delegates on.
 */
using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Content.Ui;

/// <summary>Footer, room buttons, meters, icons, round buttons, coin and window parts.</summary>
internal static class UiRegistry
{
    /// <summary>
    /// Sizes taken from an art class follow that class when it changes. Sizes written as numbers
    /// have to be kept in step by hand with the coordinates the drawing method uses.
    /// </summary>
    public static void Register(ResourceRegistry r)
    {
        SpriteRegistry.Add(r, UiPaths.Splash, 1080, 1920, SplashArt.Draw);
        SpriteRegistry.Add(r, UiPaths.Footer, 1080, 280, PanelArt.DrawFooter);
        // The lambda fixes the selected flag, turning a two-argument Draw into the one-argument
        // callback that Add takes. Both states share one size, so swapping them doesn't shift the
        // button.
        SpriteRegistry.Add(r, UiPaths.RoomButton, RoomButtonArt.Size, RoomButtonArt.Size, c => RoomButtonArt.Draw(c, false));
        SpriteRegistry.Add(r, UiPaths.RoomButtonSelected, RoomButtonArt.Size, RoomButtonArt.Size, c => RoomButtonArt.Draw(c, true));
        SpriteRegistry.Add(r, UiPaths.GaugeFill, GaugeArt.Width, GaugeArt.Height, GaugeArt.DrawFill);
        SpriteRegistry.Add(r, UiPaths.GaugeGloss, GaugeArt.Width, GaugeArt.Height, GaugeArt.DrawGloss);
        SpriteRegistry.Add(r, UiPaths.GaugeBack, GaugeArt.Width, GaugeArt.Height, GaugeArt.DrawBack);
        Icon(r, UiPaths.IconSmile, IconArt.DrawSmile);
        Icon(r, UiPaths.IconForkKnife, IconArt.DrawForkKnife);
        Icon(r, UiPaths.IconDrop, IconArt.DrawDrop);
        Icon(r, UiPaths.IconMoon, IconArt.DrawMoon);
        // Registered directly because Icon would force the square IconArt.Size on this 120 x 170
        // sprite.
        SpriteRegistry.Add(r, UiPaths.IconsLightSwitch, 120, 170, IconArt.DrawLightSwitch);
        SpriteRegistry.Add(r, UiPaths.PercentPill, 150, 50, PillArt.DrawPercent);
        Round(r, UiPaths.ButtonShop, true, GlyphArt.Sofa);
        Round(r, UiPaths.ButtonWardrobe, true, GlyphArt.Hanger);
        Round(r, UiPaths.ButtonMinigames, true, GlyphArt.Gamepad);
        Round(r, UiPaths.ButtonFart, false, GlyphArt.FartCloud);
        Round(r, UiPaths.ButtonHammer, false, GlyphArt.Hammer);
        Round(r, UiPaths.ButtonToilet, false, GlyphArt.Toilet);
        Round(r, UiPaths.ButtonLight, false, GlyphArt.Bulb);
        Round(r, UiPaths.ButtonCamera, false, GlyphArt.Camera);
        SpriteRegistry.Add(r, UiPaths.Coin, 110, 110, CoinArt.Draw);
        SpriteRegistry.Add(r, UiPaths.CoinPill, 300, 100, PillArt.DrawCoinPill);
        SpriteRegistry.Add(r, UiPaths.NameTag, 340, 90, PillArt.DrawNameTag);
        SpriteRegistry.Add(r, UiPaths.Panel, 900, 1100, PanelArt.DrawPanel);
        SpriteRegistry.Add(r, UiPaths.Close, 110, 110, PanelArt.DrawClose);
        // One flat colour looks the same however far it is stretched, so 8 x 8 pixels are enough
        // here and for White.
        SpriteRegistry.Add(r, UiPaths.Dim, 8, 8, c => PanelArt.DrawSolid(c, Palette.Alpha(Palette.Night, 0.55f)));
        SpriteRegistry.Add(r, UiPaths.White, 8, 8, c => PanelArt.DrawSolid(c, SKColors.White));
        SpriteRegistry.Add(r, UiPaths.FocusRing, FocusRingArt.Size, FocusRingArt.Size, FocusRingArt.Draw);
        SpriteRegistry.Add(r, UiPaths.AdBanner, AdBannerArt.Width, AdBannerArt.Height, AdBannerArt.Draw);
    }

    private static void Icon(ResourceRegistry r, string path, Action<SKCanvas> draw) =>
        SpriteRegistry.Add(r, path, IconArt.Size, IconArt.Size, draw);

    /// <summary>
    /// The flag and glyph are captured by the callback, so the style is chosen when the sprite is
    /// drawn. The glyph is passed on uncalled, leaving its placement to RoundButtonArt.
    /// </summary>
    private static void Round(ResourceRegistry r, string path, bool primary, Action<SKCanvas> glyph) =>
        SpriteRegistry.Add(r, path, RoundButtonArt.Size, RoundButtonArt.Size,
            c => { if (primary) RoundButtonArt.Primary(c, glyph); else RoundButtonArt.Secondary(c, glyph); });
}
