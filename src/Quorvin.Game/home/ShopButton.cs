using Quorvin.Assets.Paths;
namespace Quorvin.Game.Home;

/// <summary>The shop window's "Buy" control in its three states, shared by the furniture shop and the wardrobe.</summary>
public static class ShopButton
{
    public const string Selected = UiPaths.MenuSelected;
    public const string BuySprite = UiPaths.MenuBuy;
    public const string Select = UiPaths.MenuSelect;

    /// <summary>The caption's box (centre x, width) in the button's pixels: the whole pill, or the part right of an icon.</summary>
    public static readonly (float X, float Width) CaptionAlone = (0, 300);
    public static readonly (float X, float Width) CaptionBesideIcon = (45, 240);

    /// <summary>The item on show is the one in use: "CURRENT", no coin.</summary>
    public static void ShowCurrent(Scene scene) => Show(scene, Selected, "CURRENT", false, true);

    /// <summary>The item on show is for sale: its price beside a coin.</summary>
    public static void ShowPrice(Scene scene, int price) =>
        Show(scene, BuySprite, price.ToString(System.Globalization.CultureInfo.InvariantCulture), true, true);

    /// <summary>The item on show is free or owned: "SELECT", no coin.</summary>
    public static void ShowSelect(Scene scene) => Show(scene, Select, "SELECT", false, false);

    /// <summary>Picks the state: in use, else for sale when priced and not owned, else selectable.</summary>
    public static void ShowFor(Scene scene, bool inUse, int price, bool owned)
    {
        if (inUse) ShowCurrent(scene);
        else if (price != 0 && !owned) ShowPrice(scene, price);
        else ShowSelect(scene);
    }

    /// <summary>Sets the sprite, the caption (beside the coin or the check badge when there is one) and the coin.</summary>
    private static void Show(Scene scene, string sprite, string caption, bool coin, bool besideIcon)
    {
        var buy = scene.Find("Buy");
        if (buy == null) return;
        var image = buy.GetComponent<Image>();
        if (image != null) image.OverrideSprite = scene.Runtime.Resources.Load<Sprite>(sprite);
        var text = buy.Transform.Find("Text")?.GameObject.GetComponent<Text>();
        if (text != null)
        {
            text.Value = caption;
            var (x, width) = besideIcon ? CaptionBesideIcon : CaptionAlone;
            text.Transform.LocalPosition = text.Transform.LocalPosition with { X = x };
            if (text.GetComponent<UiRect>() is { } box) box.Size = box.Size with { X = width };
        }
        var icon = buy.Transform.Find("Coin")?.GameObject.GetComponent<Image>();
        if (icon != null) icon.Enabled = coin;
    }
}
