using Quorvin.Engine.Ui;

namespace Quorvin.Game.Tests.Home;

[Collection(GameStateCollection.Name)]
public class PhotoBoothTests
{
    [Fact]
    public void The_photo_shows_the_room_without_the_window_or_its_own_notice_which_follows_it()
    {
        var g = new GameFixture().Load("Main", 10);
        g.Click("PhotoButton");
        g.Step(30);
        g.Click("RecordButton");
        var frames = 0;
        while (!g.Runtime.Screen.CaptureRequested && frames++ < 60) g.Step();
        Assert.True(g.Runtime.Screen.CaptureRequested, "no picture was asked for");
        // The frame drawn next is the picture.
        Assert.False(g.Get<Text>("PhotoSaved").Enabled, "the notice would be in the photo");
        g.Runtime.Screen.TakeCaptureRequest();
        g.Step(10);
        Assert.True(g.Get<Text>("PhotoSaved").Enabled, "no notice after the photo");
    }
}
