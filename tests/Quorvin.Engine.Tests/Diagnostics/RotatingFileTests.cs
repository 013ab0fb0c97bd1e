/*
 * Checks RotatingFile on real files: turning over by size, and recovery after failed writes. The
 * folder has a random name and isn't created up front, so a test makes it when it wants writes to
 * succeed.
 */
using Quorvin.Engine.Diagnostics;

namespace Quorvin.Engine.Tests.Diagnostics;

public sealed class RotatingFileTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "quorvin-rotating-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void A_full_file_turns_over_keeping_the_newest_older_files()
    {
        Directory.CreateDirectory(dir);
        var path = Path.Combine(dir, "a.log");
        using var file = new RotatingFile(path, maxBytes: 10, kept: 2, _ => throw new InvalidOperationException("no trouble expected"));
        // Line ends count: "three\n" and "four\n" would make 11 bytes and are split, while
        // "four\nfive\n" is exactly 10 and stays together.
        foreach (var line in new[] { "one", "two", "three", "four", "five", "six" }) file.AppendLine(line);
        // A line that would take a file past 10 bytes starts a new one; the third older file ("one\ntwo\n") is gone.
        Assert.Equal(new[] { "six\n", "four\nfive\n", "three\n" }, new[] { path, path + ".1", path + ".2" }.Select(File.ReadAllText));
        Assert.False(File.Exists(path + ".3"));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_once_and_written_again_with_the_count_of_lost_lines()
    {
        var path = Path.Combine(dir, "a.log");
        var troubles = new List<string>();
        // With no wait between tries, the first line after the folder appears is written at once.
        using var file = new RotatingFile(path, 1 << 20, 3, troubles.Add) { RetryAfter = TimeSpan.Zero };
        // The folder doesn't exist yet, so this write and the next one fail.
        file.AppendLine("lost 1");
        file.AppendLine("lost 2");
        Assert.Single(troubles);
        Assert.Contains(path, troubles[0]);
        Directory.CreateDirectory(dir);
        file.AppendLine("back");
        Assert.Equal("(2 lines were lost while this file could not be written)\nback\n", File.ReadAllText(path));
        Assert.Single(troubles);
    }

    public void Dispose()
    {
        // A missing folder also raises an IOException, so a test that stopped before creating it
        // still cleans up quietly.
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
