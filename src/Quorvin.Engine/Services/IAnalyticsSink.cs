namespace Quorvin.Engine.Services;

/// <summary>Where the game's analytics records go, as the host provides it.</summary>
public interface IAnalyticsSink
{
    /// <summary>Takes one record (a line of JSON); called from any thread, and never waits for a disk.</summary>
    void Write(string record);
}
