namespace Quorvin.Game.Platform;

/// <summary>A short notice at the bottom of the screen that fades away on real time, so it also shows while paused.</summary>
public sealed class ShareNotice : Behaviour
{
    public const string ObjectName = "ShareNotice";
    private const float Shown = 2.6f;
    private const float Fade = 0.4f;

    private float age;
    private NoticeCard? card;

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
        var card = NoticeCard.Build(scene, root.Transform, "Back", message, 0, -screen.ReferenceHeight / 2f + 110, 940, 120, 40);
        root.AddComponent<ShareNotice>().card = card;
    }

    protected override void Update()
    {
        age += Time.UnscaledDeltaTime;
        var alpha = age < Shown ? 1f : Math.Max(0f, 1f - (age - Shown) / Fade);
        card?.SetAlpha(alpha);
        if (alpha <= 0f) Destroy(GameObject);
    }
}
