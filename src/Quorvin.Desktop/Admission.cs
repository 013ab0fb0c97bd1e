using Quorvin.Engine.Storage;
using Quorvin.Game;

namespace Quorvin.Desktop;

/// <summary>
/// What ends a run before its game starts: a data directory the game cannot use or another copy holds, and a first
/// scene that does not exist. An admitted run holds the data directory from here on.
/// </summary>
public sealed record Admission(DataDirectoryLock? Lock, string FirstScene, string? Refusal, int ExitCode)
{
    public bool Admitted => Lock != null;

    /// <summary>Checks and takes the data directory, then checks the first scene by name.</summary>
    public static Admission Decide(HostOptions options)
    {
        var firstScene = options.Scene ?? QuorvinGame.FirstScene;
        if (StartupChecks.Check(options.DataDirectory) is { } unusable) return Refused(firstScene, unusable.Message, unusable.ExitCode);
        DataDirectoryLock? dataLock;
        string? refusal;
        try { dataLock = GameSession.Lock(options, out refusal); }
        catch (Exception ex) when (StartupChecks.IsDataDirectoryFault(ex))
        {
            return Refused(firstScene, StartupChecks.Unopenable(options.DataDirectory, ex), StartupChecks.UnusableEnvironment);
        }
        if (dataLock == null) return Refused(firstScene, refusal!, StartupChecks.UnusableEnvironment);
        if (!QuorvinGame.SceneNames.Contains(firstScene))
        {
            dataLock.Dispose();
            return Refused(firstScene,
                $"quorvin: --scene: no scene named '{firstScene}' (scenes: {string.Join(", ", QuorvinGame.SceneNames)})",
                StartupChecks.BadArgument);
        }
        return new Admission(dataLock, firstScene, null, 0);
    }

    private static Admission Refused(string firstScene, string why, int exitCode) => new(null, firstScene, why, exitCode);
}
