namespace Quorvin.Game.Minigames.Pipes;

/// <summary>The pipes game keeps its class-level state across scene loads; this puts all of it back as a new process has it.</summary>
public static class PipesClassFields
{
    public static void Reset()
    {
        GameplayUIManager.ResetClassFields();
        GameManager.ResetClassFields();
        GameItem.ResetClassFields();
        PowerUpTimer.ResetClassFields();
        Player.isDead = false;
        Platform.AndroidBridge.Reset();
    }
}
