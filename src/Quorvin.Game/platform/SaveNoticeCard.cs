using System.Globalization;
using Quorvin.Engine.Storage;

namespace Quorvin.Game.Platform;

/// <summary>
/// Tells the player what happened to the saved game: a dark card near the top of the screen, in the look of the
/// other notices, that fades away on real time. One is added to every scene; a message still on screen when the
/// scene changes goes on in the next one, so the splash's half second does not take it away.
/// </summary>
public sealed class SaveNoticeCard : Behaviour
{
    public const string ObjectName = "SaveNotice";
    private const float Shown = 7f;
    private const float Fade = 0.5f;

    // Class-level: the message on show and how long it has been, across scene loads.
    private static string? showing { get => Fields.showing; set => Fields.showing = value; }
    private static float age { get => Fields.age; set => Fields.age = value; }

    private NoticeCard? card;

    /// <summary>Adds the card's holder to a newly loaded scene.</summary>
    public static void Attach(Scene scene)
    {
        var root = scene.CreateObject(ObjectName);
        root.Transform.LocalScale = new Vector3(0.01f);
        root.AddComponent<Canvas>().SortingOrder = 950;
        root.AddComponent<SaveNoticeCard>();
    }

    /// <summary>The words for a notice; the backup's time is shown in the player's time zone.</summary>
    public static string Message(SaveNotice notice, TimeZoneInfo zone) => notice.Kind switch
    {
        SaveNoticeKind.RestoredFromBackup when notice.BackupTimeUtc is { } utc =>
            "Your save was damaged.\nRestored from the backup of " +
            TimeZoneInfo.ConvertTimeFromUtc(utc, zone).ToString("d MMM yyyy, HH:mm", CultureInfo.InvariantCulture) + ".",
        SaveNoticeKind.RestoredFromBackup => "Your save was damaged.\nRestored from a backup.",
        SaveNoticeKind.StartedAfresh => "Your save was damaged and no backup\ncould be used: a new game has started.",
        SaveNoticeKind.CannotSave => "Progress cannot be saved:\n" + notice.Problem switch
        {
            SaveProblem.ReadOnly => "the save file is read-only.",
            SaveProblem.DiskFull => "the disk is full.",
            _ => "the save file cannot be written.",
        } + "\nIt is kept, and saved once that works again.",
        _ => "Saving works again:\nyour progress is saved.",
    };

    protected override void Update()
    {
        if (showing == null)
        {
            if (!Runtime.SaveNotices.TryTake(out var notice)) return;
            showing = Message(notice, Runtime.Calendar.TimeZone);
            age = 0f;
            card?.Root.SetActive(true);
            Log.Info("Notice shown: " + showing.Replace('\n', ' '));
        }
        // Below the rooms' top bar, so the coins and buttons stay in sight.
        card ??= NoticeCard.Build(Scene, Transform, "Card", "", 0, Screen.ReferenceHeight / 2f - 600, 1000, 210, 40);
        card.Label.Value = showing;

        age += Time.UnscaledDeltaTime;
        var alpha = age < Shown ? 1f : Math.Max(0f, 1f - (age - Shown) / Fade);
        card.SetAlpha(alpha);
        if (alpha > 0f) return;
        showing = null;
        card.Root.SetActive(false);
    }

    private static ClassFieldSet Fields => GameRuntime.Current.ClassFields.Of<ClassFieldSet>();

    /// <summary>The class-level fields, one set per runtime.</summary>
    private sealed class ClassFieldSet
    {
        public string? showing;
        public float age;
    }
}
