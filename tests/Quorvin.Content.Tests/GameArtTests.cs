/*
 * Loads the art that GameArt.Register puts in a ResourceRegistry and checks its sizes, its pixels
 * and the layout of the robot's parts. The Sprites and Faces tables feed Everything, which loads
 * each asset and hands it on with its expected size; the size test and the pixel test both run
 * over that sequence. Textures are drawn on the first GetPixels call, so laziness has to be
 * asserted before any pixel is read. Each test that loads art asks Registry for a new one instead
 * of sharing it.
 */
using Quorvin.Engine.Resources;

namespace Quorvin.Content.Tests;

public class GameArtTests
{
    /// <summary>
    /// Sizes are in pixels and are compared exactly. An entry here puts a sprite under both the
    /// size test and the pixel test; assets loaded as a plain Texture2D are added in Everything
    /// instead.
    /// </summary>
    private static readonly (string Path, int Width, int Height)[] Sprites =
    [
        ("Textures/Rooms/Main", 1080, 1920), ("Textures/Rooms/Kitchen", 1080, 1920), ("Textures/Rooms/Bathroom", 1080, 1920),
        ("Textures/Rooms/Bedroom", 1080, 1920), ("Textures/Rooms/BathroomShower", 360, 900),
        ("Textures/UI/Icons/LightSwitch", 120, 170),
        ("Textures/UI/Footer", 1080, 280), ("Textures/UI/RoomButton", 200, 200), ("Textures/UI/RoomButtonSelected", 200, 200),
        ("Textures/UI/GaugeFill", 160, 150), ("Textures/UI/GaugeGloss", 160, 150), ("Textures/UI/GaugeBack", 160, 150),
        ("Textures/UI/Icons/Smile", 120, 120), ("Textures/UI/Icons/ForkKnife", 120, 120), ("Textures/UI/Icons/Drop", 120, 120),
        ("Textures/UI/Icons/Moon", 120, 120), ("Textures/UI/PercentPill", 150, 50),
        ("Textures/UI/Buttons/Shop", 150, 150), ("Textures/UI/Buttons/Wardrobe", 150, 150), ("Textures/UI/Buttons/Minigames", 150, 150),
        ("Textures/UI/Buttons/Fart", 150, 150), ("Textures/UI/Buttons/Hammer", 150, 150), ("Textures/UI/Buttons/Toilet", 150, 150),
        ("Textures/UI/Buttons/Light", 150, 150), ("Textures/UI/Coin", 110, 110), ("Textures/UI/CoinPill", 300, 100),
        ("Textures/UI/Panel", 900, 1100), ("Textures/UI/Close", 110, 110), ("Textures/UI/Dim", 8, 8), ("Textures/UI/White", 8, 8),
        ("Textures/UI/Splash", 1080, 1920), ("Textures/Pet/Robot", 600, 820), ("Textures/Pet/Shadow", 500, 120),
        ("Textures/Bubbles/RoundBody", 420, 300), ("Textures/Bubbles/RoundBorder", 420, 300), ("Textures/Bubbles/RectBody", 620, 260),
        ("Textures/Bubbles/RectBorder", 620, 260), ("Textures/Bubbles/MouseIcon", 90, 90),
        ("Textures/AnimatedSprites/Fart/0", 260, 220), ("Textures/AnimatedSprites/Fart/1", 260, 220), ("Textures/AnimatedSprites/Fart/2", 260, 220),
        ("Textures/AnimatedSprites/Fart/3", 260, 220), ("Textures/AnimatedSprites/Fart/4", 260, 220), ("Textures/AnimatedSprites/Fart/5", 260, 220),
        ("Textures/Effects/BrokenGlass", 1080, 1920), ("Textures/Effects/Hammer", 260, 320), ("Textures/Effects/Fly", 60, 50),
        ("Textures/Effects/FlyWings", 60, 50), ("Textures/Effects/Zzz", 220, 200), ("Textures/Effects/Stars", 200, 120),
        ("Textures/Effects/Sparkle", 80, 80), ("Textures/Effects/Circle", 512, 512),
        ("Textures/Bathroom/ShowerHead", 200, 200), ("Textures/Bathroom/ShowerTube", 80, 500), ("Textures/Bathroom/Sponge", 180, 130),
        ("Textures/Bathroom/SteamSpray", 100, 100), ("Textures/Bathroom/Foam", 120, 100), ("Textures/Bathroom/SoapBubble", 80, 80),
        ("Textures/Bathroom/Curtain", 420, 900),
        ("Textures/Borning/Background", 1080, 1920), ("Textures/Borning/PodBack", 520, 420), ("Textures/Borning/PodFront", 520, 300),
        ("Textures/Rooms/Life/Cloud", 80, 46), ("Textures/Rooms/Life/ScreenGlow", 112, 96), ("Textures/Rooms/Life/Twinkle", 40, 40),
        ("Textures/Rooms/Life/Drip", 16, 22), ("Textures/Photo/ViewfinderCorner", 120, 120),
        ("Textures/UI/TapHint", 300, 90), ("Textures/UI/StatsCard", 900, 900), ("Textures/UI/ButtonWide", 600, 150), ("Textures/UI/InputBox", 600, 110),
    ];

    /// <summary>
    /// Each name is appended to "Textures/Pet/Faces/" to make the path, and all of them share the
    /// size 380 by 260.
    /// </summary>
    private static readonly string[] Faces = ["happy", "bored", "sleepy", "surprised", "blink", "talk_small", "talk_wide", "hurt", "eating", "dance", "yawn"];

    /// <summary>
    /// A new registry per call keeps a test that reads pixels from working on the same registry as
    /// the one asserting that nothing is baked yet.
    /// </summary>
    private static ResourceRegistry Registry()
    {
        var r = new ResourceRegistry();
        GameArt.Register(r);
        return r;
    }

    /// <summary>
    /// An iterator, so nothing is loaded until a test enumerates it. An asset that comes back null
    /// stops the run with an exception naming its path, which says more than a null reference
    /// would.
    /// </summary>
    private static IEnumerable<(string Path, Texture2D Texture, int Width, int Height)> Everything(ResourceRegistry r)
    {
        // The null-conditional and the throw together cover a missing sprite as well as a sprite
        // without a texture.
        foreach (var (path, w, h) in Sprites)
            yield return (path, r.Load<Sprite>(path)?.Texture ?? throw new Xunit.Sdk.XunitException($"No sprite at {path}"), w, h);
        // These are robot skins loaded as textures, not sprites. Their expected size comes from
        // SkinAtlas, so a change to the atlas size moves the expectation with it.
        foreach (var path in new[] { "Textures/Pet/Skins/Default", "Clothes/Skins/Empty" })
            yield return (path, r.Load<Texture2D>(path) ?? throw new Xunit.Sdk.XunitException($"No texture at {path}"),
                SkinAtlas.Width, SkinAtlas.Height);
        foreach (var face in Faces)
        {
            var path = "Textures/Pet/Faces/" + face;
            yield return (path, r.Load<Texture2D>(path) ?? throw new Xunit.Sdk.XunitException($"No texture at {path}"), 380, 260);
        }
    }

    /// <summary>
    /// Four bytes per pixel, alpha last, rows one after another. Pixel (80, 75) of a 160 wide
    /// texture starts at (75 * 160 + 80) * 4 = 48320, with its alpha at 48323. The buffer must hold
    /// exactly Width pixels per row, and x and y must lie inside the texture.
    /// </summary>
    private static byte[] Pixel(Texture2D t, int x, int y) => t.GetPixels().AsSpan((y * t.Width + x) * 4, 4).ToArray();

    [Fact]
    public void Every_asset_loads_lazily_with_its_declared_size()
    {
        var r = Registry();
        // ToList loads everything before the first assertion, so an asset that gets drawn as a
        // side effect of loading a later one is caught too.
        var all = Everything(r).ToList();
        foreach (var (path, texture, w, h) in all)
        {
            Assert.True((w, h) == (texture.Width, texture.Height), $"{path} is {texture.Width}x{texture.Height}");
            // Has to come before any GetPixels call on these textures, since reading pixels is
            // what sets IsBaked.
            Assert.False(texture.IsBaked, $"{path} was drawn before anyone asked for its pixels");
        }
        // Reading the coin's pixels must bake the coin alone: the panel, from the same registry,
        // still has to be unbaked afterwards.
        var coin = r.Load<Sprite>("Textures/UI/Coin")!.Texture;
        coin.GetPixels();
        Assert.True(coin.IsBaked);
        Assert.False(r.Load<Sprite>("Textures/UI/Panel")!.Texture.IsBaked);
    }

    [Fact]
    public void Baked_pixels_are_valid_premultiplied_and_not_empty()
    {
        // Without ToList each asset is loaded just before its own check, so a missing path only
        // fails when its turn comes.
        foreach (var (path, texture, _, _) in Everything(Registry()))
        {
            ArtChecks.ValidAndNotEmpty(texture, path, visibleOneIn: 20);
        }
    }

    [Fact]
    public void Gauge_fill_is_pure_white_with_rounded_transparent_corners_and_shows_through_the_button_window()
    {
        var r = Registry();
        var fill = r.Load<Sprite>("Textures/UI/GaugeFill")!.Texture;
        var px = fill.GetPixels();
        // Only fully opaque pixels are compared. In premultiplied pixels a white edge pixel with
        // alpha 128 stores 128 in each colour channel, so demanding 255 there would fail on smooth
        // corners.
        for (var i = 0; i < px.Length; i += 4)
            if (px[i + 3] == 255) Assert.True(px[i] == 255 && px[i + 1] == 255 && px[i + 2] == 255, $"fill pixel {i / 4} is not white");
        // (80, 75) is the centre of the 160 by 150 fill and must be solid, while (0, 0) lies
        // outside the rounded corner and must be empty.
        Assert.Equal(255, Pixel(fill, 80, 75)[3]);
        Assert.Equal(0, Pixel(fill, 0, 0)[3]);

        foreach (var path in new[] { "Textures/UI/RoomButton", "Textures/UI/RoomButtonSelected" })
        {
            var button = r.Load<Sprite>(path)!.Texture;
            // One point near the centre of the 200 by 200 button and two towards opposite corners.
            // Alpha must be exactly 0, as even a faint tint would lie over the gauge.
            foreach (var (x, y) in new[] { (100, 95), (30, 30), (170, 160) })
                Assert.True(Pixel(button, x, y)[3] == 0, $"{path} covers its window at {x},{y}");
            // Near the edge the button must be solid, so a button that is transparent all over
            // can't pass the window check.
            Assert.Equal(255, Pixel(button, 100, 10)[3]);
        }
    }

    [Fact]
    public void Robot_parts_have_joints_inside_them_and_assemble_around_the_body()
    {
        foreach (var part in RobotArt.Parts)
        {
            // A pivot is a fraction of the part's own size, so 0 to 1 on both axes means that the
            // joint lies within the part's rectangle.
            var p = RobotRig.PartPivot(part);
            Assert.InRange(p.X, 0f, 1f);
            Assert.InRange(p.Y, 0f, 1f);
        }
        // The body is the origin of the anchors, which is why the signs below read as directions:
        // positive Y is up, negative X is the left arm's side.
        Assert.Equal(System.Numerics.Vector2.Zero, RobotRig.PartAnchor("body"));
        var head = RobotRig.PartAnchor("head");
        Assert.True(head.Y > 200 && MathF.Abs(head.X) < 1, $"head sits at {head}");
        Assert.True(RobotRig.PartAnchor("left_arm").X < 0 && RobotRig.PartAnchor("right_arm").X > 0);
        // Measured from the head's anchor, not from the body, so moving the head up requires the
        // antenna to move with it.
        Assert.True(RobotRig.PartAnchor("left_antenna").Y > head.Y + 300);
        Assert.Throws<ArgumentOutOfRangeException>(() => RobotRig.PartSize("tail"));
        // Assert.Throws accepts only this exact type, so the exception thrown inside the drawing
        // callback has to come out of Bake unwrapped.
        Assert.Throws<ArgumentOutOfRangeException>(() => SkiaBaker.Bake(8, 8, c => RobotFaceArt.Draw(c, "smirk")));
    }
}
