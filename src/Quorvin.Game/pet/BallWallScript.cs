namespace Quorvin.Game.Pet;

/// <summary>Marks the walls a thrown ball bounces off; it has no behaviour of its own.</summary>
public sealed class BallWallScript : Behaviour
{
}
