using Quorvin.Engine.Physics3D;

namespace Quorvin.Game.Home;

/// <summary>
/// The two kinds of window: canvas windows shown by enabling their canvas, scale windows by a local scale of 1
/// (hidden at 0); and the pet's tap collider, which is off while a window is open.
/// </summary>
public static class Windows
{
    public static void SetCanvas(Scene scene, string name, bool enabled)
    {
        if (scene.Find(name)?.GetComponent<Canvas>() is { } canvas) canvas.Enabled = enabled;
    }

    public static bool CanvasShown(Scene scene, string name) => scene.Find(name)?.GetComponent<Canvas>() is { Enabled: true };

    public static void SetScale(Scene scene, string name, Vector3 scale)
    {
        var obj = scene.Find(name);
        if (obj != null) obj.Transform.LocalScale = scale;
    }

    public static bool ScaleShown(Scene scene, string name) =>
        scene.Find(name) is { } obj && obj.Transform.LocalScale != Vector3.Zero;

    public static void PetTaps(Scene scene, bool enabled)
    {
        if (scene.Find("Character")?.GetComponent<BoxCollider>() is { } collider) collider.Enabled = enabled;
    }

    /// <summary>Shows the shop window over the room (hiding "Left" and "Footer") or hides it; "Title" and "Buy" go off.</summary>
    public static void ToggleShop(Scene scene)
    {
        var hidden = !ScaleShown(scene, "FurnitureUpgradeWindow");
        SetCanvas(scene, "Title", false);
        SetCanvas(scene, "Buy", false);
        SetScale(scene, "FurnitureUpgradeWindow", hidden ? Vector3.One : Vector3.Zero);
        SetScale(scene, "Left", hidden ? Vector3.Zero : Vector3.One);
        SetScale(scene, "Footer", hidden ? Vector3.Zero : Vector3.One);
    }

    /// <summary>
    /// Takes an item into ownership if it is not owned yet and the coins cover its price (a free one costs nothing);
    /// true when it is owned afterwards.
    /// </summary>
    public static bool Own(Engine.Storage.ISettingsStore settings, string ownedKey, int price)
    {
        if (settings.GetInt(ownedKey, 0) == 0 && Wallet.decreaseCoins(price)) settings.SetInt(ownedKey, 1);
        return settings.GetInt(ownedKey, 0) == 1;
    }

    /// <summary>
    /// The saved index of the item in use in a slot or category of so many rows, or -1 ("no item") when the store
    /// holds none of its rows, as a hand-edited store can (a negative index, or one past the end).
    /// </summary>
    public static int SavedIndex(Engine.Storage.ISettingsStore settings, string savedKey, int rowCount)
    {
        var index = settings.GetInt(savedKey, 0);
        return index >= 0 && index < rowCount ? index : -1;
    }

    /// <summary>Destroys every child of the object, from the last to the first.</summary>
    public static void RemoveChildren(Behaviour owner, GameObject obj)
    {
        for (var i = obj.Transform.ChildCount - 1; i >= 0; i--) owner.Destroy(obj.Transform.GetChild(i).GameObject);
    }

    /// <summary>An instance of the template as the only new child of the parent, keeping the template's own placement.</summary>
    public static GameObject? Place(Behaviour owner, GameObject parent, string templatePath)
    {
        var template = owner.Resources.Load<Prefab>(templatePath);
        return template == null ? null : owner.Instantiate(template, parent.Transform);
    }
}
