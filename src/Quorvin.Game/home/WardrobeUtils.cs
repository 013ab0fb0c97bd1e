using Quorvin.Assets.Catalogue;
namespace Quorvin.Game.Home;

/// <summary>
/// The wardrobe: dresses the pet in its saved hat, glasses and skin when its screen starts, and in the shop window
/// steps through each category, tries items on, and buys or chooses them.
/// </summary>
public sealed class WardrobeUtils : Behaviour
{
    public string currentObject = ClothesCatalogue.Hats;
    public int currentPrice;
    public ClothesGroup clothesGroup = null!;
    public SceneLoadOperation? async;
    public int clothCounter = -1;

    private static readonly string[] SkinParts = { "head", "body", "left_arm", "right_arm", "left_antenna", "right_antenna" };

    protected override void Awake() => clothesGroup = new ClothesGroup();

    protected override void Start()
    {
        Wallet.increaseCoins(0);
        resetClothes(ClothesCatalogue.Hats);
        resetClothes(ClothesCatalogue.Glasses);
        resetClothes(ClothesCatalogue.Skins);
    }

    protected override void OnGUI() => LoadingDisplay.Show(Scene, async);

    internal static string SavedKey(string category) => "Wardrobe_" + category + "_main";
    private static string OwnedKey(string category, int index) => "Wardrobe_" + category + "_" + index + "_main";

    public void nextCloth(string objectName) => clothChange(objectName, true);

    public void previousCloth(string objectName) => clothChange(objectName, false);

    /// <summary>Shows the next or previous item of a category on the pet, stopping at the ends.</summary>
    public void clothChange(string objectName, bool isNext)
    {
        Windows.SetCanvas(Scene, "Title", true);
        Windows.SetCanvas(Scene, "Buy", true);
        if (objectName != currentObject)
        {
            resetClothes(currentObject);
            currentObject = objectName;
            clothCounter = -1;
        }
        var parent = objectName == ClothesCatalogue.Skins ? null : Find(objectName);
        if (parent != null) removeChildObjects(parent);
        var rows = clothesGroup.getClothes(objectName);
        if (rows.Count == 0) return;
        var saved = Windows.SavedIndex(Settings, SavedKey(objectName), rows.Count);
        // Not browsing yet: step from the item worn, or onto the first row when none is.
        if (clothCounter == -1) clothCounter = saved;
        clothCounter += isNext ? 1 : -1;
        if (clothCounter < 0) clothCounter = 0;
        if (clothCounter >= rows.Count) clothCounter = rows.Count - 1;
        var item = rows[clothCounter];
        currentPrice = item.price;
        if (Find("title")?.GetComponent<Text>() is { } title) title.Value = item.title;
        ShopButton.ShowFor(Scene, saved == clothCounter, item.price,
            Settings.GetInt(OwnedKey(currentObject, clothCounter), 0) == 1);
        if (objectName == ClothesCatalogue.Skins) PutOnSkin(item);
        else if (parent != null) Windows.Place(this, parent, item.TemplatePath);
    }

    /// <summary>
    /// Buys the item on show or chooses it, in one commit; when coins are short the wallet window opens.
    /// </summary>
    public void buy()
    {
        using var batch = Settings.BeginBatch();
        if (Windows.Own(Settings, OwnedKey(currentObject, clothCounter), currentPrice))
        {
            Settings.SetInt(SavedKey(currentObject), clothCounter);
            ShopButton.ShowCurrent(Scene);
            return;
        }
        Windows.SetCanvas(Scene, "WALLET", true);
        Windows.PetTaps(Scene, false);
    }

    /// <summary>Opens or closes the shop window; the category browsed gets its saved item back either way.</summary>
    public void toggleFurnituresWindow()
    {
        resetClothes(currentObject);
        Windows.ToggleShop(Scene);
    }

    public void loadLevelAsync(string sceneName) => async = SceneManager.LoadSceneAsync(sceneName);

    /// <summary>Dresses the pet in the saved item of a category.</summary>
    public void resetClothes(string objectName)
    {
        if (string.IsNullOrEmpty(objectName)) return;
        var parent = objectName == ClothesCatalogue.Skins ? null : Find(objectName);
        if (parent != null) removeChildObjects(parent);
        var rows = clothesGroup.getClothes(objectName);
        var index = Windows.SavedIndex(Settings, SavedKey(objectName), rows.Count);
        if (index == -1) return;
        var item = rows[index];
        if (objectName == ClothesCatalogue.Skins) PutOnSkin(item);
        else if (parent != null) Windows.Place(this, parent, item.TemplatePath);
    }

    /// <summary>Puts the skin's atlas on every body part the screen has.</summary>
    private void PutOnSkin(Cloth item)
    {
        var skin = Resources.Load<Texture2D>(item.SkinPath);
        foreach (var part in SkinParts)
        {
            var mesh = Find(part)?.GetComponent<MeshRenderer>();
            if (mesh == null) continue;
            if (skin != null) mesh.Material.MainTexture = skin;
        }
    }

    private void removeChildObjects(GameObject obj) => Windows.RemoveChildren(this, obj);
}
