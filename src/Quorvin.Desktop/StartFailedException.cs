namespace Quorvin.Desktop;

/// <summary>The game's own start could not open the data directory: the sentence for stderr and the run's exit code.</summary>
public sealed class StartFailedException(string message, int exitCode) : Exception(message)
{
    public int ExitCode { get; } = exitCode;
}
