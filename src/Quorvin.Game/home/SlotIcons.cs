namespace Quorvin.Game.Home;

/// <summary>
/// The furniture shop's slot buttons show what each slot holds: the picture of the item in use, scaled to fit the
/// button; a slot with no item in use shows its number instead. It sits on "FurnitureControls".
/// </summary>
public sealed class SlotIcons : Behaviour
{
    /// <summary>The largest side of an icon, in the button's pixels.</summary>
    public const float IconSize = 104f;

    private readonly List<(string Slot, Image Icon, Text Number)> buttons = new();
    private readonly FurnitureGroup furnitureGroup = new();

    /// <summary>Adds a slot's button: its icon image and its number.</summary>
    public void add(string slotName, Image icon, Text number) => buttons.Add((slotName, icon, number));

    protected override void Start() => refresh();

    /// <summary>Shows each slot's saved item; called when the shop opens and after every purchase.</summary>
    public void refresh()
    {
        foreach (var (slot, icon, number) in buttons)
        {
            var rows = furnitureGroup.getFurnitures(Scene.Name, slot);
            var index = Windows.SavedIndex(Settings, CommonUtils.SavedKeyIn(Scene.Name, slot), rows.Count);
            var sprite = index >= 0 ? Resources.Load<Sprite>(rows[index].ArtPath) : null;
            icon.Sprite = sprite;
            icon.Enabled = sprite != null;
            number.Enabled = sprite == null;
            if (sprite != null) icon.Rect.Size = Fit(sprite.Rect.Width, sprite.Rect.Height);
        }
    }

    /// <summary>How much the button of the slot being browsed stands out.</summary>
    public const float BrowsedScale = 1.12f;

    /// <summary>Marks the slot being browsed by a slightly larger button; none when the name is null.</summary>
    public void browse(string? slotName)
    {
        foreach (var (slot, icon, _) in buttons)
        {
            var button = icon.Transform.Parent;
            if (button != null) button.LocalScale = slot == slotName ? new Vector3(BrowsedScale, BrowsedScale, 1) : Vector3.One;
        }
    }

    /// <summary>The picture's size with its longer side at <see cref="IconSize"/>.</summary>
    public static Vector2 Fit(float width, float height)
    {
        if (width <= 0 || height <= 0) return new Vector2(IconSize, IconSize);
        var s = IconSize / MathF.Max(width, height);
        return new Vector2(width * s, height * s);
    }
}
