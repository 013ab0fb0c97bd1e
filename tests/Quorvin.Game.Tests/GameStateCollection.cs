namespace Quorvin.Game.Tests;

/// <summary>
/// Tests that run the game share its class-level fields (process-wide, as the game keeps them across scene loads),
/// so they run one at a time in this collection; the rest (art, sound, pure rules) run beside them.
/// </summary>
[CollectionDefinition(Name)]
public sealed class GameStateCollection
{
    public const string Name = "Class-level game state";
}
