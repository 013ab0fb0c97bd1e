using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Texture2D = Microsoft.Xna.Framework.Graphics.Texture2D;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Screen;
using Camera = Quorvin.Engine.Rendering.Camera;
using Scene = Quorvin.Engine.Core.Scene;

namespace Quorvin.Desktop.Rendering;

/// <summary>Draws the camera's one sorted list of quads and texts into the game area.</summary>
public sealed class SceneRenderer(QuadBatcher batcher, TextureCache textures, TextRenderer text, Texture2D white)
{
    private readonly DrawListBuilder list = new();

    public int ItemsDrawn { get; private set; }

    /// <summary>World units to window pixels for a camera showing the reference area in the game area.</summary>
    public static Matrix4x4 View(Vector3 cameraPosition, ScreenState screen, Letterbox area)
    {
        var halfW = screen.ReferenceWidth / 200f;
        var halfH = screen.ReferenceHeight / 200f;
        return Matrix4x4.CreateTranslation(-cameraPosition.X, -cameraPosition.Y, 0)
            * Matrix4x4.CreateScale(area.Width / (2 * halfW), -area.Height / (2 * halfH), 1)
            * Matrix4x4.CreateTranslation(area.X + area.Width / 2f, area.Y + area.Height / 2f, 0);
    }

    public void Draw(Scene? scene, Camera? camera, ScreenState screen, Letterbox area)
    {
        ItemsDrawn = 0;
        if (camera != null)
        {
            var bg = ColorConvert.Opaque(camera.BackgroundColor);
            batcher.Add(white, new Vector2(area.X, area.Y), new Vector2(area.X + area.Width, area.Y),
                new Vector2(area.X, area.Y + area.Height), new Vector2(area.X + area.Width, area.Y + area.Height), bg, 0, 0, 1, 1);
        }
        if (scene == null || camera == null || !camera.Enabled || camera.IsDestroyed) return;

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Build(scene);
        batcher.Stats.ExcludeBytes(GC.GetAllocatedBytesForCurrentThread() - before);
        var view = View(camera.Transform.Position, screen, area);
        var items = list.Items;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var m = item.World * view;
            if (item.Kind == DrawKind.Text)
            {
                if (item.Text is { Length: > 0 } s)
                {
                    var shadow = item.ShadowColor is { } sc ? ColorConvert.Premultiplied(sc) : (Microsoft.Xna.Framework.Color?)null;
                    var band = item.HighlightColor is { } hc ? ColorConvert.Premultiplied(hc) : (Microsoft.Xna.Framework.Color?)null;
                    text.Draw(s, item.FontSize, item.Bold, item.Anchor, item.LocalRect, m, ColorConvert.Premultiplied(item.Color), shadow,
                        item.ShrinkToFit, band);
                }
            }
            else if (item.Texture != null)
            {
                DrawQuad(item, m);
            }
            ItemsDrawn++;
        }
    }

    private void DrawQuad(in DrawItem item, in Matrix4x4 m)
    {
        var color = ColorConvert.Premultiplied(item.Color);
        if (color.A == 0) return;
        var r = item.LocalRect;
        var tl = Vector2.Transform(new Vector2(r.X, r.Y + r.Height), m);
        var tr = Vector2.Transform(new Vector2(r.X + r.Width, r.Y + r.Height), m);
        var bl = Vector2.Transform(new Vector2(r.X, r.Y), m);
        var br = Vector2.Transform(new Vector2(r.X + r.Width, r.Y), m);
        batcher.Add(textures.Get(item.Texture!), tl, tr, bl, br, color, item.U0, item.V0, item.U1, item.V1);
    }
}
