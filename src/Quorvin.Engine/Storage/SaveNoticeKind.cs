namespace Quorvin.Engine.Storage;

/// <summary>What happened to the saved game that the player should hear about.</summary>
public enum SaveNoticeKind
{
    /// <summary>The save could not be read and a backup took its place.</summary>
    RestoredFromBackup,

    /// <summary>The save could not be read and no backup could be used: the game starts afresh.</summary>
    StartedAfresh,

    /// <summary>Progress cannot be written; it is kept in memory and written once writing works again.</summary>
    CannotSave,

    /// <summary>Writing works again and everything kept in memory has been written.</summary>
    SavingResumed,
}
