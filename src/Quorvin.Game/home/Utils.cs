namespace Quorvin.Game.Home;

/// <summary>The game's identity in the app store, and the tagged link that shares carry.</summary>
public sealed class Utils : Behaviour
{
    public const string Package = "com.brellwick.quorvin";

    public static string getPackage() => Package;

    /// <summary>The game's store page with a referral tag; the referral is appended as given, unescaped.</summary>
    public static string getPlaystoreLink(string referral) =>
        Platform.BuildSettings.StoreBaseUrl + "/store/apps/details?id=" + Package
        + "&referrer=utm_source%3Dapp%26utm_medium%3D" + referral;
}
