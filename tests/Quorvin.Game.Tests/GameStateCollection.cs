namespace Quorvin.Game.Tests;

/// <summary>
/// Tests that run the game run one at a time in this collection; the rest (art, sound, pure rules) run beside them.
/// Each runtime keeps its own class-level fields, so they could run side by side, but then the tests that require a
/// frame to allocate nothing now and then counted a few kilobytes that no single run shows.
/// </summary>
[CollectionDefinition(Name)]
public sealed class GameStateCollection
{
    public const string Name = "Game runs";
}
