using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Content.Minigames.Slicing;

/// <summary>The fruit-slicing game's sprites: the chopping board backdrop, the bomb, its blast, the splat and the blade's streak.</summary>
public static class SlicingArt
{
    public const string Gameplay = SlicingAssets.Gameplay;

    public static readonly (string Path, int Width, int Height, Action<SKCanvas> Draw, Vector2? Pivot, float PixelsPerUnit)[] Sprites =
    [
        (Gameplay + "Background", BoardArt.Width, BoardArt.Height, BoardArt.Draw, null, 100f),
        (Gameplay + "bomb", BombArt.Width, BombArt.Height, BombArt.Draw, BombArt.Pivot, 100f),
        (Gameplay + "blast", BlastArt.Size, BlastArt.Size, BlastArt.Draw, null, 100f),
        (Gameplay + "splat", SplatArt.Size, SplatArt.Size, SplatArt.Draw, null, 100f),
        // One unit long and half a unit thick, so the trail stretches it to each segment.
        (Gameplay + "trail", BladeArt.TrailWidth, BladeArt.TrailHeight, BladeArt.Trail, null, BladeArt.TrailWidth),
        (Gameplay + "tip", BladeArt.TipSize, BladeArt.TipSize, BladeArt.Tip, null, 100f),
    ];

    public static void Register(ResourceRegistry r)
    {
        foreach (var (path, w, h, draw, pivot, ppu) in Sprites)
            r.Register<Engine.Rendering.Sprite>(path, () => SkiaBaker.Sprite(path, w, h, draw, pivot, ppu));
    }
}
