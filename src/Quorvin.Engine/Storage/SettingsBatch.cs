namespace Quorvin.Engine.Storage;

/// <summary>
/// The scope of <see cref="ISettingsStore.BeginBatch"/>: disposing it commits the sets made since, as one transaction.
/// A value type, so a batch costs no allocation.
/// </summary>
public readonly struct SettingsBatch : IDisposable
{
    private readonly IBatchedStore? store;

    internal SettingsBatch(IBatchedStore store) => this.store = store;

    public void Dispose() => store?.EndBatch();
}
