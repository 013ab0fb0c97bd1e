using Quorvin.Game.Minigames.Pipes;

namespace Quorvin.Game;

/// <summary>
/// The game keeps class-level state across scene loads (the minigames' runs, the platform stand-ins); this puts all
/// of it back as a new process has it.
/// </summary>
public static class ClassFields
{
    public static void Reset()
    {
        GameplayUIManager.ResetClassFields();
        GameManager.ResetClassFields();
        GameItem.ResetClassFields();
        PowerUpTimer.ResetClassFields();
        Minigames.Pipes.Invoker.ResetClassFields();
        Player.isDead = false;
        Minigames.Food.FoodGameplayUIManager.ResetClassFields();
        Platform.AndroidBridge.Reset();
        Platform.DisplayAds.Reset();
        Platform.SaveNoticeCard.ResetClassFields();
        Platform.StandInVideo.ResetClassFields();
        Platform.HouseAds.ResetClassFields();
        Platform.VideoAds.ResetClassFields();
        Home.StatsCard.ResetClassFields();
    }
}
