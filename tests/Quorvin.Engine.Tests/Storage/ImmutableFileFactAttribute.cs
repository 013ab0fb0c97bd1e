using System.Diagnostics;

namespace Quorvin.Engine.Tests.Storage;

/// <summary>
/// A fact that needs files made unwritable with <c>chattr +i</c>, which even root cannot write to (file modes do
/// not stop root). Skipped, with the reason, where the tool or the right to use it is missing.
/// </summary>
public sealed class ImmutableFileFactAttribute : FactAttribute
{
    public ImmutableFileFactAttribute()
    {
        if (Probe() is { } reason) Skip = reason;
    }

    /// <summary>Sets or clears the immutable attribute; false when chattr refused.</summary>
    public static bool Set(string path, bool immutable)
    {
        try
        {
            using var p = Process.Start(new ProcessStartInfo("chattr", [immutable ? "+i" : "-i", path])
            {
                RedirectStandardError = true,
                UseShellExecute = false,
            })!;
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux()) return "needs Linux for chattr +i";
        var probe = Path.Combine(Path.GetTempPath(), "quorvin-chattr-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(probe, "probe");
        try
        {
            if (!Set(probe, true)) return "chattr +i is not available or not permitted here";
            Set(probe, false);
            return null;
        }
        finally
        {
            File.Delete(probe);
        }
    }
}
