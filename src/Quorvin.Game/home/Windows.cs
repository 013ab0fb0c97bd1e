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
