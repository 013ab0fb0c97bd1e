namespace Quorvin.Engine.Services;

/// <summary>The folder the game saves into, as the host provides it: where it is, and showing it in the system's file browser.</summary>
public interface ISaveFolder
{
    /// <summary>The folder's full path.</summary>
    string Path { get; }

    /// <summary>Opens the folder in the system's file browser without waiting for it; throws when the system cannot.</summary>
    void Open();
}
