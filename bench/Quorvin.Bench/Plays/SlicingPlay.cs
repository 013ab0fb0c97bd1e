using Quorvin.Engine.Core;
using Quorvin.Game.Minigames.Slicing;

namespace Quorvin.Bench;

/// <summary>
/// Fruit thrown up while the blade, held down, sweeps round the middle of the screen; the spawner throws fruit only
/// (a bomb would end the run) and missed fruit never does.
/// </summary>
public sealed class SlicingPlay : ScenePlay
{
    public override void AfterLoad(GameRuntime runtime)
    {
        var spawner = Get<Game10_SpawnFruit>(runtime, "Spawner");
        spawner.bomb = spawner.apple;
        Get<Game10_Player>(runtime, "Player").lives = 9_000;
    }

    public override void BeforeFrame(GameRuntime runtime, int frame)
    {
        runtime.Input.FeedPointer(Orbit(runtime, frame, 0.5f, 0.25f));
        runtime.Input.FeedButton(0, true);
    }
}
