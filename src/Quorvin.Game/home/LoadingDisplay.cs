using System.Globalization;

namespace Quorvin.Game.Home;

/// <summary>While a scene loads in the background: the loading canvas, its bar filled with the progress and the percentage.</summary>
public static class LoadingDisplay
{
    public static void Show(Scene scene, SceneLoadOperation? load)
    {
        if (load == null) return;
        Windows.SetCanvas(scene, "LoadingRaycaster", true);
        if (scene.Find("Loading")?.GetComponent<Image>() is { } bar) bar.FillAmount = load.Progress;
        if (scene.Find("LoadingText")?.GetComponent<Text>() is { } text)
            text.Value = string.Format(CultureInfo.InvariantCulture, "{0:N0}%", load.Progress * 100);
    }
}
