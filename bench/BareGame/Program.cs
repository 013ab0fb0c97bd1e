using BareGame;

// The yardstick for the game's cold start: a bare MonoGame program that opens the game's default window,
// draws one frame and exits.
using var game = new OneFrameGame();
game.Run();
