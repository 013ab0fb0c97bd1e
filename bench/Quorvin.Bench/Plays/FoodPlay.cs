using Quorvin.Engine.Core;
using Quorvin.Engine.Input;
using Quorvin.Game.Minigames.Food;

namespace Quorvin.Bench;

/// <summary>The food falling while the robot is steered left and right with the keys, a second each way.</summary>
public sealed class FoodPlay : ScenePlay
{
    // The lives display starts from this, so dropped food never ends the run.
    public override void BeforeLoad(GameRuntime runtime) => FoodGameplayUIManager.lives = 9_000;

    public override void BeforeFrame(GameRuntime runtime, int frame)
    {
        if (frame % 60 != 1) return;
        var left = frame / 60 % 2 == 0;
        runtime.Input.FeedKey(Key.A, left);
        runtime.Input.FeedKey(Key.D, !left);
    }
}
