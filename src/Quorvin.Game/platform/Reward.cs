namespace Quorvin.Game.Platform;

/// <summary>What a rewarded ad says it pays; the game pays its own amount.</summary>
public readonly record struct Reward(string Type, double Amount);
