/*
 * Pins the share link from its making to its use: the store address with the referral appended
 * raw, the escaping of a complete URI, and a share started from the pipes game, which must hand
 * one and the same escaped text to the Android bridge and to the clipboard.
 */
using Quorvin.Game.Home;
using Quorvin.Game.Minigames.Common;
using Quorvin.Game.Platform;

namespace Quorvin.Game.Tests.Minigames;

[Collection(GameStateCollection.Name)]
public sealed class StoreLinkTests
{
    /// <summary>
    /// Already percent-encoded once: %3D stands for = and %26 for &amp;, so escaping the whole link
    /// encodes these percent signs a second time.
    /// </summary>
    private const string Referrer = "&referrer=utm_source%3Dapp%26utm_medium%3D";

    [Theory]
    [InlineData("GameplayShareLink")]
    [InlineData("")]
    [InlineData("a&b c")]
    public void The_store_link_appends_the_referral_unchanged(string referral)
    {
        var link = Utils.getPlaystoreLink(referral);
        Assert.Equal(BuildSettings.StoreBaseUrl + "/store/apps/details?id=com.brellwick.quorvin" + Referrer + referral, link);
        Assert.Equal("com.brellwick.quorvin", Utils.getPackage());
    }

    [Theory]
    [InlineData("https://a.b/c?d=e&f=g#h", "https://a.b/c?d=e&f=g#h")]
    [InlineData("utm%3Dapp", "utm%253Dapp")]
    [InlineData("a b\"<>{}|\\^`", "a%20b%22%3C%3E%7B%7D%7C%5C%5E%60")]
    [InlineData("café", "caf%C3%A9")]
    public void Escaping_a_whole_uri_keeps_reserved_characters_and_encodes_the_rest(string text, string escaped) =>
        Assert.Equal(escaped, ShareAction.EscapeWholeUri(text));

    [Fact]
    public void Sharing_from_the_game_over_window_copies_the_escaped_link_and_says_so()
    {
        var pipes = new PipesFixture();
        var clipboard = new RecordedClipboard();
        pipes.Runtime.Clipboard = clipboard;
        pipes.Ui.facebookShare();
        pipes.Step();
        var expected = ShareAction.EscapeWholeUri(Utils.getPlaystoreLink("GameplayShareLink"));
        // The link's own %3D has become %253D, which shows that the complete link went through the
        // escaper and not just the referral.
        Assert.Contains("%253D", expected);
        Assert.Equal(("Quorvin", expected), AndroidBridge.LastShare);
        Assert.Equal(new[] { expected }, clipboard.Texts);
        Assert.Contains("copied", pipes.Game.Get<Text>("ShareNotice/Back/Message").Value);
    }
}
