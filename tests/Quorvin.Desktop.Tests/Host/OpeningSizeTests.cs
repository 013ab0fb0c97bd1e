using Quorvin.Engine.Storage;

namespace Quorvin.Desktop.Tests.Host;

/// <summary>The size a window opens at, from the screen and what the store kept, including kept values that are damaged.</summary>
public class OpeningSizeTests
{
    [Theory]
    [InlineData(1920, 1080, null, 513, 912)]
    [InlineData(3840, 2160, null, 1026, 1824)]
    // A narrow portrait screen limits the width, not the height.
    [InlineData(600, 1920, null, 594, 1056)]
    [InlineData(1920, 1080, "700x900", 700, 900)]
    [InlineData(1920, 1080, "1200x700", 1200, 700)]
    // Larger than the screen: fitted down, its shape kept, under 85 % of the height.
    [InlineData(800, 600, "700x900", 396, 510)]
    [InlineData(1280, 1024, "3000x1000", 1280, 426)]
    // Damaged or absurd values open at the screen's own size.
    [InlineData(1920, 1080, "100x100000", 513, 912)]
    [InlineData(1920, 1080, "40x60", 513, 912)]
    [InlineData(1920, 1080, "-5x900", 513, 912)]
    [InlineData(1920, 1080, "700x", 513, 912)]
    [InlineData(1920, 1080, "x900", 513, 912)]
    [InlineData(1920, 1080, "7OOx900", 513, 912)]
    [InlineData(1920, 1080, "99999999999x900", 513, 912)]
    public void Opens_at_the_kept_size_fitted_or_the_screens_own(int screenWidth, int screenHeight, string? kept, int width, int height)
    {
        using var store = new InMemorySettingsStore();
        if (kept != null) store.SetString(WindowSizeMemory.Key, kept);
        Assert.Equal((width, height), OpeningSize.For(screenWidth, screenHeight, WindowSizeMemory.Recall(store)));
    }
}
