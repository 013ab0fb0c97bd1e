namespace Quorvin.Engine.Storage;

/// <summary>A store whose batches end through <see cref="SettingsBatch"/>.</summary>
internal interface IBatchedStore
{
    /// <summary>Ends the innermost batch; the outermost commits everything set since it began.</summary>
    void EndBatch();
}
