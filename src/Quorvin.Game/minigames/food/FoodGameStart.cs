namespace Quorvin.Game.Minigames.Food;

/// <summary>The food game runs as soon as it opens: the run is started once, when the scene starts.</summary>
public sealed class FoodGameStart : Behaviour
{
    protected override void Start() => GetComponent<FoodGameplayUIManager>()?.gameStart();
}
