/*
 * Gives each talk-back state an explicit number, so reordering them changes no value.
 */
namespace Quorvin.Game.Pet;

/// <summary>The talk-back's states.</summary>
public enum RecordingStates
{
    Listening = 0,
    Playing = 1,
    Waiting = 2,
    Stopped = 3,
}
