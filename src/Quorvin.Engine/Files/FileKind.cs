namespace Quorvin.Engine.Files;

/// <summary>What a path names on disk, after following symbolic links.</summary>
public enum FileKind
{
    /// <summary>Nothing is there (a link to nothing counts as nothing).</summary>
    Absent,
    Regular,
    Directory,
    /// <summary>A named pipe.</summary>
    Fifo,
    /// <summary>A character device such as a terminal or /dev/null.</summary>
    CharacterDevice,
    BlockDevice,
    Socket,
    /// <summary>The path cannot be looked at (a link loop, no permission, a name too long).</summary>
    Unknown,
}
