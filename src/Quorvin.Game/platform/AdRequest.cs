namespace Quorvin.Game.Platform;

/// <summary>A request for an ad: no keywords, no extras.</summary>
public sealed class AdRequest
{
    public static AdRequest Default() => new();
}
