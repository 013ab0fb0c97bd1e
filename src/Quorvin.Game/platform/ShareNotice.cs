using Quorvin.Assets.Paths;
namespace Quorvin.Game.Platform;

/// <summary>A short notice at the bottom of the screen that fades away on real time, so it also shows while paused.</summary>
public sealed class ShareNotice : Behaviour
{
    public const string ObjectName = "ShareNotice";
    private const float Shown = 2.6f;
    private const float Fade = 0.4f;

    private float age;
    private Image? back;
    private Text? label;

    /// <summary>Shows the message in the running scene, replacing a notice still on screen.</summary>
    public static void Show(string message)
    {
        var scene = GameRuntime.Current.ActiveScene;
        if (scene == null) return;
        if (scene.Find(ObjectName) is { } old) scene.Destroy(old);
        var root = scene.CreateObject(ObjectName);
        root.Transform.LocalScale = new Vector3(0.01f);
        root.AddComponent<Canvas>().SortingOrder = 900;
        var screen = GameRuntime.Current.Screen;
        var pill = scene.CreateObject("Back", root.Transform);
        pill.Transform.LocalPosition = new Vector3(0, -screen.ReferenceHeight / 2f + 150, 0);
        pill.AddComponent<UiRect>().Size = new Vector2(940, 120);
        var image = pill.AddComponent<Image>();
        image.Sprite = GameRuntime.Current.Resources.Load<Sprite>(UiPaths.PercentPill);
        image.Color = new Color(0.23f, 0.18f, 0.36f, 0.92f);
        var textObj = scene.CreateObject("Message", pill.Transform);
        textObj.AddComponent<UiRect>().Size = new Vector2(900, 100);
        var text = textObj.AddComponent<Text>();
        text.Value = message;
        text.FontSize = 40;
        text.Bold = true;
        text.Color = Color.White;
        var notice = root.AddComponent<ShareNotice>();
        notice.back = image;
        notice.label = text;
    }

    protected override void Update()
    {
        age += Time.UnscaledDeltaTime;
        var alpha = age < Shown ? 1f : Math.Max(0f, 1f - (age - Shown) / Fade);
        if (back != null) back.Color = back.Color with { A = 0.92f * alpha };
        if (label != null) label.Color = label.Color with { A = alpha };
        if (alpha <= 0f) Destroy(GameObject);
    }
}
