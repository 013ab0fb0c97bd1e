using Quorvin.Engine.Core;
using Quorvin.Engine.Physics2D;
using Quorvin.Game.Minigames.Pipes;

namespace Quorvin.Bench;

/// <summary>The flying game running: the robot held in the air and let through the rocks while the course recycles.</summary>
public sealed class PipesPlay : ScenePlay
{
    public override void AfterLoad(GameRuntime runtime)
    {
        Get<GameplayUIManager>(runtime, "GameManager").FirstTouch();
        Get<Rigidbody2D>(runtime, "player").IsKinematic = true;
        Get<Player>(runtime, "player").isUsingEagleEye = true;
        // Skulls on the course must not end the run while it is measured.
        GameplayUIManager.lives = 9_000;
    }
}
