using Quorvin.Assets.Paths;

namespace Quorvin.Game.Platform;

/// <summary>
/// The dark rounded card that notices, toasts and hints sit on, with white bold text: it reads over any picture, a
/// pale wall as well as a dark room. It is made of two round ends and a stretched middle, so any width keeps its shape.
/// Nothing on it takes taps; they go through to whatever is under it.
/// </summary>
public sealed class NoticeCard
{
    /// <summary>The card's pictures, for the scenes that show one to make as they load.</summary>
    public static readonly string[] Assets = [OverlayPaths.NoticeLeft, OverlayPaths.NoticeMiddle, OverlayPaths.NoticeRight];

    private readonly Image[] parts;

    private NoticeCard(GameObject root, Image[] parts, Text label)
    {
        Root = root;
        this.parts = parts;
        Label = label;
    }

    /// <summary>The card's object: hide or show the whole card through it.</summary>
    public GameObject Root { get; }
    /// <summary>The message, in a child named "Message".</summary>
    public Text Label { get; }

    /// <summary>A card centred at (x, y) of its parent's pixels.</summary>
    public static NoticeCard Build(Scene scene, Transform parent, string name, string message, float x, float y,
        float width, float height, float fontSize)
    {
        var res = scene.Runtime.Resources;
        width = Math.Max(width, height);
        var root = scene.CreateObject(name, parent);
        root.Transform.LocalPosition = new Vector3(x, y, 0);
        root.AddComponent<UiRect>().Size = new Vector2(width, height);
        var cap = height / 2;
        // The middle reaches a pixel under each end, so no seam shows between the parts.
        var parts = new[]
        {
            Part(scene, root.Transform, "Left", res.Load<Sprite>(OverlayPaths.NoticeLeft), (cap - width) / 2, cap, height),
            Part(scene, root.Transform, "Middle", res.Load<Sprite>(OverlayPaths.NoticeMiddle), 0, width - 2 * cap + 2, height),
            Part(scene, root.Transform, "Right", res.Load<Sprite>(OverlayPaths.NoticeRight), (width - cap) / 2, cap, height),
        };
        var textObj = scene.CreateObject("Message", root.Transform);
        textObj.AddComponent<UiRect>().Size = new Vector2(width - cap, height * 0.9f);
        var label = textObj.AddComponent<Text>();
        label.Value = message;
        label.FontSize = fontSize;
        label.Bold = true;
        label.ShrinkToFit = true;
        label.Color = Color.White;
        return new NoticeCard(root, parts, label);
    }

    private static Image Part(Scene scene, Transform parent, string name, Sprite? sprite, float x, float width, float height)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(x, 0, 0);
        obj.AddComponent<UiRect>().Size = new Vector2(width, height);
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Fades the card and its text together.</summary>
    public void SetAlpha(float alpha)
    {
        for (var i = 0; i < parts.Length; i++) parts[i].Color = parts[i].Color with { A = alpha };
        Label.Color = Label.Color with { A = alpha };
    }
}
