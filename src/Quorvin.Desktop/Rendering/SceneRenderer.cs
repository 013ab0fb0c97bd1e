using System.Numerics;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Screen;
using Camera = Quorvin.Engine.Rendering.Camera;
using Scene = Quorvin.Engine.Core.Scene;
using Texture2D = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// Draws the camera's one sorted list of quads and texts into the game area. Runs of the list that stay still (a
/// room's background and furniture) are drawn once into pictures (see <see cref="StillLayers"/>) and shown as they
/// are while nothing in them changes; what moves is drawn every frame.
/// </summary>
public sealed class SceneRenderer(QuadBatcher batcher, TextureCache textures, TextRenderer text, Texture2D white) : IDisposable
{
    /// <summary>Art drawn smaller than this fraction of its baked size samples a mipmapped copy; larger, plain bilinear.</summary>
    public const float MipBelow = 0.45f;
    /// <summary>Quads covering less window area than this (in pixels) are not drawn.</summary>
    private const float MinArea = 0.05f;
    /// <summary>Full-area layers of one colour folded into what they cover, at most this many a frame.</summary>
    private const int MaxFolded = 8;
    /// <summary>Window pixels of solid cells an item needs before they are drawn apart, without blending.</summary>
    private const float MinSolidPixels = 24576;
    /// <summary>Window pixels art drawn texel for pixel needs before it is sampled without filtering.</summary>
    private const float MinExactPixels = 16384;

    private readonly DrawListBuilder list = new();
    private readonly (int Index, Fade Fade)[] folded = new (int, Fade)[MaxFolded];
    /// <summary>The fade over the items before the kth folded layer: of that layer and every one after it.</summary>
    private readonly Fade[] fades = new Fade[MaxFolded + 1];
    private readonly StillLayers stills = new();
    private readonly PictureCompositor compositor = new(batcher);
    /// <summary>A draw item named so is moved a little every frame: set from QUORVIN_RENDER_MOVER, to measure the pictures with something moving among them.</summary>
    private readonly string? mover = Environment.GetEnvironmentVariable(MoverVariable) is { Length: > 0 } m ? m : null;
    private int foldedCount;
    private Scene? lastScene;
    // The prepared frame.
    private bool live;
    private int first = -1;
    private int from;
    private Letterbox area;
    private Microsoft.Xna.Framework.Color? background;
    private Microsoft.Xna.Framework.Color? lastBackground;
    private int lastWidth;
    private int lastHeight;

    /// <summary>The environment variable naming a draw item to move, for measuring.</summary>
    public const string MoverVariable = "QUORVIN_RENDER_MOVER";

    public int ItemsDrawn { get; private set; }

    public void Dispose() => stills.Dispose();

    /// <summary>The log line at quit: what was drawn per frame, and what the GPU holds now.</summary>
    public string Summary() => batcher.Stats.Summary() + "; " + textures.Summary();

    /// <summary>World units to window pixels for a camera showing the reference area in the game area.</summary>
    public static Matrix4x4 View(Vector3 cameraPosition, ScreenState screen, Letterbox area)
    {
        var halfW = screen.ReferenceWidth / 200f;
        var halfH = screen.ReferenceHeight / 200f;
        return Matrix4x4.CreateTranslation(-cameraPosition.X, -cameraPosition.Y, 0)
            * Matrix4x4.CreateScale(area.Width / (2 * halfW), -area.Height / (2 * halfH), 1)
            * Matrix4x4.CreateTranslation(area.X + area.Width / 2f, area.Y + area.Height / 2f, 0);
    }

    /// <summary>
    /// Builds the frame's list and draws the still layers that changed into their pictures. Called before anything
    /// of the frame is drawn on the back buffer, since drawing into a picture and back may clear it.
    /// </summary>
    public void Prepare(Scene? scene, Camera? camera, ScreenState screen, Letterbox area)
    {
        batcher.Stats.BeginFrame(area.Width * area.Height);
        this.area = area;
        if (!ReferenceEquals(scene, lastScene))
        {
            lastScene = scene;
            textures.SceneChanged(scene?.Name);
            stills.Release();
        }
        live = scene != null && camera != null && camera.Enabled && !camera.IsDestroyed;
        var view = live ? View(camera!.Transform.Position, screen, area) : Matrix4x4.Identity;
        first = -1;
        if (live)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            list.Build(scene!);
            batcher.Stats.ExcludeBytes(GC.GetAllocatedBytesForCurrentThread() - before);
            first = FirstVisible(list.Items, view, area);
        }
        from = Math.Max(0, first);
        foldedCount = live ? FoldLayers(list.Items, from, view, area) : 0;
        for (var k = 0; k <= foldedCount; k++) fades[k] = FadeFrom(k);
        // Nothing under an opaque quad that fills the game area shows, the camera's background included.
        background = camera != null && first < 0 ? ColorConvert.Opaque(camera.BackgroundColor) : null;
        if (!live)
        {
            stills.Release();
            return;
        }
        Look(list.Items, view);
        var device = batcher.Device;
        var (width, height) = (device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);
        var allChanged = background != lastBackground || width != lastWidth || height != lastHeight;
        (lastBackground, lastWidth, lastHeight) = (background, width, height);
        stills.Track(from, allChanged);

        var drew = false;
        for (var k = 0; k < stills.Planned; k++)
        {
            var picture = stills.PlannedAt(k);
            if (picture.DrawnOn >= 0) continue;
            if (!drew) stills.Ready(batcher, width, height);
            DrawPicture(picture);
            drew = true;
        }
        if (drew) batcher.BackToWindow();
        compositor.HideUnderPictures(stills, width, height, area);
    }

    /// <summary>Draws the prepared frame on the back buffer: the pictures that pay where their items go, the rest as it is.</summary>
    public void Draw()
    {
        ItemsDrawn = 0;
        var shown = background != null && !(stills.Planned > 0 && stills.PlannedAt(0) is { IsBase: true, Pays: true });
        if (shown) DrawBackground(fades[0]);
        if (!live) return;
        // The base's items first, in its picture or as they are: nothing drawn before them and left out overlaps them.
        var k = 0;
        if (stills.Planned > 0 && stills.PlannedAt(0) is { IsBase: true } basePicture)
        {
            k = 1;
            if (basePicture.Pays) ShowPicture(basePicture);
            else DrawRange(basePicture.Start, basePicture.End, inBase: true);
        }
        var i = from;
        for (; k < stills.Planned; k++)
        {
            var picture = stills.PlannedAt(k);
            if (!picture.Pays) continue;
            DrawRange(i, picture.Start, inBase: false);
            ShowPicture(picture);
            i = picture.End;
        }
        DrawRange(i, list.Items.Count, inBase: false);
        batcher.SetFade(Fade.None);
    }

    private void ShowPicture(StillPicture picture)
    {
        batcher.SetFade(Fade.None);
        compositor.Show(picture, area);
        ItemsDrawn += picture.End - picture.Start;
    }

    /// <summary>Sets each item's look from <see cref="from"/> on, taking the GPU images of the quads that draw.</summary>
    private void Look(IReadOnlyList<DrawItem> items, in Matrix4x4 view)
    {
        stills.BeginFrame(items.Count, from);
        var next = 0;
        for (var i = from; i < items.Count; i++)
        {
            var item = items[i];
            if (next < foldedCount && folded[next].Index == i) next++;
            var m = item.World * view;
            if (mover != null && string.Equals(item.Source.Name, mover, StringComparison.Ordinal))
                m *= Matrix4x4.CreateTranslation(MathF.Sin(stills.Frame * 0.1f) * 4, 0, 0);
            object? source = null;
            var box = ItemLook.Nowhere;
            if (item.Kind == DrawKind.Text)
            {
                source = item.Text;
                box = ItemLook.Everywhere;
            }
            else if (item.Texture != null && ColorConvert.Premultiplied(item.Color).A != 0)
            {
                // As the drawing does: a quad too small to see keeps its texture in use without uploading it.
                var q = QuadGeometry.Of(item, m);
                if (q.Area < MinArea) textures.Touch(item.Texture);
                else
                {
                    source = textures.Get(item.Texture);
                    box = Box(q);
                }
            }
            stills.Look(i) = ItemLook.Of(item, m, source, fades[next], box);
        }
    }

    private static System.Numerics.Vector4 Box(in QuadGeometry q)
    {
        var (a, b, c, d) = (q.Origin, q.Origin + q.AlongU, q.Origin + q.AlongV, q.Origin + q.AlongU + q.AlongV);
        return new System.Numerics.Vector4(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }

    /// <summary>Draws a picture's items into it, and finds whether showing it costs less than drawing them.</summary>
    private void DrawPicture(StillPicture picture)
    {
        var target = picture.Target!;
        var stats = batcher.Stats;
        var (covered, blended) = (stats.CoveredPixels, stats.BlendedPixels);
        batcher.BeginPicture(target, Clip, picture.Tiles);
        if (picture.IsBase && background != null) DrawBackground(fades[0]);
        DrawRange(picture.Start, picture.End, inBase: picture.IsBase);
        batcher.EndPicture();
        stats.CountPicture();
        picture.DrawnOn = stills.Frame;
        // Blended pixels cost about twice what overwritten ones do; showing the base overwrites the area, another
        // picture overwrites its opaque tiles and blends its mixed ones.
        picture.Cost = stats.CoveredPixels - covered + (stats.BlendedPixels - blended);
        // The base's part hidden under the pictures after it is known once they are drawn too.
        if (!picture.IsBase) picture.Pays = compositor.Pays(picture, area);
    }

    private Microsoft.Xna.Framework.Rectangle Clip => new(area.X, area.Y, area.Width, area.Height);

    private void DrawBackground(in Fade fade)
    {
        batcher.SetFade(fade);
        batcher.Add(white, new Vector2(area.X, area.Y), new Vector2(area.X + area.Width, area.Y),
            new Vector2(area.X, area.Y + area.Height), new Vector2(area.X + area.Width, area.Y + area.Height), background!.Value, 0, 0, 1, 1, opaque: true);
    }

    /// <summary>
    /// Draws the items [start, end) that go with the base (or those that do not) as they are, each under the fade of
    /// the folded layers after it.
    /// </summary>
    private void DrawRange(int start, int end, bool inBase)
    {
        var next = 0;
        while (next < foldedCount && folded[next].Index < start) next++;
        batcher.SetFade(fades[next]);
        var items = list.Items;
        for (var i = start; i < end; i++)
        {
            var item = items[i];
            if (next < foldedCount && folded[next].Index == i)
            {
                // A folded layer is not drawn: what comes after it is not under it.
                batcher.SetFade(fades[++next]);
                if (!inBase) ItemsDrawn++;
                continue;
            }
            if (stills.InBase(i) != inBase) continue;
            ref var look = ref stills.Look(i);
            if (item.Kind == DrawKind.Text)
            {
                if (item.Text is { Length: > 0 } s)
                {
                    var shadow = item.ShadowColor is { } sc ? ColorConvert.Premultiplied(sc) : (Microsoft.Xna.Framework.Color?)null;
                    var band = item.HighlightColor is { } hc ? ColorConvert.Premultiplied(hc) : (Microsoft.Xna.Framework.Color?)null;
                    text.Draw(s, item.FontSize, item.Bold, item.Anchor, item.LocalRect, look.Window, ColorConvert.Premultiplied(item.Color), shadow,
                        item.ShrinkToFit, band);
                }
            }
            else if (item.Texture != null)
            {
                DrawQuad(item, look.Window, area);
            }
            ItemsDrawn++;
        }
    }

    /// <summary>
    /// Finds the translucent layers of one colour that cover the whole area (the dimming behind a window): each is
    /// drawn as a fade of everything before it instead of as a layer of its own, which saves filling the area again.
    /// </summary>
    private int FoldLayers(IReadOnlyList<DrawItem> items, int from, in Matrix4x4 view, Letterbox area)
    {
        var count = 0;
        for (var i = from; i < items.Count && count < MaxFolded; i++)
        {
            var item = items[i];
            if (item.Kind != DrawKind.Quad || item.Texture == null) continue;
            var tint = ColorConvert.Premultiplied(item.Color);
            if (tint.A == 0) continue;
            var q = QuadGeometry.Of(item, item.World * view);
            if (!q.IsUpright || !q.Contains(area.X, area.Y, area.X + area.Width, area.Y + area.Height)) continue;
            if (textures.Get(item.Texture).Facts.Uniform is not { } texel) continue;
            var layer = Multiply(texel, tint);
            // A solid layer hides what is under it instead (see FirstVisible); a clear one shows nothing.
            if (layer.A is 0 or 255) continue;
            folded[count++] = (i, Fade.Of(layer));
        }
        return count;
    }

    /// <summary>The fade of the folded layers from the <paramref name="next"/>th on, over what is drawn before them.</summary>
    private Fade FadeFrom(int next)
    {
        var fade = Fade.None;
        for (var j = next; j < foldedCount; j++) fade = fade.Then(folded[j].Fade);
        return fade;
    }

    private static Microsoft.Xna.Framework.Color Multiply(Microsoft.Xna.Framework.Color a, Microsoft.Xna.Framework.Color b) =>
        new((byte)((a.R * b.R + 127) / 255), (byte)((a.G * b.G + 127) / 255), (byte)((a.B * b.B + 127) / 255), (byte)((a.A * b.A + 127) / 255));

    /// <summary>The last item that hides everything before it (an opaque quad over the whole area), or -1.</summary>
    private int FirstVisible(IReadOnlyList<DrawItem> items, in Matrix4x4 view, Letterbox area)
    {
        // From the front: the first such item met is the last in draw order, and the textures of what it hides are
        // never looked up (so never uploaded, nor kept in use).
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.Kind != DrawKind.Quad || item.Texture == null || ColorConvert.Premultiplied(item.Color).A != 255) continue;
            var q = QuadGeometry.Of(item, item.World * view);
            if (!q.IsUpright || !q.Contains(area.X, area.Y, area.X + area.Width, area.Y + area.Height)) continue;
            if (textures.Get(item.Texture).Facts.Opaque) return i;
        }
        return -1;
    }

    private void DrawQuad(in DrawItem item, in Matrix4x4 m, Letterbox area)
    {
        var color = ColorConvert.Premultiplied(item.Color);
        if (color.A == 0) return;
        var tex = item.Texture!;
        var q = QuadGeometry.Of(item, m);
        if (q.Area < MinArea)
        {
            // Too small to see (a window closed to scale 0): no upload, but its texture stays in use.
            textures.Touch(tex);
            return;
        }
        var image = textures.Get(tex);
        if (image.Facts.IsEmpty) return;

        // Texel positions in the baked pixels the image was made from.
        var su0 = item.U0 * image.Width;
        var sv0 = item.V0 * image.Height;
        var du = (item.U1 - item.U0) * image.Width;
        var dv = (item.V1 - item.V0) * image.Height;
        var scale = q.TexelScale(du, dv);
        var minified = scale < MipBelow ? textures.Minified(image) : null;
        var keep = minified != null ? Grow(image.Facts.Visible, MipPad(scale)) : image.Region;
        if (!TrimSpan(su0, du, keep.X, keep.X + keep.Width, out var tu0, out var tu1)) return;
        if (!TrimSpan(sv0, dv, keep.Y, keep.Y + keep.Height, out var tv0, out var tv1)) return;

        // Worth a change of sampler (and so a draw call) for large art only.
        if (minified == null && q.Area >= MinExactPixels) q = SnappedToTexels(q, su0, sv0, du, dv);
        var tl = q.At(tu0, tv0);
        var tr = q.At(tu1, tv0);
        var bl = q.At(tu0, tv1);
        var br = q.At(tu1, tv1);
        if (Outside(tl, tr, bl, br, area)) return;
        var opaque = image.Facts.Opaque && color.A == 255;
        var exact = minified == null && q.Area >= MinExactPixels && TexelForPixel(q, su0, sv0, du, dv);
        if (minified == null && du != 0 && dv != 0 && image.Facts.Cells is { } cells)
        {
            var span = new TexelSpan(q, su0, sv0, du, dv);
            // Drawing solid cells apart costs a change of blending and a draw call: worth it for a large solid part only.
            var solid = color.A == 255 && SolidCells(cells, span, tu0, tu1, tv0, tv1) * q.Area / MathF.Abs(du * dv)
                * CellMap.CellSize * CellMap.CellSize >= MinSolidPixels;
            // Solid cells first, then the rest: they never overlap, so the order between them does not show.
            if (solid) DrawCells(image, cells, span, tu0, tu1, tv0, tv1, color, solid, solidPass: true, exact);
            DrawCells(image, cells, span, tu0, tu1, tv0, tv1, color, solid, solidPass: false, exact);
            return;
        }
        var (u0, v0, u1, v1) = (su0 + du * tu0, sv0 + dv * tv0, su0 + du * tu1, sv0 + dv * tv1);
        if (minified != null)
        {
            var a = image.MinifiedUv(u0, v0);
            var b = image.MinifiedUv(u1, v1);
            batcher.Add(minified, tl, tr, bl, br, color, a.X, a.Y, b.X, b.Y, opaque);
        }
        else
        {
            var a = image.PageUv(u0, v0);
            var b = image.PageUv(u1, v1);
            batcher.Add(image.Page!, tl, tr, bl, br, color, a.X, a.Y, b.X, b.Y, opaque, exact);
        }
    }

    /// <summary>
    /// Draws the non-empty cells in the part [tu0, tu1] x [tv0, tv1] of the item, a quad for each run of them along a
    /// row of cells. Of an item drawn solid, the solid pass draws its opaque cells without blending and the other
    /// pass its mixed ones; a translucent item blends all of them in the other pass. Runs meet on cell edges worked
    /// out the same way on both sides, so they join without gaps.
    /// </summary>
    private void DrawCells(GpuImage image, CellMap cells, in TexelSpan span, float tu0, float tu1, float tv0, float tv1,
        Microsoft.Xna.Framework.Color color, bool solidItem, bool solidPass, bool exact)
    {
        var (xlo, xhi) = Sorted(span.X(tu0), span.X(tu1));
        var (ylo, yhi) = Sorted(span.Y(tv0), span.Y(tv1));
        var (c0, c1, r0, r1) = CellRange(cells, span, tu0, tu1, tv0, tv1);
        for (var r = r0; r <= r1; r++)
        {
            var y0 = MathF.Max(ylo, r * CellMap.CellSize);
            var y1 = MathF.Min(yhi, (r + 1) * CellMap.CellSize);
            if (y1 <= y0) continue;
            var start = -1;
            for (var c = c0; c <= c1 + 1; c++)
            {
                var wanted = c <= c1 && Wanted(cells.At(c, r), solidItem, solidPass);
                if (wanted && start < 0) start = c;
                if (wanted || start < 0) continue;
                var x0 = MathF.Max(xlo, start * CellMap.CellSize);
                var x1 = MathF.Min(xhi, c * CellMap.CellSize);
                if (x1 > x0) DrawPart(image, span, x0, x1, y0, y1, color, solidPass, exact);
                start = -1;
            }
        }
    }

    /// <summary>The opaque cells an item's part [tu0, tu1] x [tv0, tv1] touches.</summary>
    private static int SolidCells(CellMap cells, in TexelSpan span, float tu0, float tu1, float tv0, float tv1)
    {
        var (c0, c1, r0, r1) = CellRange(cells, span, tu0, tu1, tv0, tv1);
        var count = 0;
        for (var r = r0; r <= r1; r++)
            for (var c = c0; c <= c1; c++)
                if (cells.At(c, r) == CellKind.Opaque) count++;
        return count;
    }

    private static (int C0, int C1, int R0, int R1) CellRange(CellMap cells, in TexelSpan span, float tu0, float tu1, float tv0, float tv1)
    {
        var (xlo, xhi) = Sorted(span.X(tu0), span.X(tu1));
        var (ylo, yhi) = Sorted(span.Y(tv0), span.Y(tv1));
        var c0 = Math.Clamp((int)MathF.Floor(xlo / CellMap.CellSize), 0, cells.Columns - 1);
        var c1 = Math.Clamp((int)MathF.Ceiling(xhi / CellMap.CellSize) - 1, c0, cells.Columns - 1);
        var r0 = Math.Clamp((int)MathF.Floor(ylo / CellMap.CellSize), 0, cells.Rows - 1);
        var r1 = Math.Clamp((int)MathF.Ceiling(yhi / CellMap.CellSize) - 1, r0, cells.Rows - 1);
        return (c0, c1, r0, r1);
    }

    private static bool Wanted(CellKind cell, bool solidItem, bool solidPass) =>
        cell != CellKind.Empty && (!solidItem || (cell == CellKind.Opaque) == solidPass);

    /// <summary>The part of an item between texel columns x0..x1 and rows y0..y1 of its baked pixels.</summary>
    private void DrawPart(GpuImage image, in TexelSpan span, float x0, float x1, float y0, float y1,
        Microsoft.Xna.Framework.Color color, bool opaque, bool exact)
    {
        var (ua, ub) = Sorted(span.U(x0), span.U(x1));
        var (va, vb) = Sorted(span.V(y0), span.V(y1));
        var q = span.Quad;
        var a = image.PageUv(span.X(ua), span.Y(va));
        var b = image.PageUv(span.X(ub), span.Y(vb));
        batcher.Add(image.Page!, q.At(ua, va), q.At(ub, va), q.At(ua, vb), q.At(ub, vb), color, a.X, a.Y, b.X, b.Y, opaque, exact);
    }

    /// <summary>
    /// The quad shows its texels one for one on window pixels, each pixel's centre on a texel's centre (the
    /// backgrounds, baked at the size the window shows them): bilinear filtering would give every texel as it is.
    /// </summary>
    public static bool TexelForPixel(in QuadGeometry q, float su0, float sv0, float du, float dv)
    {
        if (!OneToOne(q, du, dv)) return false;
        var (fx, fy) = OffGrid(q, su0, sv0, du, dv);
        return MathF.Abs(fx) <= GridTolerance && MathF.Abs(fy) <= GridTolerance;
    }

    /// <summary>
    /// Art shown one texel per pixel but off the pixel grid (an odd place in the reference layout lands on a half
    /// pixel) is moved onto it, by at most half a pixel: it then shows crisp, and is sampled without filtering.
    /// </summary>
    public static QuadGeometry SnappedToTexels(in QuadGeometry q, float su0, float sv0, float du, float dv)
    {
        if (!OneToOne(q, du, dv)) return q;
        var (fx, fy) = OffGrid(q, su0, sv0, du, dv);
        if (fx == 0 && fy == 0) return q;
        var sx = MathF.Sign(q.AlongU.X) * MathF.Sign(du);
        var sy = MathF.Sign(q.AlongV.Y) * MathF.Sign(dv);
        return q with { Origin = q.Origin + new System.Numerics.Vector2(sx * fx, sy * fy) };
    }

    private const float GridTolerance = 1e-3f;

    private static bool OneToOne(in QuadGeometry q, float du, float dv) =>
        q.IsUpright && MathF.Abs(MathF.Abs(q.AlongU.X) - MathF.Abs(du)) <= GridTolerance
        && MathF.Abs(MathF.Abs(q.AlongV.Y) - MathF.Abs(dv)) <= GridTolerance;

    /// <summary>
    /// How far texel centres sit from pixel centres: pixel x maps to texel su0 +- (x - origin), so they meet when
    /// su0 -+ origin is whole.
    /// </summary>
    private static (float X, float Y) OffGrid(in QuadGeometry q, float su0, float sv0, float du, float dv)
    {
        var x = su0 - MathF.Sign(q.AlongU.X) * MathF.Sign(du) * q.Origin.X;
        var y = sv0 - MathF.Sign(q.AlongV.Y) * MathF.Sign(dv) * q.Origin.Y;
        return (x - MathF.Round(x), y - MathF.Round(y));
    }

    private static (float Lo, float Hi) Sorted(float a, float b) => a <= b ? (a, b) : (b, a);

    /// <summary>
    /// The part [t0, t1] of an item's texture span (from <paramref name="start"/>, <paramref name="length"/> texels,
    /// reversed when negative) that falls inside [lo, hi]; false when none does.
    /// </summary>
    public static bool TrimSpan(float start, float length, float lo, float hi, out float t0, out float t1)
    {
        if (length == 0)
        {
            // A span of no texels samples one column: keep it whole when that column is inside.
            (t0, t1) = (0, 1);
            return start >= lo && start <= hi;
        }
        var a = (lo - start) / length;
        var b = (hi - start) / length;
        if (a > b) (a, b) = (b, a);
        t0 = Math.Max(0, a);
        t1 = Math.Min(1, b);
        return t1 > t0;
    }

    /// <summary>
    /// Texels around the visible box a mipmapped draw still reaches: half the widest filter footprint of the
    /// coarsest level it samples, in source texels, plus one.
    /// </summary>
    public static int MipPad(float scale)
    {
        var lod = MathF.Log2(1 / MathF.Max(scale, 1e-4f)) + QuadBatcher.LodBias;
        var level = Math.Clamp((int)MathF.Ceiling(lod), 1, 16);
        return (int)MathF.Ceiling(1.5f * (1 << level)) + 1;
    }

    private static bool Outside(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Letterbox area) =>
        MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)) <= area.X
        || MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)) >= area.X + area.Width
        || MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)) <= area.Y
        || MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)) >= area.Y + area.Height;

    private static RectInt Grow(RectInt r, int by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);
}
