using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Content;

/// <summary>The shop's minigame tiles, each painted in its minigame's folder inside the shop's tile frame.</summary>
public static class MinigameTiles
{
    public static readonly (string Path, Action<SKCanvas> Draw)[] Tiles =
    [
        (UiPaths.MinigamesPipes, PipesTileArt.Draw),
        (UiPaths.MinigamesFood, FoodTileArt.Draw),
        (UiPaths.MinigamesJumper, JumperTileArt.Draw),
        (UiPaths.MinigamesShooter, ShooterTileArt.Draw),
        (UiPaths.MinigamesSlicing, SlicingTileArt.Draw),
    ];

    public static void Register(ResourceRegistry r)
    {
        foreach (var (path, draw) in Tiles) SpriteRegistry.Add(r, path, MinigameTileArt.Size, MinigameTileArt.Size, draw);
    }
}
