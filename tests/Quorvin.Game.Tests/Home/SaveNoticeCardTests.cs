/*
 * Checks how queued save notices reach the player. Two are posted before a scene loads, then the
 * game is stepped from boot into the first room while the card's text is read. The helper returns
 * null unless the message object is active in the hierarchy, so it also serves to prove that the
 * card has gone.
 */
using Quorvin.Engine.Storage;
using Quorvin.Game.Platform;

namespace Quorvin.Game.Tests.Home;

[Collection(GameStateCollection.Name)]
public class SaveNoticeCardTests
{
    private static Text? Shown(GameFixture game) =>
        game.Scene.Find(SaveNoticeCard.ObjectName)?.Transform.Find("Card")?.Find("Message")?.GameObject
            is { ActiveInHierarchy: true } message ? message.GetComponent<Text>() : null;

    [Fact]
    public void A_restore_is_told_over_the_splash_into_the_first_room_in_local_time_then_the_next_notice_follows()
    {
        var game = new GameFixture(s =>
        {
            s.SetInt("FirstTimeOpening", 1);
            s.SetString("DateOfBirth", "14/03/2026");
        });
        // A fixed offset of two hours carries 22:30 UTC on 13 March to 00:30 on the 14th, so a
        // card printing UTC would get the date wrong as well as the hour.
        game.Clock.TimeZone = TimeZoneInfo.CreateCustomTimeZone("plus2", TimeSpan.FromHours(2), "plus2", "plus2");
        game.Runtime.SaveNotices.Post(new SaveNotice(SaveNoticeKind.RestoredFromBackup,
            new DateTime(2026, 3, 13, 22, 30, 0, DateTimeKind.Utc)));
        game.Runtime.SaveNotices.Post(new SaveNotice(SaveNoticeKind.CannotSave, Problem: SaveProblem.DiskFull));

        game.Load("Boot", 10);
        Assert.Contains("Restored from the backup of 14 Mar 2026, 00:30.", Shown(game)!.Value, StringComparison.Ordinal);
        game.Step(50);
        Assert.Equal("Main", game.Scene.Name);
        Assert.Contains("14 Mar 2026, 00:30", Shown(game)!.Value, StringComparison.Ordinal);

        // About seven seconds on screen, then the next one.
        game.Step(350);
        Assert.Contains("cannot be saved:\nthe disk is full.", Shown(game)!.Value, StringComparison.Ordinal);
        game.Step(400);
        Assert.Null(Shown(game));
        Assert.Contains(game.Runtime.Log.Lines, l => l.StartsWith("Notice shown: Your save was damaged.", StringComparison.Ordinal));
    }
}
