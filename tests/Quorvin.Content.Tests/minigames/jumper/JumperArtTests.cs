
/*
 * Tests the jumper game's six sprites, from registration to painted pixels. The Expected table
 * drives the checks on registration, size, pivot, scale and baking, while the later tests read raw
 * RGBA bytes for properties that the game's motion relies on: where the robot's foot is, how its
 * poses differ and whether the sky wraps sideways.
 */
namespace Quorvin.Content.Tests.Minigames.Jumper;

public class JumperArtTests
{
    private const string G = "Minigames/Jumper/Gameplay/";
    /// <summary>
    /// The pivot is a fraction of the height counted from the bottom, so 8 of 470 pixels puts it at
    /// row 462 counted from the top.
    /// </summary>
    private static readonly float RobotPivotY = 8f / 470f;

    private static readonly (string Path, int Width, int Height, float PivotY, float PixelsPerUnit)[] Expected =
    [
        (G + "robot_up", 300, 470, RobotPivotY, 180f), (G + "robot_down", 300, 470, RobotPivotY, 180f),
        (G + "platform_grass", 190, 70, 0.5f, 100f), (G + "platform_candy", 190, 70, 0.5f, 100f),
        (G + "platform_honey", 190, 70, 0.5f, 100f), (G + "Background", 1080, 1920, 0.5f, 100f),
    ];

    [Fact]
    public void Every_sprite_is_registered_by_the_game_lazily_at_its_size_pivot_and_scale()
    {
        ArtChecks.RegistersExactly(JumperArt.Register, Expected.Select(e => e.Path));
        // The IsBaked check below needs textures whose pixels have not been read, hence a registry
        // separate from the drawing tests.
        var fresh = ArtChecks.Registered();
        foreach (var (path, w, h, py, ppu) in Expected)
        {
            var sprite = fresh.Load<Sprite>(path) ?? throw new Xunit.Sdk.XunitException($"No sprite at {path}");
            Assert.True((sprite.Texture.Width, sprite.Texture.Height) == (w, h), $"{path} is {sprite.Texture.Width}x{sprite.Texture.Height}");
            // Pivots are compared with a small tolerance because 8/470 has no exact float value.
            Assert.True(Math.Abs(sprite.Pivot.X - 0.5f) < 1e-6 && Math.Abs(sprite.Pivot.Y - py) < 1e-6, $"{path} pivots at {sprite.Pivot}");
            Assert.Equal(ppu, sprite.PixelsPerUnit);
            Assert.False(sprite.Texture.IsBaked, $"{path} was drawn before its pixels were asked for");
        }
    }

    [Fact]
    public void Every_sprite_bakes_to_valid_premultiplied_pixels_that_are_not_empty()
    {
        foreach (var (path, _, _, _, _) in Expected)
        {
            ArtChecks.ValidAndNotEmpty(ArtChecks.Texture(path), path);
        }
    }

    [Fact]
    public void The_robot_stands_on_its_pivot_and_its_two_poses_differ()
    {
        foreach (var pose in new[] { "robot_up", "robot_down" })
        {
            var t = ArtChecks.Texture(G + pose);
            var px = t.GetPixels();
            // The spring's pad is solid just above the pivot row, and nothing hangs below the pad.
            var padRow = t.Height - 10;
            // Row 460 lies two rows above the pivot. The byte offset is (row * width + column) *
            // 4, and the added 3 selects alpha.
            Assert.True(px[(padRow * t.Width + t.Width / 2) * 4 + 3] == 255, $"{pose}: no pad above the pivot");
            for (var x = 0; x < t.Width; x++)
                Assert.True(px[((t.Height - 2) * t.Width + x) * 4 + 3] < 40, $"{pose}: something below the pad at x={x}");
        }
        var up = ArtChecks.Texture(G + "robot_up").GetPixels();
        var down = ArtChecks.Texture(G + "robot_down").GetPixels();
        var differ = 0;
        for (var i = 3; i < up.Length; i += 4) if (Math.Abs(up[i] - down[i]) > 128) differ++;
        // Only alpha is compared, so the outline itself has to move: of 141000 pixels, more than
        // 2820 must change by over half the alpha range.
        Assert.True(differ > up.Length / 4 / 50, $"the poses differ in only {differ} pixels");
    }

    [Fact]
    public void The_sky_is_opaque_and_its_left_and_right_edges_meet_seamlessly()
    {
        var t = ArtChecks.Texture(G + "Background");
        var px = t.GetPixels();
        for (var i = 3; i < px.Length; i += 4)
            if (px[i] != 255) Assert.Fail($"the sky has a see-through pixel at {i / 4}");
        double seam = 0;
        for (var y = 0; y < t.Height; y++)
            for (var k = 0; k < 3; k++)
                seam += Math.Abs(px[(y * t.Width) * 4 + k] - px[(y * t.Width + t.Width - 1) * 4 + k]);
        seam /= t.Height * 3;
        // The limit is an average of 1.5 levels out of 255 per channel, so slight gradient steps
        // pass but a visible join does not.
        Assert.True(seam < 1.5, $"the sky's left and right edges differ by {seam:F2} on average");
    }
}
