/*
 * Compares what GameLog keeps in Lines with what it hands to its sinks, where a run of equal lines
 * shrinks to one line and a count.
 */
using Quorvin.Engine.Diagnostics;

namespace Quorvin.Engine.Tests.Diagnostics;

public class GameLogTests
{
    [Fact]
    public void Debug_lines_are_kept_but_handed_on_only_when_verbose_and_a_run_of_one_line_is_handed_on_once()
    {
        var log = new GameLog();
        var handed = new List<string>();
        log.AddSink(handed.Add);
        // Throws on each line it gets, so the test also proves that a failing sink neither reaches
        // the caller nor starves the other one.
        log.AddSink(_ => throw new InvalidOperationException("a broken sink"));
        log.Debug("swipe 1");
        log.Info("tick");
        log.Info("tick");
        log.Info("tick");
        log.Verbose = true;
        log.Debug("swipe 2");
        log.Error("boom");
        log.Error("boom");
        // The run of "boom" is still open, and flushing hands on its count.
        log.Flush();
        Assert.Equal(new[] { "tick", "(the line before came 2 more times)", "DEBUG swipe 2", "ERROR boom", "(the line before came 1 more time)" }, handed);
        Assert.Equal(new[] { "swipe 1", "tick", "tick", "tick", "swipe 2", "ERROR boom", "ERROR boom" }, log.Lines);
    }
}
