using Quorvin.Engine.Rendering;

namespace Quorvin.Game.Tests.Art;

/// <summary>Checks every procedurally drawn sprite must pass.</summary>
internal static class ArtChecks
{
    /// <summary>Premultiplied pixels (no channel above its alpha), and at least the given share of them visible.</summary>
    public static void ValidAndNotEmpty(Texture2D texture, string path, int visibleOneIn = 10)
    {
        var px = texture.GetPixels();
        var visible = 0;
        for (var i = 0; i < px.Length; i += 4)
        {
            var a = px[i + 3];
            if (px[i] > a || px[i + 1] > a || px[i + 2] > a) Assert.Fail($"{path}: channel above alpha at pixel {i / 4}");
            if (a > 0) visible++;
        }
        Assert.True(visible > px.Length / 4 / visibleOneIn, $"{path} is almost empty ({visible} visible pixels)");
    }
}
