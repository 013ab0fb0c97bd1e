namespace Quorvin.Game.Home;

/// <summary>
/// Keeps the slot the furniture shop is browsing in sight: the shop sheet moves to the top of the screen when it
/// would cover the slot, a slot hidden by its scale (the bathroom's curtain) shows, and a pet standing in front of
/// the slot fades. Everything goes back when browsing stops. It sits on the sheet, "FurnitureUpgradeWindow".
/// </summary>
public sealed class ShopStage : Behaviour
{
    /// <summary>How much of the pet shows while it stands in front of the slot being browsed.</summary>
    public const float FadedPet = 0.22f;

    private Transform? sheet;
    private Vector3 sheetHome;
    private Transform? shownSlot;
    private readonly List<(object Part, Color Color)> fadedParts = new();

    protected override void Start()
    {
        sheet = Transform;
        sheetHome = sheet.LocalPosition;
    }

    /// <summary>Arranges the screen so the slot's item is seen; called with every item the slot shows.</summary>
    public void keepInSight(string slotName)
    {
        putBack();
        var slot = Find(slotName);
        if (slot?.GetComponent<UiRect>() is not { } rect) return;
        if (slot.Transform.LocalScale == Vector3.Zero)
        {
            shownSlot = slot.Transform;
            slot.Transform.LocalScale = Vector3.One;
        }
        var item = Box.Of(rect);
        if (sheet != null && sheet.GetComponent<UiRect>() is { } sheetRect)
        {
            var below = Box.Of(sheetRect).Overlap(item);
            // Mirrored about the screen's middle: the same sheet hanging from the top edge.
            var lift = -2 * sheetHome.Y * (sheet.Parent?.LossyScale.Y ?? 1);
            var above = Box.Of(sheetRect).Moved(0, lift).Overlap(item);
            if (below > 0 && above < below) HangFromTop(true);
        }
        if (Find("Character") is { } pet && DrawnBehindPet(slot, pet) && Box.OfMeshes(pet.Transform) is { } petBox
            && petBox.Overlap(item) > 0) Fade(pet.Transform);
    }

    /// <summary>The sheet back at the bottom, a slot hidden by its scale hidden again, the pet opaque.</summary>
    public void putBack()
    {
        HangFromTop(false);
        if (shownSlot != null && !shownSlot.IsDestroyed) shownSlot.LocalScale = Vector3.Zero;
        shownSlot = null;
        foreach (var (part, color) in fadedParts)
        {
            if (part is MeshRenderer mesh) mesh.Material.Color = color;
            else if (part is SpriteRenderer sprite) sprite.Color = color;
        }
        fadedParts.Clear();
    }

    /// <summary>
    /// The sheet at the top edge, its panel turned so the rounded edge faces the room, and the top-right buttons it
    /// would half cover out of the way; or everything back at the bottom.
    /// </summary>
    private void HangFromTop(bool top)
    {
        if (sheet == null) return;
        sheet.LocalPosition = top ? sheetHome with { Y = -sheetHome.Y } : sheetHome;
        if (sheet.Find("ShopPanel") is { } panel) panel.LocalScale = new Vector3(1, top ? -1 : 1, 1);
        if (Scene.FindIncludingInactive("Right") is { } right) right.Transform.LocalScale = top ? Vector3.Zero : Vector3.One;
    }

    /// <summary>A slot on the pet's own canvas built before it, or on a canvas sorted under it, is drawn behind it.</summary>
    private static bool DrawnBehindPet(GameObject slot, GameObject pet)
    {
        var slotCanvas = slot.GetComponentInParent<Canvas>();
        var petCanvas = pet.GetComponentInParent<Canvas>();
        if (slotCanvas == null || petCanvas == null) return false;
        return slotCanvas == petCanvas || slotCanvas.SortingOrder < petCanvas.SortingOrder;
    }

    private void Fade(Transform node)
    {
        if (node.GameObject.GetComponent<MeshRenderer>() is { } mesh)
        {
            fadedParts.Add((mesh, mesh.Material.Color));
            mesh.Material.Color = mesh.Material.Color.WithAlpha(mesh.Material.Color.A * FadedPet);
        }
        if (node.GameObject.GetComponent<SpriteRenderer>() is { } sprite)
        {
            fadedParts.Add((sprite, sprite.Color));
            sprite.Color = sprite.Color.WithAlpha(sprite.Color.A * FadedPet);
        }
        foreach (var child in node.Children) Fade(child);
    }

    /// <summary>A rectangle in world x and y.</summary>
    private readonly record struct Box(float MinX, float MinY, float MaxX, float MaxY)
    {
        public static Box Of(UiRect rect)
        {
            var centre = rect.WorldCenter;
            var scale = rect.Transform.LossyScale;
            var half = new Vector2(rect.Size.X * MathF.Abs(scale.X), rect.Size.Y * MathF.Abs(scale.Y)) / 2;
            return new Box(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
        }

        /// <summary>The bounds of every mesh part drawn under the node, or null when it draws none.</summary>
        public static Box? OfMeshes(Transform node) =>
            RendererBounds.OfTree<MeshRenderer>(node) is { } r ? new Box(r.X, r.Y, r.X + r.Width, r.Y + r.Height) : null;

        public Box Moved(float dx, float dy) => new(MinX + dx, MinY + dy, MaxX + dx, MaxY + dy);

        /// <summary>The area the two share; 0 when they only touch or lie apart.</summary>
        public float Overlap(Box o) =>
            MathF.Max(0, MathF.Min(MaxX, o.MaxX) - MathF.Max(MinX, o.MinX)) * MathF.Max(0, MathF.Min(MaxY, o.MaxY) - MathF.Max(MinY, o.MinY));
    }
}
