using Quorvin.Assets.Paths;
namespace Quorvin.Game.Home;

/// <summary>
/// The shop window holds two tabs, furniture and wardrobe, sharing its "Title" and "Buy" controls: "Buy" and the
/// close control act for the tab on show, and switching tabs puts back what the other tab was previewing.
/// </summary>
public sealed class ShopTabs : Behaviour
{
    public bool wardrobeOnShow;

    private CommonUtils? Room => Scene.FindObjectOfType<CommonUtils>();
    private WardrobeUtils? Wardrobe => Scene.FindObjectOfType<WardrobeUtils>();
    private bool IsOpen => Windows.ScaleShown(Scene, "FurnitureUpgradeWindow");

    public void openFurniture() => Open(false);

    public void openWardrobe() => Open(true);

    public void showFurnitureTab() => Switch(false);

    public void showWardrobeTab() => Switch(true);

    public void buy()
    {
        if (wardrobeOnShow) Wardrobe?.buy();
        else Room?.buy();
    }

    public void close()
    {
        if (!IsOpen) return;
        if (wardrobeOnShow) Wardrobe?.toggleFurnituresWindow();
        else Room?.toggleFurnituresWindow();
    }

    private void Open(bool wardrobe)
    {
        if (IsOpen)
        {
            Switch(wardrobe);
            return;
        }
        wardrobeOnShow = wardrobe;
        ShowControls();
        if (wardrobe) Wardrobe?.toggleFurnituresWindow();
        else Room?.toggleFurnituresWindow();
    }

    private void Switch(bool wardrobe)
    {
        if (wardrobe == wardrobeOnShow) return;
        // Closing and reopening through the tab being left puts its preview back and clears "Title" and "Buy".
        close();
        wardrobeOnShow = wardrobe;
        ShowControls();
        if (wardrobe) Wardrobe?.toggleFurnituresWindow();
        else Room?.toggleFurnituresWindow();
    }

    private void ShowControls()
    {
        Scene.FindIncludingInactive("FurnitureControls")?.SetActive(!wardrobeOnShow);
        Scene.FindIncludingInactive("WardrobeControls")?.SetActive(wardrobeOnShow);
        SetTab("FurnitureTab", !wardrobeOnShow);
        SetTab("WardrobeTab", wardrobeOnShow);
    }

    private void SetTab(string name, bool selected)
    {
        var tab = Find(name);
        if (tab?.GetComponent<Image>() is { } image)
            image.Sprite = Resources.Load<Sprite>(selected ? UiPaths.TabSelected : UiPaths.Tab);
        // White on the purple selected tab, ink on the pale one.
        if (tab?.GetComponentInChildren<Text>() is { } label) label.Color = selected ? Color.White : Color.FromHex("#3A2E5C");
    }
}
