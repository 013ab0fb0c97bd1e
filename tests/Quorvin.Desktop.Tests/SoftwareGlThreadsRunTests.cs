/*
 * Checks how many rasteriser threads the software GL gets, first as a bare calculation and then in
 * the running game. The window test starts the game on a private display of the given size, waits
 * for its log to report the scene, and counts the named threads under /proc before killing it.
 */
using System.Globalization;
using Quorvin.Desktop.Platform;

namespace Quorvin.Desktop.Tests;

/// <summary>The software GL's rasteriser threads: as many as the screen's size needs, or as many as the player asked for.</summary>
public class SoftwareGlThreadsRunTests
{
    /// <summary>
    /// The floor of two outranks the core limit: one core still gives 2 threads, and so does an
    /// empty 0x0 screen.
    /// </summary>
    [Theory]
    [InlineData(1280, 1024, 15, 5)]
    [InlineData(1920, 1080, 15, 8)]
    [InlineData(3840, 2160, 8, 8)]
    [InlineData(800, 600, 15, 2)]
    [InlineData(1280, 1024, 1, 2)]
    [InlineData(0, 0, 4, 2)]
    public void The_count_grows_with_the_screen_within_two_and_the_cores(int width, int height, int cores, int threads) =>
        Assert.Equal(threads, SoftwareGlThreads.For(width, height, cores));

    [Theory]
    [InlineData("1280x1024", "")]
    [InlineData("1920x1080", "")]
    [InlineData("1280x1024", "3")]
    public void A_window_starts_the_software_gl_with_the_screens_count_unless_the_player_set_one(string screen, string asked)
    {
        using var display = PrivateDisplay.Start(screen);
        using var game = new GameProcess();
        // The huge frame count keeps the game alive until the finally block kills it.
        using var p = game.Start("--scene Main --mute --frames 100000000",
            new Dictionary<string, string> { ["DISPLAY"] = display.Name, [SoftwareGlThreads.Variable] = asked });
        // Output is read and dropped, because a child whose pipe fills up would block on its next
        // write.
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        try
        {
            var size = screen.Split('x').Select(n => int.Parse(n, CultureInfo.InvariantCulture)).ToArray();
            var expected = asked.Length > 0 ? int.Parse(asked, CultureInfo.InvariantCulture) : SoftwareGlThreads.For(size[0], size[1], Environment.ProcessorCount);
            // The rasteriser's threads are all there once the first frame has been drawn.
            var seen = 0;
            var deadline = DateTime.UtcNow.AddSeconds(60);
            while (DateTime.UtcNow < deadline && !p.HasExited && !game.LogText.Contains("Scene loaded: Main")) Thread.Sleep(50);
            Thread.Sleep(1000);
            // A game that has already exited leaves the count at 0, which fails the comparison
            // below.
            if (!p.HasExited) seen = RasteriserThreads(p.Id);
            Assert.Equal(expected, seen);
        }
        finally
        {
            if (!p.HasExited) p.Kill(entireProcessTree: true);
            p.WaitForExit();
        }
    }

    private static int RasteriserThreads(int pid)
    {
        var count = 0;
        foreach (var task in Directory.GetDirectories($"/proc/{pid}/task"))
        {
            // A thread can end between the listing and this read; its entry is then skipped.
            try { if (File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe-", StringComparison.Ordinal)) count++; }
            catch (IOException) { }
        }
        return count;
    }
}
