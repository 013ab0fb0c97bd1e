using System.Text;
using Quorvin.Game.Home;
using Quorvin.Game.Platform;

namespace Quorvin.Game.Minigames.Common;

/// <summary>The minigames' share: a plain-text send of the game's title and its tagged store link.</summary>
public static class ShareAction
{
    public const string Subject = "Quorvin";
    public const string Referral = "GameplayShareLink";

    /// <summary>Builds the send intent and starts it; a failing platform call ends it at that step.</summary>
    public static void Share()
    {
        var intentClass = new AndroidJavaClass(AndroidJavaClass.Intent);
        var intent = new AndroidJavaObject(AndroidJavaClass.Intent);
        intent.Call("setAction", intentClass.GetStatic<string>("ACTION_SEND"));
        intent.Call("setType", "text/plain");
        intent.Call("putExtra", intentClass.GetStatic<string>("EXTRA_SUBJECT"), Subject);
        intent.Call("putExtra", intentClass.GetStatic<string>("EXTRA_TEXT"), EscapeWholeUri(Utils.getPlaystoreLink(Referral)));
        AndroidBridge.CurrentActivity().Call("startActivity", intent);
    }

    /// <summary>
    /// Escapes a whole URI string: every character that is neither reserved nor unreserved (nor "#") becomes
    /// percent-encoded UTF-8, the percent sign included.
    /// </summary>
    public static string EscapeWholeUri(string text)
    {
        var sb = new StringBuilder(text.Length + 16);
        Span<byte> bytes = stackalloc byte[4];
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (IsKept(c))
            {
                sb.Append(c);
                continue;
            }
            var length = char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])
                ? Encoding.UTF8.GetBytes(text.AsSpan(i++, 2), bytes)
                : Encoding.UTF8.GetBytes(text.AsSpan(i, 1), bytes);
            for (var b = 0; b < length; b++) sb.Append('%').Append(bytes[b].ToString("X2", System.Globalization.CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }

    private static bool IsKept(char c) =>
        c is >= 'A' and <= 'Z' or >= 'a' and <= 'z' or >= '0' and <= '9'
            or '-' or '_' or '.' or '~'
            or ':' or '/' or '?' or '#' or '[' or ']' or '@'
            or '!' or '$' or '&' or '\'' or '(' or ')' or '*' or '+' or ',' or ';' or '=';
}
