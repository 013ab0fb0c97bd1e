using Quorvin.Game.Art;
using Quorvin.Game.Art.Sound;
using Quorvin.Game.Scenes;

namespace Quorvin.Game;

/// <summary>Puts the game into a runtime: its scenes and every asset under its resource path.</summary>
public static class QuorvinGame
{
    /// <summary>The scene a normal start opens.</summary>
    public const string FirstScene = "Main";

    public static void Install(GameRuntime runtime)
    {
        GameArt.Register(runtime.Resources);
        GameSounds.Register(runtime.Resources);
        foreach (var room in RoomKind.All) runtime.SceneManager.Register(RoomScene.Definition(room));
    }
}
