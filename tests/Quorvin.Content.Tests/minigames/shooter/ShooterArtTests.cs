
/*
 * Tests the shooter's ships, enemies, bullet, explosion sheet and sky layers. Expected gives path
 * and size for the registration and baking test; the others read pixels to check that the cloud
 * layers tile and leave sky visible, that explosion frames keep to their own cells, and that the
 * ship's muzzle points match its picture. Frame size, frame count, enemy kinds and muzzles come
 * from the art classes, so the tests follow those values.
 */
namespace Quorvin.Content.Tests.Minigames.Shooter;

public class ShooterArtTests
{
    private const string G = ShooterArt.Gameplay;

    private static readonly (string Path, int Width, int Height)[] Expected =
    [
        (G + "ship_a", 300, 380), (G + "ship_b", 300, 380), (G + "enemy_cloud", 220, 200), (G + "enemy_rock", 220, 200),
        (G + "enemy_jelly", 220, 200), (G + "bullet", 60, 150), (G + "Explosion", 2048, 256), (G + "Background", 1080, 1920),
        (G + "CloudsFar", 1920, 1080), (G + "CloudsNear", 1920, 1080),
    ];

    [Fact]
    public void Every_sprite_is_registered_by_the_game_lazily_at_its_size_and_bakes_to_valid_visible_pixels()
    {
        ArtChecks.RegistersExactly(ShooterArt.Register, Expected.Select(e => e.Path));
        var fresh = ArtChecks.Registered();
        foreach (var (path, w, h) in Expected)
        {
            var sprite = fresh.Load<Sprite>(path) ?? throw new Xunit.Sdk.XunitException($"No sprite at {path}");
            Assert.True((sprite.Texture.Width, sprite.Texture.Height) == (w, h), $"{path} is {sprite.Texture.Width}x{sprite.Texture.Height}");
            Assert.False(sprite.Texture.IsBaked, $"{path} was drawn before its pixels were asked for");
        }
        // Baking waits for a second loop, so the lazy check above has finished for all sprites
        // before any is drawn here.
        foreach (var (path, _, _) in Expected)
        {
            ArtChecks.ValidAndNotEmpty(ArtChecks.Texture(path), path, visibleOneIn: 20);
        }
    }

    [Fact]
    public void The_sky_is_opaque_and_the_cloud_strips_tile_along_their_width_and_stay_see_through()
    {
        var sky = ArtChecks.Texture(G + "Background").GetPixels();
        for (var i = 3; i < sky.Length; i += 4)
            if (sky[i] != 255) Assert.Fail($"the sky has a see-through pixel at {i / 4}");
        foreach (var path in new[] { G + "CloudsFar", G + "CloudsNear" })
        {
            var t = ArtChecks.Texture(path);
            var px = t.GetPixels();
            double seam = 0;
            for (var y = 0; y < t.Height; y++)
                for (var k = 0; k < 4; k++)
                    seam += Math.Abs(px[(y * t.Width) * 4 + k] - px[(y * t.Width + t.Width - 1) * 4 + k]);
            seam /= t.Height * 4;
            Assert.True(seam < 1.5, $"{path}: its two ends differ by {seam:F2} on average");
            var clear = 0;
            for (var i = 3; i < px.Length; i += 4) if (px[i] < 8) clear++;
            // More than a third of the layer must be almost clear: at least 691201 of its 2073600
            // pixels.
            Assert.True(clear > px.Length / 4 / 3, $"{path} covers too much of the sky");
        }
    }

    [Fact]
    public void The_explosion_frames_stay_inside_their_cells_and_fade_to_a_wisp()
    {
        var t = ArtChecks.Texture(G + "Explosion");
        var cell = ExplosionArt.FrameSize;
        // One total of alpha per frame, standing for how much of the explosion is still visible.
        var mass = new double[ExplosionArt.Frames];
        for (var f = 0; f < ExplosionArt.Frames; f++)
        {
            for (var y = 0; y < cell; y++)
            {
                // Nothing bleeds over a cell's side edges, where the next frame would show it.
                Assert.True(ArtChecks.Alpha(t, f * cell, y) < 8 && ArtChecks.Alpha(t, f * cell + cell - 1, y) < 8, $"frame {f} touches its edge at y={y}");
                // Every second column is enough, because frames are compared only with each other
                // and are sampled alike.
                for (var x = 0; x < cell; x += 2) mass[f] += ArtChecks.Alpha(t, f * cell + x, y);
            }
        }
        // The last frame must keep under 40% of the first one's total alpha; frames between them
        // are not compared.
        Assert.True(mass[^1] < mass[0] * 0.4, $"the last frame ({mass[^1]:F0}) should be far fainter than the first ({mass[0]:F0})");
    }

    [Fact]
    public void The_ship_flames_differ_and_the_enemies_are_three_distinct_faces()
    {
        // The two ship pictures need differ in only one byte to pass; identical ones would make
        // the flame look frozen when they alternate.
        Assert.False(ArtChecks.Texture(G + "ship_a").GetPixels().AsSpan().SequenceEqual(ArtChecks.Texture(G + "ship_b").GetPixels()));
        var kinds = EnemyArt.Kinds.Select(k => ArtChecks.Texture(G + "enemy_" + k).GetPixels()).ToArray();
        for (var i = 0; i < kinds.Length; i++)
            for (var j = i + 1; j < kinds.Length; j++)
                Assert.False(kinds[i].AsSpan().SequenceEqual(kinds[j]), $"{EnemyArt.Kinds[i]} equals {EnemyArt.Kinds[j]}");
        // The ship's muzzles sit on painted cannon mouths.
        var ship = ArtChecks.Texture(G + "ship_a");
        // Samples four rows further down the picture than the muzzle point, where the painted
        // cannon should be nearly solid. Moving a muzzle without repainting the ship fails here.
        foreach (var m in ShipArt.Muzzles) Assert.True(ArtChecks.Alpha(ship, (int)m.X, (int)m.Y + 4) > 200, $"no cannon under the muzzle at {m}");
    }
}
