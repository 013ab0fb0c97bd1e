namespace Quorvin.Engine.Storage;

/// <summary>
/// One message about the saved game for the player. <see cref="BackupTimeUtc"/> is the restored backup's time;
/// <see cref="Problem"/> says why saving fails.
/// </summary>
public readonly record struct SaveNotice(SaveNoticeKind Kind, DateTime? BackupTimeUtc = null,
    SaveProblem Problem = SaveProblem.None);
