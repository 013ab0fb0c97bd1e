using Quorvin.Assets.Minigames;
using Quorvin.Assets.Paths;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>The minigames' shared windows: a dimmed screen under a panel with a title band, and round or pill labelled buttons.</summary>
public static class MinigameWindows
{
    public const string Ui = PipesAssets.Ui;
    /// <summary>The soft shadow under white texts over the minigames' bright backdrops.</summary>
    public static readonly Color Shade = new(0.23f, 0.18f, 0.36f, 0.75f);

    /// <summary>A hidden canvas window covering the whole screen of either orientation.</summary>
    public static (GameObject Root, Transform Panel) Window(SceneKit kit, string name, int order, string title, float panelY = 0)
    {
        var root = kit.Canvas(name, order);
        root.GetComponent<Canvas>()!.Enabled = false;
        // Square, so it covers a portrait and a landscape screen alike.
        kit.Image("Dim", root.Transform, UiPaths.Dim, 0, 0, 1920, 1920, raycastTarget: true);
        var panel = kit.Image("Panel", root.Transform, Ui + "Panel", 0, panelY, 1000, 680, raycastTarget: true).Transform;
        kit.Text("WindowTitle", panel, title, 0, 276, 800, 90, 60, Color.White);
        return (root, panel);
    }

    /// <summary>A round button on a window's panel, its label underneath.</summary>
    public static void Button(SceneKit kit, Transform panel, string label, string sprite, float x, float y, string description, Action click)
    {
        var button = kit.Button(label + "Button", panel, sprite, x, y, 170, 170, description, click);
        kit.Text("Label", button.Transform, label, 0, -125, 240, 70, 44, Palette.Ink);
    }

    /// <summary>A pill button on a window's panel, its label on it, in the look of the numbered minigames' cards.</summary>
    public static void PillButton(SceneKit kit, Transform panel, string label, string sprite, float x, float y, string description, Action click)
    {
        const float width = Assets.Paths.OverlayPaths.RowButtonWidth, height = Assets.Paths.OverlayPaths.CardButtonHeight;
        var button = kit.Button(label + "Button", panel, sprite, x, y, width, height, description, click);
        var text = kit.Text("Label", button.Transform, label, 0, 4, width - 30, height * 0.7f, 40, Color.White);
        text.ShrinkToFit = true;
    }
}
