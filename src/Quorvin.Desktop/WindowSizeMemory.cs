using System.Globalization;
using Quorvin.Engine.Storage;

namespace Quorvin.Desktop;

/// <summary>
/// The window's size when it was last closed, as the portrait rooms show it (a window turned for a landscape
/// minigame is kept turned back), in the settings store under a key of its own as "WIDTHxHEIGHT".
/// </summary>
public static class WindowSizeMemory
{
    public const string Key = "Settings_WindowSize";

    /// <summary>The remembered size; null when none is kept or the kept value does not read as a size.</summary>
    public static (int Width, int Height)? Recall(ISettingsStore settings)
    {
        var text = settings.GetString(Key, "");
        var x = text.IndexOf('x', StringComparison.Ordinal);
        if (x <= 0) return null;
        if (!int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            || w <= 0 || h <= 0)
            return null;
        return (w, h);
    }

    public static void Keep(ISettingsStore settings, int width, int height)
    {
        if (width <= 0 || height <= 0) return;
        settings.SetString(Key, string.Create(CultureInfo.InvariantCulture, $"{width}x{height}"));
    }
}
