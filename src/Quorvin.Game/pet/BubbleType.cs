namespace Quorvin.Game.Pet;

/// <summary>The shape of a speech bubble.</summary>
public enum BubbleType
{
    Rectangle = 0,
    Round = 1,
}
