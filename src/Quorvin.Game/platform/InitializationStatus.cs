namespace Quorvin.Game.Platform;

/// <summary>What initialising the ads service reports.</summary>
public readonly record struct InitializationStatus(bool Ready);
