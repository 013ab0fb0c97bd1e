namespace Quorvin.Game.Platform;

/// <summary>
/// A platform object driven by method names. The desktop knows the intent (action, type, extras) and the current
/// activity, whose "startActivity" of a plain-text send hands the text to the desktop's share stand-in.
/// </summary>
public sealed class AndroidJavaObject
{
    public const string ActivityClass = "android.app.Activity";

    private readonly Dictionary<string, string> extras = new(StringComparer.Ordinal);

    public AndroidJavaObject(string className, params object[] args)
    {
        if (className is not (AndroidJavaClass.Intent or ActivityClass) || args.Length != 0)
            throw new InvalidOperationException($"The desktop cannot create {className} with {args.Length} arguments.");
        ClassName = className;
    }

    public string ClassName { get; }
    public string? Action { get; private set; }
    public string? Type { get; private set; }
    public IReadOnlyDictionary<string, string> Extras => extras;

    /// <summary>Calls a method by name; one the desktop does not know fails as the platform call would.</summary>
    public void Call(string method, params object[] args)
    {
        switch (ClassName, method, args)
        {
            case (AndroidJavaClass.Intent, "setAction", [string action]): Action = action; break;
            case (AndroidJavaClass.Intent, "setType", [string type]): Type = type; break;
            case (AndroidJavaClass.Intent, "putExtra", [string key, string value]): extras[key] = value; break;
            case (ActivityClass, "startActivity", [AndroidJavaObject intent]): AndroidBridge.Start(intent); break;
            default: throw new InvalidOperationException($"The desktop has no {ClassName}.{method} for these arguments.");
        }
    }
}
