using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Content.Ui;

/// <summary>Footer, room buttons, meters, icons, round buttons, coin and window parts.</summary>
internal static class UiRegistry
{
    public static void Register(ResourceRegistry r)
    {
        RoomRegistry.Add(r, "Textures/UI/Footer", 1080, 280, PanelArt.DrawFooter);
        RoomRegistry.Add(r, "Textures/UI/RoomButton", RoomButtonArt.Size, RoomButtonArt.Size, c => RoomButtonArt.Draw(c, false));
        RoomRegistry.Add(r, "Textures/UI/RoomButtonSelected", RoomButtonArt.Size, RoomButtonArt.Size, c => RoomButtonArt.Draw(c, true));
        RoomRegistry.Add(r, "Textures/UI/GaugeFill", GaugeArt.Width, GaugeArt.Height, GaugeArt.DrawFill);
        RoomRegistry.Add(r, "Textures/UI/GaugeGloss", GaugeArt.Width, GaugeArt.Height, GaugeArt.DrawGloss);
        RoomRegistry.Add(r, "Textures/UI/GaugeBack", GaugeArt.Width, GaugeArt.Height, GaugeArt.DrawBack);
        Icon(r, "Smile", IconArt.DrawSmile);
        Icon(r, "ForkKnife", IconArt.DrawForkKnife);
        Icon(r, "Drop", IconArt.DrawDrop);
        Icon(r, "Moon", IconArt.DrawMoon);
        RoomRegistry.Add(r, "Textures/UI/Icons/LightSwitch", 120, 170, IconArt.DrawLightSwitch);
        RoomRegistry.Add(r, "Textures/UI/PercentPill", 150, 50, PillArt.DrawPercent);
        Round(r, "Shop", true, GlyphArt.Sofa);
        Round(r, "Wardrobe", true, GlyphArt.Hanger);
        Round(r, "Minigames", true, GlyphArt.Gamepad);
        Round(r, "Fart", false, GlyphArt.FartCloud);
        Round(r, "Hammer", false, GlyphArt.Hammer);
        Round(r, "Toilet", false, GlyphArt.Toilet);
        Round(r, "Light", false, GlyphArt.Bulb);
        Round(r, "Camera", false, GlyphArt.Camera);
        RoomRegistry.Add(r, "Textures/UI/Coin", 110, 110, CoinArt.Draw);
        RoomRegistry.Add(r, "Textures/UI/CoinPill", 300, 100, PillArt.DrawCoinPill);
        RoomRegistry.Add(r, "Textures/UI/NameTag", 340, 90, PillArt.DrawNameTag);
        RoomRegistry.Add(r, "Textures/UI/Panel", 900, 1100, PanelArt.DrawPanel);
        RoomRegistry.Add(r, "Textures/UI/Close", 110, 110, PanelArt.DrawClose);
        RoomRegistry.Add(r, "Textures/UI/Dim", 8, 8, c => PanelArt.DrawSolid(c, Palette.Alpha(Palette.Night, 0.55f)));
        RoomRegistry.Add(r, "Textures/UI/White", 8, 8, c => PanelArt.DrawSolid(c, SKColors.White));
        RoomRegistry.Add(r, "Textures/UI/AdBanner", AdBannerArt.Width, AdBannerArt.Height, AdBannerArt.Draw);
    }

    private static void Icon(ResourceRegistry r, string name, Action<SKCanvas> draw) =>
        RoomRegistry.Add(r, "Textures/UI/Icons/" + name, IconArt.Size, IconArt.Size, draw);

    private static void Round(ResourceRegistry r, string name, bool primary, Action<SKCanvas> glyph) =>
        RoomRegistry.Add(r, "Textures/UI/Buttons/" + name, RoundButtonArt.Size, RoundButtonArt.Size,
            c => { if (primary) RoundButtonArt.Primary(c, glyph); else RoundButtonArt.Secondary(c, glyph); });
}
