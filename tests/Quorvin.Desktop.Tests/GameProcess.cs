/*
 * Starts the built game through dotnet on a data directory of its own, and deletes that directory
 * on Dispose. Start is the base: StartLive adds readers for a run that goes on until stopped,
 * while Run waits for the end and returns the exit code with both outputs. Several runs on one
 * instance share the directory, so a later run finds the save, log and scripts left by an earlier
 * one.
 */
using System.Diagnostics;
using System.Text;

namespace Quorvin.Desktop.Tests;

/// <summary>Runs the real game executable with a fresh data directory and collects what it printed.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <param name="under">The folder to make the data directory in; the system temp folder by default.</param>
    public GameProcess(string? under = null)
    {
        DataDir = Path.Combine(under ?? Path.GetTempPath(), "quorvin-e2e-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
    }

    public string DataDir { get; }
    public string SettingsPath => Path.Combine(DataDir, "settings.db");
    /// <summary>
    /// Empty when no log has been made yet, so a test can search it without checking first.
    /// </summary>
    public string LogText => File.Exists(Path.Combine(DataDir, "quorvin.log")) ? ReadShared(Path.Combine(DataDir, "quorvin.log")) : "";

    /// <summary>The built game next to this test build (same configuration).</summary>
    public static string ExecutablePath
    {
        get
        {
            // Without the trim, GetFileName would return an empty name for a path ending in a
            // separator. From a folder ending in bin/Release/F, the framework is F and the
            // configuration Release.
            var testDir = AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);
            var framework = Path.GetFileName(testDir);
            var config = Path.GetFileName(Path.GetDirectoryName(testDir)!);
            var root = testDir;
            while (root != null && !File.Exists(Path.Combine(root, "Quorvin.sln"))) root = Path.GetDirectoryName(root);
            if (root == null) throw new InvalidOperationException("Quorvin.sln not found above " + testDir);
            return Path.Combine(root, "src", "Quorvin.Desktop", "bin", config, framework, "Quorvin.dll");
        }
    }

    /// <summary>
    /// Both outputs are pipes, so a caller whose game prints a lot must read them, or the game can
    /// block on a full pipe. Entries in env are added to the inherited environment or replace what
    /// is there.
    /// </summary>
    public Process Start(string args, IDictionary<string, string>? env = null)
    {
        var psi = new ProcessStartInfo("dotnet", $"\"{ExecutablePath}\" --data-dir \"{DataDir}\" {args}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (env != null) foreach (var (k, v) in env) psi.Environment[k] = v;
        return Process.Start(psi)!;
    }

    /// <summary>Starts a run that goes on until it is stopped; its output is read as it comes, each stderr line to <paramref name="onError"/>.</summary>
    public Process StartLive(string args, IDictionary<string, string>? env = null, Action<string>? onError = null)
    {
        var p = Start(args, env);
        // The empty handler throws the lines away, but reading them keeps the pipe from filling.
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, e) => { if (e.Data != null) onError?.Invoke(e.Data); };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return p;
    }

    public (int ExitCode, string StdOut, string StdErr) Run(string args, IDictionary<string, string>? env = null, int timeoutSeconds = 120)
    {
        using var p = Start(args, env);
        var stdout = new StringBuilder();
        var stderr = new StringBuilder();
        p.OutputDataReceived += (_, e) => { if (e.Data != null) lock (stdout) stdout.AppendLine(e.Data); };
        p.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (stderr) stderr.AppendLine(e.Data); };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        if (!p.WaitForExit(timeoutSeconds * 1000))
        {
            // Kills the children too, so that none lives on holding files in the data directory.
            p.Kill(true);
            throw new TimeoutException($"the game did not exit within {timeoutSeconds} s: {args}\n{stderr}");
        }
        // The wait with a timeout can return before the last lines have reached the handlers. This
        // one waits for the end of both streams, so the returned text is whole.
        p.WaitForExit();
        return (p.ExitCode, stdout.ToString(), stderr.ToString());
    }

    public string WriteFile(string name, string text)
    {
        var path = Path.Combine(DataDir, name);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>A file the game may still be writing.</summary>
    public static string ReadShared(string path)
    {
        // Sharing for writing is needed to open a file that the running game holds open for
        // writing.
        using var f = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var r = new StreamReader(f);
        return r.ReadToEnd();
    }

    public void Dispose()
    {
        // A file still in use leaves the folder behind rather than failing a test that has passed.
        try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
