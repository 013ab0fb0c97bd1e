/*
 * Checks that a data directory has one holder at a time, both inside this process and against
 * another one. TryAcquire gives null while the directory is held, and disposing its result frees
 * it. The second test lets the flock tool hold quorvin.lock, then kills it to show that the lock
 * dies with its process.
 */
using System.Diagnostics;
using Quorvin.Engine.Storage;

namespace Quorvin.Engine.Tests.Storage;

public sealed class DataDirectoryLockTests : IDisposable
{
    private readonly TempDataDirectory dir = new();

    [Fact]
    public void Only_one_holder_at_a_time_and_dispose_releases()
    {
        // This directory does not exist, so TryAcquire must create it along with the lock file.
        var data = Path.Combine(dir.Path, "not-yet-there");
        using (var first = DataDirectoryLock.TryAcquire(data))
        {
            Assert.NotNull(first);
            Assert.True(File.Exists(Path.Combine(data, "quorvin.lock")));
            Assert.Null(DataDirectoryLock.TryAcquire(data));
            Assert.Null(DataDirectoryLock.TryAcquire(data));
        }

        using var again = DataDirectoryLock.TryAcquire(data);
        Assert.NotNull(again);
    }

    [LinuxFlockFact]
    public void A_lock_held_by_another_process_blocks_and_is_gone_once_that_process_is_killed()
    {
        var lockFile = dir.File("quorvin.lock");
        File.WriteAllText(lockFile, "");
        using var holder = Process.Start(new ProcessStartInfo(LinuxFlockFactAttribute.FlockTool)
        {
            // --close: only the flock process itself holds the lock, not the sleep it runs.
            ArgumentList = { "--exclusive", "--close", lockFile, "sleep", "30" },
        })!;
        try
        {
            // Wait until the other process really holds the lock.
            var deadline = DateTime.UtcNow.AddSeconds(10);
            DataDirectoryLock? ours;
            while ((ours = DataDirectoryLock.TryAcquire(dir.Path)) is not null && DateTime.UtcNow < deadline)
            {
                // The probe must let go before it sleeps: flock waits for the file, so a lock kept
                // here would stop it from becoming the holder.
                ours.Dispose();
                Thread.Sleep(20);
            }
            Assert.Null(ours);
        }
        finally
        {
            holder.Kill(entireProcessTree: true);
            holder.WaitForExit();
        }

        using var afterKill = DataDirectoryLock.TryAcquire(dir.Path);
        Assert.NotNull(afterKill);
    }

    public void Dispose() => dir.Dispose();
}
