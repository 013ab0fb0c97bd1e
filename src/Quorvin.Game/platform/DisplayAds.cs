namespace Quorvin.Game.Platform;

/// <summary>The display-ads service stand-in: nothing leaves the machine; its ads are drawn by the game.</summary>
public static class DisplayAds
{
    public static bool IsInitialized { get => Fields.IsInitialized; private set => Fields.IsInitialized = value; }

    /// <summary>Seconds of real time a stand-in ad takes to "load".</summary>
    public const float LoadSeconds = 0.3f;

    public static void Initialize(Action<InitializationStatus> onComplete)
    {
        IsInitialized = true;
        onComplete(new InitializationStatus(true));
    }

    private static ClassFieldSet Fields => GameRuntime.Current.ClassFields.Of<ClassFieldSet>();

    /// <summary>The class-level fields, one set per runtime.</summary>
    private sealed class ClassFieldSet
    {
        public bool IsInitialized;
    }
}
