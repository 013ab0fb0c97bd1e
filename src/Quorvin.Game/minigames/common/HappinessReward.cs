using Quorvin.Game.Pet;

namespace Quorvin.Game.Minigames.Common;

/// <summary>Playing a minigame cheers the pet up: 0.5 happiness every 2 s of game time, after a first 2 s.</summary>
public static class HappinessReward
{
    public const float Delay = 2f;
    public const float Every = 2f;
    public const float Amount = 0.5f;

    /// <summary>One reward on the scene's pet "Character"; a scene without it gets nothing.</summary>
    public static void Give(Behaviour from) => from.Find("Character")?.GetComponent<Character>()?.updateHappiness(Amount);
}
