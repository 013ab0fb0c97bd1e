using Quorvin.Fuzz;
using Xunit.Abstractions;

namespace Quorvin.Desktop.Tests;

/// <summary>A short seeded pass of the fuzzing tool over every scene, and the tool's own verdicts on bad runs.</summary>
public class FuzzRunTests(ITestOutputHelper output)
{
    [Fact]
    public void A_short_seeded_pass_over_every_scene_is_clean()
    {
        var printed = new StringWriter();
        var summary = FuzzHarness.Run(new FuzzOptions { GamePath = GameProcess.ExecutablePath, FirstSeed = 1, EventsPerScene = 150 }, printed);
        output.WriteLine(printed.ToString());
        Assert.True(summary.Failures.Count == 0, string.Join("\n", summary.Failures));
        Assert.Equal(FuzzHarness.AllScenes().Count, summary.Runs);
        Assert.Contains("seed 1 scene \"Pipes\"", printed.ToString());
    }

    [Fact]
    public void A_run_that_exits_badly_or_logs_an_error_fails()
    {
        using var game = new GameProcess();
        var run = new GameRun(Seed: 3, Scene: "Main", Events: 1, Frames: 5, FrameTime: 0.016f, Window: (540, 960));
        var bad = game.WriteFile("bad.txt", "1 wiggle\n");
        Assert.Contains("exit code 2", run.Execute(GameProcess.ExecutablePath, game.DataDir, bad).Problems);

        // An error an earlier part of the run logged, as a behaviour's exception would be.
        File.WriteAllText(Path.Combine(game.DataDir, "quorvin.log"), "2026-01-01T00:00:00.000Z ERROR Exception in Character on \"Character\": boom\n");
        var fine = game.WriteFile("fine.txt", "2 tap 10,10\n");
        var problems = run.Execute(GameProcess.ExecutablePath, game.DataDir, fine).Problems;
        Assert.Single(problems);
        Assert.Contains("boom", problems[0]);
    }
}
