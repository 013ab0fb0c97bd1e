using Quorvin.Engine.Diagnostics;

namespace Quorvin.Desktop;

/// <summary>
/// quorvin.log in the data directory: every line the log hands on, stamped with the time, in a file turned over at
/// <see cref="MaxBytes"/> with <see cref="Kept"/> older files beside it (quorvin.log.1 is the newest of them).
/// A log file that cannot be written is said once on stderr; the game goes on.
/// </summary>
public static class LogFile
{
    public const string Name = "quorvin.log";
    public const long MaxBytes = 2 << 20;
    public const int Kept = 3;

    public static RotatingFile Attach(GameLog log, string dataDirectory)
    {
        var file = new RotatingFile(Path.Combine(dataDirectory, Name), MaxBytes, Kept, Console.Error.WriteLine);
        log.AddSink(line => file.AppendLine($"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {line}"));
        // What a bug report needs to know first: which build ran where.
        var build = typeof(LogFile).Assembly.GetName().Version;
        log.Info($"Quorvin {build} started on {System.Runtime.InteropServices.RuntimeInformation.OSDescription}, " +
                 $".NET {Environment.Version}, data directory {dataDirectory}{(log.Verbose ? ", verbose" : "")}.");
        return file;
    }
}
