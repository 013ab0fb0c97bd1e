/*
 * Pins that awaiting the engine warm-up leaves GameRuntime.CurrentOrNull pointing at the runtime
 * the caller had made before it.
 */
using Quorvin.Engine.Core;

namespace Quorvin.Engine.Tests.Core;

public class EngineWarmUpTests
{
    [Fact]
    public async Task The_warm_up_steps_its_own_worlds_and_leaves_the_callers_runtime_as_it_was()
    {
        var mine = TestRuntime.WithScene(_ => { });
        Assert.Same(mine, GameRuntime.CurrentOrNull);
        await EngineWarmUp.Start();
        Assert.Same(mine, GameRuntime.CurrentOrNull);
    }
}
