namespace Quorvin.Engine.Storage;

/// <summary>Why the save cannot be written, as far as the game can tell.</summary>
public enum SaveProblem
{
    None,
    ReadOnly,
    DiskFull,
    WriteError,
}
