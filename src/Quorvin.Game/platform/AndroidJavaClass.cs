namespace Quorvin.Game.Platform;

/// <summary>A platform class addressed by name; on the desktop only the intent constants the game reads exist.</summary>
public sealed class AndroidJavaClass(string className)
{
    public const string Intent = "android.content.Intent";

    private static readonly Dictionary<(string, string), string> Statics = new()
    {
        [(Intent, "ACTION_SEND")] = "android.intent.action.SEND",
        [(Intent, "EXTRA_SUBJECT")] = "android.intent.extra.SUBJECT",
        [(Intent, "EXTRA_TEXT")] = "android.intent.extra.TEXT",
    };

    public string ClassName { get; } = className;

    /// <summary>A static field's value; an unknown one fails as the platform call would.</summary>
    public T GetStatic<T>(string field) =>
        Statics.TryGetValue((ClassName, field), out var value) && value is T typed
            ? typed
            : throw new InvalidOperationException($"No static field {field} of type {typeof(T).Name} on {ClassName}.");
}
