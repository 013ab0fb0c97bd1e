using Quorvin.Game.Scenes;

namespace Quorvin.Game;

/// <summary>Puts the game into a runtime: its scenes and every asset under its resource path.</summary>
public static class QuorvinGame
{
    /// <summary>The scene a normal start opens.</summary>
    public const string FirstScene = BootScene.Name;

    /// <summary>The names of the game's scenes, known without installing the game.</summary>
    public static IReadOnlyList<string> SceneNames { get; } = [.. Definitions().Select(s => s.Name)];

    public static void Install(GameRuntime runtime)
    {
        Templates.Register(runtime.Resources);
        ShopTemplates.Register(runtime.Resources);
        var scenes = runtime.SceneManager;
        foreach (var scene in Definitions()) scenes.Register(scene);
        scenes.SceneLoaded += Platform.SaveNoticeCard.Attach;
        scenes.SceneLoaded += Home.Settings.SettingsApplier.Attach;
        // The focus ring can show on any screen, so every scene bakes it.
        scenes.ChosenAssets = name => ChosenLook.Assets(runtime.Settings, name).Append(Assets.Paths.UiPaths.FocusRing);
        runtime.Pointer.Focus.RingPath = Assets.Paths.UiPaths.FocusRing;
    }

    private static IEnumerable<SceneDefinition> Definitions()
    {
        yield return BootScene.Definition;
        yield return BorningScene.Definition;
        yield return StatsScene.Definition;
        foreach (var room in RoomKind.All) yield return RoomScene.Definition(room);
        yield return Scenes.Pipes.PipesScene.Definition;
        yield return Scenes.Food.FoodScene.Definition;
        yield return Scenes.Jumper.JumperScene.Definition;
        yield return Scenes.Shooter.ShooterScene.Definition;
        yield return Scenes.Slicing.SlicingScene.Definition;
    }
}
