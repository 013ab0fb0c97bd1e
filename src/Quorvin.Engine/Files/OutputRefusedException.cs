namespace Quorvin.Engine.Files;

/// <summary>A path named for a written file is something the game must not replace; the message says what it is.</summary>
public sealed class OutputRefusedException(string message) : IOException(message);
