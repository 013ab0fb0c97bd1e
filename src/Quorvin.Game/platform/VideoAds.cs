namespace Quorvin.Game.Platform;

/// <summary>
/// The video-ads service, addressed by placement name. On the desktop nothing leaves the machine: the "video" is a
/// card the game draws itself, with a countdown, a skip control and a close control once it has run.
/// </summary>
public static class VideoAds
{
    public static bool IsInitialized { get => Fields.IsInitialized; private set => Fields.IsInitialized = value; }
    public static string GameId { get => Fields.GameId; private set => Fields.GameId = value; }

    public static void Initialize(string gameId, bool testMode)
    {
        GameId = gameId;
        IsInitialized = true;
    }

    /// <summary>Ready once initialised, for the one placement the game uses, while no video is on show.</summary>
    public static bool IsReady(string placement) =>
        IsInitialized && placement == BuildSettings.RewardedVideoPlacement && !StandInVideo.IsShowing;

    /// <summary>Shows the placement; the result arrives on the frame thread when the video ends.</summary>
    public static void Show(string placement, Action<ShowResult> resultCallback)
    {
        if (!IsReady(placement))
        {
            resultCallback(ShowResult.Failed);
            return;
        }
        if (!StandInVideo.Open(resultCallback)) resultCallback(ShowResult.Failed);
    }

    private static ClassFieldSet Fields => GameRuntime.Current.ClassFields.Of<ClassFieldSet>();

    /// <summary>The class-level fields, one set per runtime.</summary>
    private sealed class ClassFieldSet
    {
        public bool IsInitialized;
        public string GameId = "";
    }
}
