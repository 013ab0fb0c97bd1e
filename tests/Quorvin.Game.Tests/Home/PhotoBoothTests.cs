using Quorvin.Game.Home;

namespace Quorvin.Game.Tests.Home;

[Collection(GameStateCollection.Name)]
public class PhotoBoothTests
{
    [Theory]
    [InlineData("Main")]
    [InlineData("Kitchen")]
    [InlineData("Bathroom")]
    [InlineData("Bedroom")]
    public void The_viewfinder_frames_the_whole_visible_pet_and_dims_the_room_round_it(string room)
    {
        var g = new GameFixture().Load(room, 10);
        g.Click("PhotoButton");
        g.Step(2);
        var frame = g.Get<PhotoBooth>("VideoWindow").frame;
        // The interface canvas lays out 100 pixels to the world unit, centred on the screen like the world.
        var pet = RendererBounds.OfTree<MeshRenderer>(g.Find("Character").Transform)!.Value;
        var (left, right, bottom, top) = (pet.X * 100, (pet.X + pet.Width) * 100, MathF.Max(pet.Y * 100, Viewfinder.Bottom), (pet.Y + pet.Height) * 100);
        Assert.True(left >= frame.X && right <= frame.X + frame.Width && bottom >= frame.Y && top <= frame.Y + frame.Height,
            $"the pet {left},{bottom} to {right},{top} is not all inside the frame {frame}");

        bool Dimmed(Vector3 world) => new[] { "DimTop", "DimBottom", "DimLeft", "DimRight" }.Any(name =>
        {
            var dim = g.Get<Image>(name);
            var (c, size) = (dim.Transform.LocalPosition, dim.Rect.Size);
            return dim.IsVisible && MathF.Abs(world.X * 100 - c.X) <= size.X / 2 && MathF.Abs(world.Y * 100 - c.Y) <= size.Y / 2;
        });
        Assert.True(Dimmed(g.Find("WalletTop").Transform.Position), "the coins are not dimmed");
        Assert.True(Dimmed(g.Find("FooterPanel").Transform.Position), "the bottom bar is not dimmed");
        Assert.False(Dimmed(new Vector3(frame.X + frame.Width / 2, frame.Y + frame.Height / 2, 0) / 100), "the shot is dimmed");
        // The room's own buttons (the bedroom's light stands beside the close-up pet) are not in the shot.
        Assert.False(g.Scene.FindIncludingInactive(Scenes.RoomProps.ControlsName)!.ActiveInHierarchy, "the room's buttons show in the frame");
        g.Click("UICanvas/VideoWindow/Panel/Close");
        g.Step(2);
        Assert.True(g.Find(Scenes.RoomProps.ControlsName).ActiveInHierarchy, "the room's buttons stay hidden after the window closed");
    }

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
        // The room's buttons are back with the notice, and were not in the picture either.
        Assert.DoesNotContain("FartButton", inPhoto);
        Assert.Contains("FartButton", after);
    }

    /// <summary>The names of the objects the next frame draws, as the picture is taken from it.</summary>
    private static List<string> Drawn(GameFixture g)
    {
        var list = new DrawListBuilder();
        list.Build(g.Scene);
        return list.Items.Select(i => i.Source.Name).ToList();
    }
}
