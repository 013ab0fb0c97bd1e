using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Content.Ui.Shop;

/// <summary>The shop window's sprites (100 pixels per unit): action pills, panels, arrows, tabs, loading bar, video card, minigame tiles.</summary>
public static class ShopArt
{
    public static readonly (string Path, int Width, int Height, Action<SKCanvas> Draw)[] Sprites =
    [
        ("Textures/UIMenuButtons/buy", ShopPillArt.Width, ShopPillArt.Height, ShopPillArt.DrawBuy),
        ("Textures/UIMenuButtons/select", ShopPillArt.Width, ShopPillArt.Height, ShopPillArt.DrawSelect),
        ("Textures/UIMenuButtons/selected", ShopPillArt.Width, ShopPillArt.Height, ShopPillArt.DrawSelected),
        ("Textures/UI/ShopPanel", 1000, 620, ShopPanelArt.DrawShopPanel),
        ("Textures/UI/Window", 900, 1000, ShopPanelArt.DrawWindow),
        ("Textures/UI/Arrow", 120, 120, ShopButtonArt.DrawArrow),
        ("Textures/UI/Tab", TabArt.Width, TabArt.Height, c => TabArt.Draw(c, false)),
        ("Textures/UI/TabSelected", TabArt.Width, TabArt.Height, c => TabArt.Draw(c, true)),
        ("Textures/UI/SlotButton", 140, 140, ShopButtonArt.DrawSlot),
        ("Textures/UI/VideoCard", VideoCardArt.Width, VideoCardArt.Height, VideoCardArt.Draw),
        ("Textures/UI/Play", 150, 150, ShopButtonArt.DrawPlay),
        ("Textures/UI/LoadingBar", 700, 60, LoadingBarArt.DrawTrack),
        ("Textures/UI/LoadingFill", 680, 44, LoadingBarArt.DrawFill),
        ("Textures/UI/Minigames/Pipes", MinigameTileArt.Size, MinigameTileArt.Size, PipesTileArt.Draw),
        ("Textures/UI/Minigames/Food", MinigameTileArt.Size, MinigameTileArt.Size, FoodTileArt.Draw),
        ("Textures/UI/Minigames/Jumper", MinigameTileArt.Size, MinigameTileArt.Size, JumperTileArt.Draw),
        ("Textures/UI/Minigames/Shooter", MinigameTileArt.Size, MinigameTileArt.Size, ShooterTileArt.Draw),
        ("Textures/UI/Minigames/Slicing", MinigameTileArt.Size, MinigameTileArt.Size, SlicingTileArt.Draw),
    ];

    public static void Register(ResourceRegistry r)
    {
        foreach (var (path, w, h, draw) in Sprites) RoomRegistry.Add(r, path, w, h, draw);
    }
}
