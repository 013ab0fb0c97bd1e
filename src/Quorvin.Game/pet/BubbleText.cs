using System.Text;

namespace Quorvin.Game.Pet;

/// <summary>The speech bubble's word wrap: lines of at most a limit of characters, each ending with a space.</summary>
public static class BubbleText
{
    public const int RoundLimit = 16;
    public const int RectangleLimit = 24;

    public static int LimitFor(BubbleType form) => form == BubbleType.Round ? RoundLimit : RectangleLimit;

    /// <summary>
    /// Splits at every single space; a word that would take the line past the limit starts a new line, so a word
    /// longer than the limit stands alone (after an empty line when it comes first).
    /// </summary>
    public static string Wrap(string message, int limit)
    {
        var text = new StringBuilder();
        var line = new StringBuilder();
        foreach (var word in message.Split(' '))
        {
            if (line.Length + word.Length > limit)
            {
                text.Append(line).Append('\n');
                line.Clear();
            }
            line.Append(word).Append(' ');
        }
        return text.Append(line).ToString();
    }
}
