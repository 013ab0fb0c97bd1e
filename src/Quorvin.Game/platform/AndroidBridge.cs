namespace Quorvin.Game.Platform;

/// <summary>
/// The desktop's side of the platform bridge. A plain-text send intent goes to the runtime's clipboard (the host
/// provides it) and a short notice tells the player the text is ready to paste.
/// </summary>
public static class AndroidBridge
{
    /// <summary>The subject and text of the last share, for the dump and tests.</summary>
    public static (string Subject, string Text)? LastShare { get => Fields.LastShare; private set => Fields.LastShare = value; }

    public static AndroidJavaObject CurrentActivity() => new(AndroidJavaObject.ActivityClass);

    internal static void Start(AndroidJavaObject intent)
    {
        var intents = new AndroidJavaClass(AndroidJavaClass.Intent);
        if (intent.ClassName != AndroidJavaClass.Intent || intent.Action != intents.GetStatic<string>("ACTION_SEND")
            || intent.Type != "text/plain")
            throw new InvalidOperationException("The desktop can only start plain-text send intents.");
        intent.Extras.TryGetValue(intents.GetStatic<string>("EXTRA_SUBJECT"), out var subject);
        intent.Extras.TryGetValue(intents.GetStatic<string>("EXTRA_TEXT"), out var text);
        LastShare = (subject ?? "", text ?? "");
        var copied = false;
        var runtime = GameRuntime.Current;
        if (runtime.Clipboard is { } clipboard && text != null)
        {
            try
            {
                clipboard.SetText(text);
                copied = true;
                runtime.Log.Info("Share text copied to the clipboard.");
            }
            catch (Exception ex) { runtime.Log.Info("Clipboard unavailable: " + ex.Message); }
        }
        ShareNotice.Show(copied ? "Link copied! Paste it anywhere to share." : "Sharing needs a clipboard on this machine.");
    }

    private static ClassFieldSet Fields => GameRuntime.Current.ClassFields.Of<ClassFieldSet>();

    /// <summary>The class-level fields, one set per runtime.</summary>
    private sealed class ClassFieldSet
    {
        public (string Subject, string Text)? LastShare;
    }
}
