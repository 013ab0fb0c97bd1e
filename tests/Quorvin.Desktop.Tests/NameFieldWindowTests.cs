using SkiaSharp;

namespace Quorvin.Desktop.Tests;

/// <summary>The pet's name field on the stats card as the window draws it.</summary>
public class NameFieldWindowTests
{
    [Fact]
    public void The_longest_name_is_drawn_inside_its_field()
    {
        using var game = new GameProcess();
        // Born today, so no full-screen ad covers the card.
        StoreReader.Prepare(game.SettingsPath,
            ("PetName", "string", new string('W', 24)),
            ("DateOfBirth", "string", DateTime.Now.ToString("dd/MM/yyyy", System.Globalization.CultureInfo.InvariantCulture)));
        var script = game.WriteFile("click.txt", "20 tap @PetName\n");
        var shot = Path.Combine(game.DataDir, "stats.png");
        var (code, _, err) = game.Run($"--scene Stats --frames 40 --fixed-dt 0.02 --input \"{script}\" --screenshot \"{shot}\"");
        Assert.True(code == 0, err);
        using var bitmap = SKBitmap.Decode(shot);
        // The field is 300 x 55 window pixels centred at x 270 in the card's title band, around y 102.
        int inside = 0, outside = 0;
        for (var y = 80; y < 125; y++)
            for (var x = 0; x < bitmap.Width; x++)
            {
                var c = bitmap.GetPixel(x, y);
                if (c.Red > 90 || c.Green > 80 || c.Blue > 130) continue; // only the dark ink of the text
                if (x is > 125 and < 415) inside++;
                else outside++;
            }
        Assert.True(inside > 50, $"only {inside} ink pixels in the field");
        Assert.Equal(0, outside);
    }
}
