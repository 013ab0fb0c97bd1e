using Quorvin.Game.Art.Registration;
using Quorvin.Game.Scenes;

namespace Quorvin.Game;

/// <summary>Puts the game into a runtime: its scenes and every asset under its resource path.</summary>
public static class QuorvinGame
{
    /// <summary>The scene a normal start opens.</summary>
    public const string FirstScene = BootScene.Name;

    public static void Install(GameRuntime runtime)
    {
        GameArt.Register(runtime.Resources);
        GameSounds.Register(runtime.Resources);
        Templates.Register(runtime.Resources);
        ShopTemplates.Register(runtime.Resources);
        var scenes = runtime.SceneManager;
        scenes.Register(BootScene.Definition);
        scenes.Register(BorningScene.Definition);
        scenes.Register(StatsScene.Definition);
        foreach (var room in RoomKind.All) scenes.Register(RoomScene.Definition(room));
        scenes.Register(Scenes.Pipes.PipesScene.Definition);
        scenes.Register(Scenes.Food.FoodScene.Definition);
        scenes.Register(Scenes.Jumper.JumperScene.Definition);
        scenes.Register(Scenes.Shooter.ShooterScene.Definition);
        scenes.Register(Scenes.Slicing.SlicingScene.Definition);
        scenes.SceneLoaded += Platform.SaveNoticeCard.Attach;
        scenes.ChosenAssets = name => ChosenLook.Assets(runtime.Settings, name);
    }
}
