using Quorvin.Engine.Resources;

namespace Quorvin.Content.Tests;

/// <summary>Checks every procedurally drawn sprite must pass.</summary>
internal static class ArtChecks
{
    // One registry for all the art tests, so each texture is baked once however many tests look at it.
    private static readonly ResourceRegistry Game = Registered();

    /// <summary>A fresh registry of every sprite the game draws, nothing baked yet.</summary>
    public static ResourceRegistry Registered()
    {
        var r = new ResourceRegistry();
        GameArt.Register(r);
        return r;
    }

    public static Sprite Sprite(string path) =>
        Game.Load<Sprite>(path) ?? throw new Xunit.Sdk.XunitException($"No sprite at {path}");

    public static Texture2D Texture(string path) => Sprite(path).Texture;

    public static byte Alpha(Texture2D t, int x, int y) => t.GetPixels()[(y * t.Width + x) * 4 + 3];

    /// <summary>A registration makes exactly these paths.</summary>
    public static void RegistersExactly(Action<ResourceRegistry> register, IEnumerable<string> paths)
    {
        var own = new ResourceRegistry();
        register(own);
        Assert.Equal(paths.Order(StringComparer.Ordinal), own.Paths.Order(StringComparer.Ordinal));
    }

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
