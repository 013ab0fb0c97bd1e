/*
 * Checks that the static-looking fields of GameplayUIManager belong to the running game: they
 * outlast a scene load, yet a second runtime starts from the initial values.
 */
using Quorvin.Game.Minigames.Pipes;

namespace Quorvin.Game.Tests.Minigames;

public sealed class ClassFieldTests
{
    [Fact]
    public void Class_level_fields_last_across_scene_loads_and_each_runtime_starts_with_its_own()
    {
        var pipes = new PipesFixture().Start().Hold();
        pipes.Hit();
        Assert.Equal(0, GameplayUIManager.lives);
        pipes.Game.Load("Main");
        Assert.Equal(0, GameplayUIManager.lives);

        // A second game, as a new process: the initial values, whatever the first one did.
        var fresh = new GameFixture().Load("Main");
        Assert.Equal(3, GameplayUIManager.lives);
        Assert.True(GameplayUIManager.isPaused);
        GameplayUIManager.lives = 7;

        // Stepping a game makes its values the ones the static names read, so the 7 set for the
        // second game does not show here.
        pipes.Game.Step();
        Assert.Equal(0, GameplayUIManager.lives);
        fresh.Step();
        Assert.Equal(7, GameplayUIManager.lives);
    }
}
