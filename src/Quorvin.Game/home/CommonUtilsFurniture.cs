namespace Quorvin.Game.Home;

/// <summary>The furniture shop of the room screen: browsing a slot's items in place, buying and choosing them.</summary>
public sealed partial class CommonUtils
{
    /// <summary>Keeps the slot being browsed in sight; set by the scene with the shop window.</summary>
    public ShopStage? shopStage;
    /// <summary>Shows each slot's item on its button; set by the scene with the shop window.</summary>
    public SlotIcons? slotIcons;

    private string SavedKey(string slot) => SavedKeyIn(Scene.Name, slot);
    /// <summary>The saved key of the item in use in a slot of a room.</summary>
    internal static string SavedKeyIn(string scene, string slot) => scene + "_" + slot + "_main";
    private string OwnedKey(string slot, int index) => Scene.Name + "_" + slot + "_" + index + "_main";

    /// <summary>Shows the next item of a slot as a preview, with the "Buy" control set for it.</summary>
    public void furnitureChange(string objectName)
    {
        Windows.SetCanvas(Scene, "Title", true);
        Windows.SetCanvas(Scene, "Buy", true);
        if (objectName != currentObject)
        {
            resetFurnitures(currentObject);
            currentObject = objectName;
            furnitureCounter = -1;
        }
        var slot = Find(objectName);
        if (slot == null) return;
        removeChildObjects(slot);
        var rows = furnitureGroup.getFurnitures(objectName);
        if (rows.Count == 0) return;
        var saved = Windows.SavedIndex(Settings, SavedKey(objectName), rows.Count);
        // Not browsing yet: start after the item in use, or at the first row when none is.
        if (furnitureCounter == -1) furnitureCounter = saved;
        furnitureCounter++;
        if (furnitureCounter >= rows.Count) furnitureCounter = 0;
        var item = rows[furnitureCounter];
        currentPrice = item.price;
        if (Find("title")?.GetComponent<Text>() is { } title) title.Value = item.title;
        ShopButton.ShowFor(Scene, saved == furnitureCounter, item.price,
            Settings.GetInt(OwnedKey(currentObject, furnitureCounter), 0) == 1);
        Windows.Place(this, slot, item.TemplatePath);
        shopStage?.keepInSight(objectName);
        slotIcons?.browse(objectName);
    }

    /// <summary>
    /// Buys the item on show (free items for nothing, owned ones again for nothing) and puts it in use; the coins,
    /// the ownership and the choice are one commit, so a crash never takes the coins without the item.
    /// </summary>
    public void buy()
    {
        using var batch = Settings.BeginBatch();
        if (!Windows.Own(Settings, OwnedKey(currentObject, furnitureCounter), currentPrice))
        {
            openWalletWindow();
            return;
        }
        Settings.SetInt(SavedKey(currentObject), furnitureCounter);
        ShopButton.ShowCurrent(Scene);
        slotIcons?.refresh();
    }

    /// <summary>Opens or closes the shop window; the slot browsed gets its saved item back either way.</summary>
    public void toggleFurnituresWindow()
    {
        resetFurnitures(currentObject);
        shopStage?.putBack();
        slotIcons?.browse(null);
        Windows.ToggleShop(Scene);
    }

    /// <summary>Puts the slot's saved item back into it.</summary>
    private void resetFurnitures(string objectName)
    {
        if (string.IsNullOrEmpty(objectName)) return;
        var slot = Find(objectName);
        if (slot == null) return;
        removeChildObjects(slot);
        var rows = furnitureGroup.getFurnitures(objectName);
        var index = Windows.SavedIndex(Settings, SavedKey(objectName), rows.Count);
        if (index == -1) return;
        Windows.Place(this, slot, rows[index].TemplatePath);
    }

    private void removeChildObjects(GameObject obj) => Windows.RemoveChildren(this, obj);
}
