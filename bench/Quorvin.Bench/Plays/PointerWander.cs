using Quorvin.Engine.Core;

namespace Quorvin.Bench;

/// <summary>A room or card left to live, the mouse wandering over it without a press (so pointer picking runs).</summary>
public sealed class PointerWander : ScenePlay
{
    public override void BeforeFrame(GameRuntime runtime, int frame) =>
        runtime.Input.FeedPointer(Orbit(runtime, frame, 0.5f, 0.3f));
}
