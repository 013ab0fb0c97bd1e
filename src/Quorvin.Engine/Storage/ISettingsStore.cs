namespace Quorvin.Engine.Storage;

/// <summary>
/// The saved-settings store: a persistent map from text keys to one int, float or string value each.
/// A set is seen by every later read at once. Outside a batch it is committed before it returns, so it survives a
/// crash or kill of the game; inside a batch it is committed with the batch, when the batch is disposed. A committed
/// set of the SQLite store is on disk (synced, so it survives a power cut) within 200 ms of its commit, synced by a
/// background thread while the caller goes on (the one exception, a commit in the few milliseconds that thread
/// takes to start a long WAL afresh, is in <see cref="WalCheckpointer"/>); closing the store puts everything on disk
/// before it returns. A read names the default returned when the key is absent or was written with another type,
/// and a float read returns it too for a stored value that is not finite.
/// </summary>
public interface ISettingsStore : IDisposable
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);

    /// <summary>
    /// Starts a batch: the sets until the returned scope is disposed are committed together, in one transaction.
    /// Batches nest; the outermost commits. Use with <c>using</c>.
    /// </summary>
    SettingsBatch BeginBatch();
}
