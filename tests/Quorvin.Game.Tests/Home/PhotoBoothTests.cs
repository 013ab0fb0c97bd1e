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
        var inPhoto = Drawn(g);
        g.Runtime.Screen.TakeCaptureRequest();
        g.Step(10);
        Assert.True(g.Find("PhotoSaved").ActiveInHierarchy, "no notice after the photo");
        // The notice's card and text are drawn now, and were not in the picture's frame.
        var after = Drawn(g);
        foreach (var part in new[] { "Left", "Middle", "Right", "Message" })
            Assert.Equal(inPhoto.Count(n => n == part) + 1, after.Count(n => n == part));
    }

    /// <summary>The names of the objects the next frame draws, as the picture is taken from it.</summary>
    private static List<string> Drawn(GameFixture g)
    {
        var list = new DrawListBuilder();
        list.Build(g.Scene);
        return list.Items.Select(i => i.Source.Name).ToList();
    }
}
