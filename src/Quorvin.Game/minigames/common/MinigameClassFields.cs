using Quorvin.Game.Minigames.Pipes;

namespace Quorvin.Game.Minigames.Common;

/// <summary>The minigames keep class-level state across scene loads; this puts all of it back as a new process has it.</summary>
public static class MinigameClassFields
{
    public static void Reset()
    {
        GameplayUIManager.ResetClassFields();
        GameManager.ResetClassFields();
        GameItem.ResetClassFields();
        PowerUpTimer.ResetClassFields();
        Player.isDead = false;
        Food.FoodGameplayUIManager.ResetClassFields();
        Platform.AndroidBridge.Reset();
    }
}
