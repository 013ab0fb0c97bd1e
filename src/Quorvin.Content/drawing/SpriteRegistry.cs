using Quorvin.Engine.Rendering;
using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Content.Drawing;

/// <summary>Registers a painter as a lazy sprite at 100 pixels per unit, the way most of the game's pictures are made.</summary>
internal static class SpriteRegistry
{
    public static void Add(ResourceRegistry r, string path, int w, int h, Action<SKCanvas> draw, Vector2? pivot = null) =>
        r.Register<Sprite>(path, () => SkiaBaker.Sprite(path, w, h, draw, pivot));
}
