/*
 * Counts the commits that the pet's needs cost on a real SQLite store. The game runs on that store
 * with a clock moved by hand, and the commit counter is read before and after the frame or the
 * start in question. The store is then reopened to check that what was committed can be read back
 * from disk.
 */
using Quorvin.Engine.Storage;
using Quorvin.Game.Pet;

namespace Quorvin.Game.Tests.Pet;

/// <summary>The needs' saves as the disk store sees them: a drain tick or a catch-up is one commit.</summary>
[Collection(GameStateCollection.Name)]
public sealed class NeedsCommitTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case gets a directory, and with it a
    /// store, of its own.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "quorvin-needs-" + Guid.NewGuid().ToString("N"));

    /// <summary>The real game on a disk store, stepped as <see cref="GameFixture"/> steps it.</summary>
    private static (GameRuntime Runtime, FixedCalendarClock Clock) Run(SqliteSettingsStore store, string scene)
    {
        var clock = new FixedCalendarClock(GameFixture.Noon);
        var runtime = new GameRuntime(store, clock, seed: 1234);
        BlankContent.Install(runtime.Resources);
        QuorvinGame.Install(runtime);
        runtime.SceneManager.LoadScene(scene);
        Step(runtime, clock, 1);
        return (runtime, clock);
    }

    private static void Step(GameRuntime runtime, FixedCalendarClock clock, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The clock moves before the game steps, so code that reads the date during a frame
            // sees the time at the end of that frame.
            clock.Advance(TimeSpan.FromSeconds(0.02));
            runtime.Step(0.02f);
        }
    }

    [Theory]
    [InlineData("Main")]
    [InlineData("Kitchen")]
    [InlineData("Bathroom")]
    [InlineData("Bedroom")]
    public void A_drain_tick_saves_its_six_keys_in_one_commit(string room)
    {
        // The store has to be closed at the end of this block before the same directory is opened
        // again below.
        using (var store = SqliteSettingsStore.Open(dir, _ => { }))
        {
            var (runtime, clock) = Run(store, room);
            // Starting the room already took one frame, so this stops at frame 500 and the tick
            // falls in the single step after the counter is read.
            Step(runtime, clock, 499);
            var before = store.Commits;
            Step(runtime, clock, 1);
            // The six keys are the five needs and the last date; written one by one they would
            // raise the counter by more than one.
            Assert.Equal(before + 1, store.Commits);
        }

        // Keys, types and values as the separate writes left them.
        using var reopened = SqliteSettingsStore.Open(dir, _ => { });
        Assert.Equal(new[] { 99.9f, 99.7f, 69.9f, 29.8f, 99.8f },
            new[] { "happiness", "foodFull", "cleanShower", "cleanToilet", "awake" }.Select(k => reopened.GetFloat(k, float.NaN)));
        Assert.True(SavedDates.TryDecodeMoment(reopened.GetString("lastDate"), out var saved));
        Assert.Equal(GameFixture.Noon.AddSeconds(10), saved, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void The_catch_up_at_start_adds_one_commit_to_the_start_of_the_room()
    {
        // Starting a room may commit things of its own, so two starts are compared and their
        // common part cancels out. Each uses its own subdirectory, and the counter is read after
        // the date is stored, so that preparing the store is not counted.
        long CommitsOfStart(string? lastDate)
        {
            var sub = Path.Combine(dir, lastDate == null ? "fresh" : "away");
            using var store = SqliteSettingsStore.Open(sub, _ => { });
            if (lastDate != null) store.SetString("lastDate", lastDate);
            var before = store.Commits;
            Run(store, "Main");
            return store.Commits - before;
        }

        var away = CommitsOfStart(SavedDates.EncodeMoment(GameFixture.Noon.AddHours(-1)));
        Assert.Equal(CommitsOfStart(null) + 1, away);
    }

    public void Dispose()
    {
        // A directory that cannot be removed because of an I/O error is left behind and does not
        // fail the test.
        try { Directory.Delete(dir, recursive: true); }
        catch (IOException) { }
    }
}
