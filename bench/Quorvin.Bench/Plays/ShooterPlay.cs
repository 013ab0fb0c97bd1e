using Quorvin.Engine.Core;
using Quorvin.Game.Minigames.Shooter;

namespace Quorvin.Bench;

/// <summary>The ship firing all the time while it sweeps the lower half among the spawned enemies; rammings never end it.</summary>
public sealed class ShooterPlay : ScenePlay
{
    public override void AfterLoad(GameRuntime runtime) => Get<Game9_Player>(runtime, "Player").hp = 9_000;

    public override void BeforeFrame(GameRuntime runtime, int frame)
    {
        runtime.Input.FeedPointer(Orbit(runtime, frame, 0.3f, 0.15f));
        runtime.Input.FeedButton(0, true);
    }
}
