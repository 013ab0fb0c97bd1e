/*
 * Covers the moving scenery of the rooms: that it keeps moving, repeats exactly from run to run,
 * allocates nothing once settled, and is cut or hidden where it should be. Pose turns the pictures
 * under a root into text, so two moments or two runs can be compared as lists. The other tests
 * look at single effects, the cloud's cut and the television's glow.
 */
using Quorvin.Assets.Rooms;

namespace Quorvin.Game.Tests.Home;

[Collection(GameStateCollection.Name)]
public class RoomLifeTests
{
    /// <summary>How every picture under the room's moving part is shown: place, size, tint, cut and whether it shows.</summary>
    private static List<string> Pose(GameFixture g, string root) =>
        GameFixture.Under<Image>(g.Find(root))
            .Select(i => $"{i.Name} {i.Transform.LocalPosition} {i.Transform.LocalScale} {i.Color} {i.FillAmount} {i.FillOrigin} {i.Enabled}")
            .ToList();

    [Theory]
    [InlineData("Main", "RoomLife")]
    [InlineData("Kitchen", "RoomLife")]
    [InlineData("Bedroom", "RoomLife")]
    [InlineData("Bathroom", "Bubbles")]
    public void A_room_left_alone_keeps_moving_without_allocating_and_moves_the_same_way_on_every_run(string room, string root)
    {
        // Each call builds a fresh game, so equal final poses mean the motion depends on nothing
        // left over from the run before.
        List<string> Run(out long bytes)
        {
            var g = new GameFixture().Load(room);
            var frames = new HostFrames(g);
            // First frames may allocate while things are set up, so they are run before measuring.
            frames.Run(SteadyFrameTests.WarmUp);
            var before = Pose(g, root);
            Assert.NotEmpty(before);
            var firstRound = frames.Allocated(SteadyFrameTests.Window);
            var after = Pose(g, root);
            // Guards against a frozen room, which would allocate nothing and repeat perfectly.
            Assert.NotEqual(before, after);
            bytes = frames.SteadyAllocated(firstRound);
            return after;
        }

        var first = Run(out var allocated);
        Assert.Equal(0, allocated);
        Assert.Equal(first, Run(out _));
    }

    /// <summary>
    /// The first number is the cloud's centre. At -100 it spans -140 to -60, and the pane starts at
    /// -100, so 40 of its 80 remain: 0.5. At -80 it spans -120 to -40 and loses 20, leaving 0.75.
    /// At -140 it ends exactly on the pane's edge and shows nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-100f, 0.5f)]
    [InlineData(100f, 0.5f)]
    [InlineData(-80f, 0.75f)]
    [InlineData(-140f, 0f)]
    [InlineData(170f, 0f)]
    public void A_cloud_piece_shows_only_the_part_inside_its_pane(float x, float shown)
    {
        var g = new GameFixture().Load("Main");
        var piece = g.Find("CloudLeft").GetComponent<Image>()!;
        // A pane from -100 to 100 and a cloud 80 wide.
        Quorvin.Game.Home.CloudDrift.Cut(piece, x, 80, -100, 100);
        // A cloud wholly outside is hidden through its alpha, and its fill is then left unchecked.
        Assert.Equal(shown > 0, piece.Color.A > 0);
        if (shown > 0) Assert.Equal(shown, piece.FillAmount, 3);
        // A cloud cut on the left keeps its right part and fills from origin 1; one cut on the
        // right fills from 0.
        if (shown is > 0 and < 1) Assert.Equal(x < 0 ? 1 : 0, piece.FillOrigin);
    }

    [Fact]
    public void The_television_glows_only_while_its_slot_holds_a_television()
    {
        // The glow and the drip are placed by points of pictures that fill their slots exactly.
        Assert.Equal((TelevisionScreen.ArtWidth, TelevisionScreen.ArtHeight), Size(FurnitureSlots.Place("Main", "object01")));
        Assert.Equal((SinkTap.ArtWidth, SinkTap.ArtHeight), Size(FurnitureSlots.Place("Kitchen", "object06")));

        var g = new GameFixture(s => s.SetInt("Wallet", 1000)).Load("Main", 5);
        var glow = g.Get<Image>("ScreenGlow");
        Assert.True(glow.Enabled);
        g.Click("ShopButton");
        g.Click("Slot1");
        g.Click("Slot1");
        // The shop previews items in the room itself, and the second click puts something other
        // than a television in the slot.
        Assert.Equal("Gramophone", g.Get<Text>("title").Value);
        g.Step(2);
        Assert.False(glow.Enabled);
        g.Click("CloseShop");
        g.Step(2);
        // Closing without buying brings the owned television back, and the glow with it.
        Assert.True(glow.Enabled);
    }

    private static (float, float) Size((float X, float Y, float Width, float Height) place) => (place.Width, place.Height);
}
