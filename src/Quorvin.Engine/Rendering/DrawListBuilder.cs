/*
 * Rebuilds a flat draw list from a scene. Build empties the list, walks the active objects, passes
 * each visible component that has something to show to the method for its type, then adds the
 * focus ring and sorts. Those methods start from Base, which sets the matrix and the three sort
 * keys, and fill in texture or text, rectangle and colour. The same list is reused, so a held
 * Items changes with the next Build.
 */
using System.Numerics;
using Quorvin.Engine.Core;
using Quorvin.Engine.Ui;

namespace Quorvin.Engine.Rendering;

/// <summary>
/// Collects everything the camera sees into one list: by sorting order, then farther before nearer, then creation
/// order. A canvas hands its sorting order to children that set none.
/// </summary>
public sealed class DrawListBuilder
{
    private readonly List<DrawItem> items = new();
    // List.Sort(IComparer) wraps the comparer in a new delegate on every call; a cached Comparison does not.
    private static readonly Comparison<DrawItem> Order = Compare;

    public IReadOnlyList<DrawItem> Items => items;

    public void Build(Scene scene)
    {
        items.Clear();
        // Index loops: walking the lists through their interfaces would allocate an enumerator per object.
        var objects = scene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (obj.IsDestroyed || !obj.ActiveInHierarchy) continue;
            var components = obj.Components;
            for (var j = 0; j < components.Count; j++)
            {
                var c = components[j];
                switch (c)
                {
                    case SpriteRenderer sr when sr.IsVisible && sr.Sprite != null: AddSprite(sr); break;
                    case MeshRenderer mr when mr.IsVisible && mr.Material.MainTexture != null: AddMesh(mr); break;
                    case TextMesh tm when tm.IsVisible && tm.Text.Length > 0: AddTextMesh(tm); break;
                    case Image img when img.IsVisible && img.ActiveSprite != null: AddImage(img); break;
                    case Text txt when txt.IsVisible && txt.Value.Length > 0: AddText(txt); break;
                }
            }
        }
        // Must come before the sort, since the ring finds its place by its sort keys and not by
        // when it was added.
        AddFocusRing(scene);
        items.Sort(Order);
    }

    /// <summary>The keyboard focus ring, just past the focused control's rectangle and over the control's own parts.</summary>
    private void AddFocusRing(Scene scene)
    {
        var focus = scene.Runtime.Pointer.Focus;
        // The ring needs a live focused control, a ring path, a visible Graphic on the control's
        // own object and a sprite that loads; if one is missing, this build has no ring.
        if (!focus.IsShown || focus.Focused is not { IsDestroyed: false } control || focus.RingPath is not { } path) return;
        if (control.GameObject.GetComponent<Graphic>() is not { IsVisible: true } g) return;
        if (scene.Runtime.Resources.Load<Sprite>(path) is not { } ring) return;
        var item = Base(g, g.Transform.LocalToWorldMatrix, g.EffectiveSortingOrder);
        // With the control's own sorting order and depth, the highest creation value wins the last
        // tie, so the ring sorts after the control's graphic.
        item.Creation = long.MaxValue;
        item.Texture = ring.Texture;
        SetUv(ref item, ring);
        var r = g.Rect.LocalRect;
        var m = focus.RingMargin;
        // Grows the rectangle by the margin on each side: margin 4 turns width 100 into 108 and
        // moves X back by 4. The 6 matches the drop AddImage gives a pressed button, so the ring
        // moves with it.
        item.LocalRect = new RectF(r.X - m, r.Y - m - (control is Button { IsPressed: true } ? 6 : 0), r.Width + 2 * m, r.Height + 2 * m);
        item.Color = Color.White;
        items.Add(item);
    }

    /// <summary>
    /// Depth compares b with a, so larger z comes first: z 5 precedes z 2 within one sorting order.
    /// </summary>
    private static int Compare(DrawItem a, DrawItem b)
    {
        var c = a.SortingOrder.CompareTo(b.SortingOrder);
        if (c != 0) return c;
        c = b.Depth.CompareTo(a.Depth);
        return c != 0 ? c : a.Creation.CompareTo(b.Creation);
    }

    /// <summary>
    /// M43 is the matrix's z translation, so depth is the world z of the item's origin. Fields not
    /// set here keep their defaults; Kind stays Quad unless a text method changes it.
    /// </summary>
    private static DrawItem Base(Component c, Matrix4x4 world, int sortingOrder) => new()
    {
        World = world,
        SortingOrder = sortingOrder,
        Depth = world.M43,
        Creation = c.GameObject.CreationIndex,
        Source = new GameObjectRef(c.Name),
    };

    /// <summary>
    /// Divides the sprite's rectangle by the texture size: x 32 and width 64 in a texture 256 wide
    /// give U0 0.125 and U1 0.375.
    /// </summary>
    private static void SetUv(ref DrawItem item, Sprite s)
    {
        var t = s.Texture;
        item.U0 = s.Rect.X / (float)t.Width;
        item.V0 = s.Rect.Y / (float)t.Height;
        item.U1 = (s.Rect.X + s.Rect.Width) / (float)t.Width;
        item.V1 = (s.Rect.Y + s.Rect.Height) / (float)t.Height;
    }

    private void AddSprite(SpriteRenderer sr)
    {
        var s = sr.Sprite!;
        var item = Base(sr, sr.Transform.LocalToWorldMatrix, sr.SortingOrder);
        item.Texture = s.Texture;
        var size = s.Size;
        // Puts the pivot at the local origin: pivot 0.5 and width 2 span -1 to 1.
        item.LocalRect = new RectF(-s.Pivot.X * size.X, -s.Pivot.Y * size.Y, size.X, size.Y);
        SetUv(ref item, s);
        // Flipping swaps texture edges and leaves the rectangle alone, so the picture mirrors in
        // place even with an off-centre pivot.
        if (sr.FlipX) (item.U0, item.U1) = (item.U1, item.U0);
        if (sr.FlipY) (item.V0, item.V1) = (item.V1, item.V0);
        item.Color = sr.Color;
        items.Add(item);
    }

    private void AddMesh(MeshRenderer mr)
    {
        var item = Base(mr, mr.Transform.LocalToWorldMatrix, mr.SortingOrder);
        item.Texture = mr.Material.MainTexture;
        item.LocalRect = new RectF(-mr.Pivot.X * mr.Size.X, -mr.Pivot.Y * mr.Size.Y, mr.Size.X, mr.Size.Y);
        var uv = mr.UvRect;
        // UvRect is already in texture fractions, so it is not divided by the texture size as a
        // sprite's rectangle is.
        item.U0 = uv.X; item.V0 = uv.Y; item.U1 = uv.X + uv.Width; item.V1 = uv.Y + uv.Height;
        item.Color = mr.Material.Color;
        items.Add(item);
    }

    private void AddTextMesh(TextMesh tm)
    {
        // Text meshes are sized in reference pixels; 100 of them make one world unit at scale 1.
        var world = Matrix4x4.CreateScale(0.01f) * tm.Transform.LocalToWorldMatrix;
        var item = Base(tm, world, tm.SortingOrder);
        item.Kind = DrawKind.Text;
        item.Text = tm.Text;
        item.FontSize = tm.FontSize;
        item.Bold = tm.Bold;
        item.Anchor = tm.Anchor;
        item.Color = tm.Color;
        item.LocalRect = new RectF(0, 0, 0, 0);
        items.Add(item);
    }

    private void AddImage(Image img)
    {
        var s = img.ActiveSprite!;
        var item = Base(img, img.Transform.LocalToWorldMatrix, img.EffectiveSortingOrder);
        item.Texture = s.Texture;
        var r = img.Rect.LocalRect;
        SetUv(ref item, s);
        // A filled image cuts rectangle and texture range by the same fraction, so the picture is
        // cropped and not squeezed. With width 200 and fill 0.25, origin 0 keeps the left 50; any
        // other origin moves X by 150 and keeps the right 50.
        if (img.Type == ImageType.Filled)
        {
            var f = img.FillAmount;
            if (img.FillMethod == FillMethod.Horizontal)
            {
                var du = (item.U1 - item.U0) * f;
                if (img.FillOrigin == 0) { r = r with { Width = r.Width * f }; item.U1 = item.U0 + du; }
                else { r = r with { X = r.X + r.Width * (1 - f), Width = r.Width * f }; item.U0 = item.U1 - du; }
            }
            else
            {
                var dv = (item.V1 - item.V0) * f;
                // V runs down from the top while Y runs up, so keeping the bottom part moves V0: a
                // range of 0 to 1 at fill 0.25 becomes 0.75 to 1.
                if (img.FillOrigin == 0) { r = r with { Height = r.Height * f }; item.V0 = item.V1 - dv; }
                else { r = r with { Y = r.Y + r.Height * (1 - f), Height = r.Height * f }; item.V1 = item.V0 + dv; }
            }
            if (f <= 0) return;
        }
        // Only a Button on the image's own object counts. Pressed wins over hovered, and a button
        // that is not interactable skips both and gets the faded look.
        var button = img.GameObject.GetComponent<Button>();
        var color = img.Color;
        if (button is { IsPressed: true, Interactable: true })
        {
            r = r with { Y = r.Y - 6 };
            color = new Color(color.R * 0.88f, color.G * 0.88f, color.B * 0.88f, color.A);
        }
        else if (button is { IsHovered: true, Interactable: true })
            color = new Color(color.R + (1 - color.R) * 0.14f, color.G + (1 - color.G) * 0.14f, color.B + (1 - color.B) * 0.14f, color.A);
        else if (button is { Interactable: false })
            color = new Color(color.R * 0.7f + 0.2f, color.G * 0.7f + 0.2f, color.B * 0.7f + 0.2f, color.A * 0.6f);
        item.LocalRect = r;
        item.Color = color;
        items.Add(item);
    }

    private void AddText(Text txt)
    {
        var item = Base(txt, txt.Transform.LocalToWorldMatrix, txt.EffectiveSortingOrder);
        item.Kind = DrawKind.Text;
        item.Text = txt.Value;
        item.FontSize = txt.FontSize;
        item.Bold = txt.Bold;
        item.Anchor = txt.Alignment;
        item.Color = txt.Color;
        item.ShadowColor = txt.ShadowColor;
        item.ShrinkToFit = txt.ShrinkToFit;
        item.HighlightColor = txt.HighlightColor;
        // Unlike a text mesh, this text carries its control's rectangle and gets no 0.01 scale.
        item.LocalRect = txt.Rect.LocalRect;
        items.Add(item);
    }
}
