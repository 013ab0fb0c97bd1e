using Quorvin.Engine.Storage;

namespace Quorvin.Game.Platform;

/// <summary>
/// Whether the stand-in display ads show at all: the banners and the full-screen ad load only while they are on. The
/// rewarded videos that pay coins are not display ads and stay whatever this says.
/// </summary>
public static class StandInAds
{
    /// <summary>1 (or absent) for on, 0 for off; a key of the settings window's own.</summary>
    public const string Key = "Settings_Ads";

    public static bool AreOn(ISettingsStore settings) => settings.GetInt(Key, 1) != 0;

    public static void Set(ISettingsStore settings, bool on) => settings.SetInt(Key, on ? 1 : 0);

    /// <summary>The ads switch of the running game, read where no behaviour is at hand; on without a runtime.</summary>
    internal static bool AreOnNow => GameRuntime.CurrentOrNull is not { } runtime || AreOn(runtime.Settings);
}
