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
        var (code, _, err) = game.Run($"--window 540x960 --scene Stats --frames 40 --fixed-dt 0.02 --input \"{script}\" --screenshot \"{shot}\"");
        Assert.True(code == 0, err);
        using var bitmap = SKBitmap.Decode(shot);
        // The field is 300 x 55 window pixels centred at x 270 in the card's title band: its rows are found as the
        // white run down its left margin, so the card may move without the test going blind.
        var (top, bottom) = WhiteRun(bitmap, 130, 0, 300);
        Assert.True(bottom - top > 30, $"no name field found near the top (white rows {top}..{bottom})");
        int inside = 0, outside = 0;
        for (var y = top; y < bottom; y++)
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

    private static (int Top, int Bottom) WhiteRun(SKBitmap bitmap, int x, int from, int to)
    {
        static bool White(SKColor c) => c.Red > 235 && c.Green > 235 && c.Blue > 235;
        var top = from;
        while (top < to && !White(bitmap.GetPixel(x, top))) top++;
        var bottom = top;
        while (bottom < to && White(bitmap.GetPixel(x, bottom))) bottom++;
        return (top, bottom);
    }
}
