using System.Collections.Concurrent;

namespace Quorvin.Engine.Storage;

/// <summary>
/// Messages about the saved game waiting to be shown, oldest first. The store posts them (at open, or from the thread
/// that retries writing); the game takes them on its frame. Taking from an empty queue allocates nothing.
/// </summary>
public sealed class SaveNotices
{
    private readonly ConcurrentQueue<SaveNotice> waiting = new();

    public void Post(SaveNotice notice) => waiting.Enqueue(notice);

    public bool TryTake(out SaveNotice notice) => waiting.TryDequeue(out notice);
}
