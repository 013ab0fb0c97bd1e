namespace Quorvin.Game.Platform;

/// <summary>How a video advertisement ended.</summary>
public enum ShowResult { Finished, Skipped, Failed }
