namespace Quorvin.Game.Home;

/// <summary>The shop window's "Buy" control in its three states, shared by the furniture shop and the wardrobe.</summary>
public static class ShopButton
{
    public const string Selected = "Textures/UIMenuButtons/selected";
    public const string BuySprite = "Textures/UIMenuButtons/buy";
    public const string Select = "Textures/UIMenuButtons/select";

    /// <summary>The item on show is the one in use: "CURRENT", no coin.</summary>
    public static void ShowCurrent(Scene scene) => Show(scene, Selected, "CURRENT", false);

    /// <summary>The item on show is for sale: its price beside a coin.</summary>
    public static void ShowPrice(Scene scene, int price) =>
        Show(scene, BuySprite, price.ToString(System.Globalization.CultureInfo.InvariantCulture), true);

    /// <summary>The item on show is free or owned: "SELECT", no coin.</summary>
    public static void ShowSelect(Scene scene) => Show(scene, Select, "SELECT", false);

    /// <summary>Picks the state: in use, else for sale when priced and not owned, else selectable.</summary>
    public static void ShowFor(Scene scene, bool inUse, int price, bool owned)
    {
        if (inUse) ShowCurrent(scene);
        else if (price != 0 && !owned) ShowPrice(scene, price);
        else ShowSelect(scene);
    }

    private static void Show(Scene scene, string sprite, string caption, bool coin)
    {
        var buy = scene.Find("Buy");
        if (buy == null) return;
        var image = buy.GetComponent<Image>();
        if (image != null) image.OverrideSprite = scene.Runtime.Resources.Load<Sprite>(sprite);
        var text = buy.Transform.Find("Text")?.GameObject.GetComponent<Text>();
        if (text != null) text.Value = caption;
        var icon = buy.Transform.Find("Coin")?.GameObject.GetComponent<Image>();
        if (icon != null) icon.Enabled = coin;
    }
}
