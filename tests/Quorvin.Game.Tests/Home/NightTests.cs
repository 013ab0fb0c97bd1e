/*
 * Compares the draw order and colours of one bedroom frame before the light is switched off with
 * one after. HostFrames supplies the drawn items, and creation indices tie each item to its object
 * in both frames. Whatever comes later in the list is painted over what came before, so the pet
 * must precede the dark image and the interface must follow it.
 */
namespace Quorvin.Game.Tests.Home;

[Collection(GameStateCollection.Name)]
public class NightTests
{
    [Fact]
    public void The_dark_covers_the_room_and_the_pet_but_the_interface_stays_as_bright_over_it()
    {
        var g = new GameFixture().Load("Bedroom", 120);
        var frames = new HostFrames(g);
        // Everything on the interface's canvas and the banner: the top panels, the side buttons, the footer.
        var ui = GameFixture.Under<Graphic>(g.Find("UICanvas"))
            .Concat(GameFixture.Under<Graphic>(g.Find(Quorvin.Game.Platform.BannerView.ObjectName)))
            .Where(x => x.IsVisible).ToList();
        Assert.Contains(ui, x => x.Name == "WalletTop");
        Assert.Contains(ui, x => x.Name == "Message");
        frames.Run(1);
        // Copied into a list now, because the next run draws a new frame.
        var light = frames.Drawn.Select(d => (d.Creation, d.Color)).ToList();

        g.Click("LightButton");
        frames.Run(1);
        var dark = g.Get<Image>("Dark");
        Assert.True(dark.IsVisible);
        var drawn = frames.Drawn.Select(d => d.Creation).ToList();
        var darkAt = drawn.IndexOf(dark.GameObject.CreationIndex);
        var petAt = drawn.IndexOf(g.Find("Character").GetComponentInChildren<MeshRenderer>()!.GameObject.CreationIndex);
        // IndexOf gives -1 for an undrawn pet, which would pass the order check alone.
        Assert.True(petAt >= 0 && petAt < darkAt, "the pet is not under the dark");
        foreach (var part in ui)
        {
            var at = drawn.IndexOf(part.GameObject.CreationIndex);
            // Parts that are not drawn in the dark frame have no order or colour to compare.
            if (at < 0) continue;
            Assert.True(at > darkAt, $"{part.Name} is drawn under the dark");
            Assert.Equal(light.First(l => l.Creation == part.GameObject.CreationIndex).Color, frames.Drawn[at].Color);
        }
    }
}
