/*
 * Checks the shop's interface art and the pet's hats, glasses and skins after GameArt.Register has
 * put them in a registry. The first test runs over every listed asset through Everything; the
 * other three look at how hats, glasses and skins must fit the robot. They read alpha from the
 * drawn pixels to find out what an image covers, and each test starts from a registry of its own.
 * Textures are drawn when their pixels are first read, so the laziness check has to precede every
 * pixel read.
 */
using Quorvin.Engine.Resources;

namespace Quorvin.Content.Tests.Clothes;

public class ClothesArtTests
{
    /// <summary>
    /// Names are appended to "Clothes/Hats/". Adding one here also means raising the count of 17 in
    /// the first test.
    /// </summary>
    private static readonly string[] Hats =
    [
        "Beret", "BowlerHat", "ChipHat", "CowboyHat", "CowboyHat2", "CowboyHat3", "FisherCap", "FisherHat", "HipHopHat",
        "MagicianHat", "OldCap", "PoliceHat", "RedCap", "SheriffHat", "SoldierHat", "TrainDriverHat", "WhiteHat",
    ];

    /// <summary>
    /// Which of the two glasses lists a name is in decides the lens opacity it is held to, so a new
    /// pair must go in the list that matches its lenses.
    /// </summary>
    private static readonly string[] ClearGlasses = ["CatEyeBlue", "CatEyeGreen", "WhiteGlasses", "GreenBack", "GreenFront", "OvalGlasses", "RedFront", "ThinGold", "ThinRimChrome"];

    private static readonly string[] TintedGlasses =
    [
        "BlueAviators", "CatEyeSunglasses", "OrangeSunglasses", "OvalSunglasses", "RedBackAviators", "SpaceAviators", "SunglassesWoodFront",
        "SunglassesAllBlackRED", "SunglassesGreen", "SunglassesBlue", "SunglassesRed", "SunglassesSpace", "WhiteSunglasses", "WoodenAviators",
    ];

    /// <summary>
    /// "Empty" is a full skin texture too and serves as the reference that the other skins' face
    /// screens are compared with.
    /// </summary>
    private static readonly string[] Skins = ["Empty", "Bee", "Chocolate", "HipHop", "Karate", "Pirate", "Police", "SantaClaus", "Suit", "Vampire", "Zombie"];

    /// <summary>
    /// Sizes in pixels. These sprites use 100 pixels per unit, unlike the hats and glasses at 3000.
    /// </summary>
    private static readonly (string Path, int Width, int Height)[] ShopSprites =
    [
        ("Textures/UIMenuButtons/buy", 360, 130), ("Textures/UIMenuButtons/select", 360, 130), ("Textures/UIMenuButtons/selected", 360, 130),
        ("Textures/UI/ShopPanel", 1000, 620), ("Textures/UI/Arrow", 120, 120), ("Textures/UI/Tab", 300, 100), ("Textures/UI/TabSelected", 300, 100),
        ("Textures/UI/SlotButton", 140, 140), ("Textures/UI/Window", 900, 1000), ("Textures/UI/VideoCard", 1080, 1920), ("Textures/UI/Play", 150, 150),
        ("Textures/UI/LoadingBar", 700, 60), ("Textures/UI/LoadingFill", 680, 44), ("Textures/UI/Minigames/Pipes", 300, 300),
        ("Textures/UI/Minigames/Food", 300, 300), ("Textures/UI/Minigames/Jumper", 300, 300), ("Textures/UI/Minigames/Shooter", 300, 300),
        ("Textures/UI/Minigames/Slicing", 300, 300),
    ];

    private static ResourceRegistry Registry()
    {
        var r = new ResourceRegistry();
        GameArt.Register(r);
        return r;
    }

    /// <summary>
    /// Turns a null result into a failure that names the path, here and in TextureAt.
    /// </summary>
    private static Sprite SpriteAt(ResourceRegistry r, string path) => r.Load<Sprite>(path) ?? throw new Xunit.Sdk.XunitException($"No sprite at {path}");

    private static Texture2D TextureAt(ResourceRegistry r, string path) => r.Load<Texture2D>(path) ?? throw new Xunit.Sdk.XunitException($"No texture at {path}");

    /// <summary>
    /// Rows are stored one after another with four bytes per pixel and alpha last, so (280, 320) in
    /// a 560 wide hat is byte (320 * 560 + 280) * 4 + 3. There is no bounds check: an x past the
    /// edge would read from a neighbouring row.
    /// </summary>
    private static byte Alpha(Texture2D t, int x, int y) => t.GetPixels()[(y * t.Width + x) * 4 + 3];

    /// <summary>Mean alpha over a square around a point, 0 to 255.</summary>
    private static double MeanAlpha(Texture2D t, int cx, int cy, int half)
    {
        double sum = 0;
        for (var y = cy - half; y <= cy + half; y++)
            for (var x = cx - half; x <= cx + half; x++) sum += Alpha(t, x, y);
        // The square includes its centre row and column, so its side is 2 * half + 1: half = 22
        // averages 45 * 45 = 2025 pixels. The whole square must lie inside the texture.
        return sum / ((2 * half + 1) * (2 * half + 1));
    }

    /// <summary>
    /// Loads one asset at a time as it is enumerated. Skins are plain textures, while the rest are
    /// sprites whose texture is taken.
    /// </summary>
    private static IEnumerable<(string Path, Texture2D Texture, int Width, int Height)> Everything(ResourceRegistry r)
    {
        foreach (var (path, w, h) in ShopSprites) yield return (path, SpriteAt(r, path).Texture, w, h);
        foreach (var hat in Hats) yield return ("Clothes/Hats/" + hat, SpriteAt(r, "Clothes/Hats/" + hat).Texture, 560, 420);
        foreach (var g in ClearGlasses.Concat(TintedGlasses)) yield return ("Clothes/Glasses/" + g, SpriteAt(r, "Clothes/Glasses/" + g).Texture, 440, 220);
        foreach (var skin in Skins) yield return ("Clothes/Skins/" + skin, TextureAt(r, "Clothes/Skins/" + skin), 1024, 512);
    }

    [Fact]
    public void Every_shop_and_clothes_asset_is_registered_with_its_size_drawn_lazily_and_not_empty()
    {
        var r = Registry();
        var all = Everything(r).ToList();
        // Shop sprites, hats, glasses (9 clear and 14 tinted) and skins: 69 in all. Written out as
        // numbers so that an entry dropped from a list by accident is noticed.
        Assert.Equal(18 + 17 + 23 + 11, all.Count);
        Assert.Equal(all.Count, all.Select(a => a.Path).Distinct().Count());
        // Under "Clothes/" only the skins may have an "Empty" asset; one registered for hats or
        // glasses would fail here.
        Assert.DoesNotContain(r.Paths, p => p.StartsWith("Clothes/", StringComparison.Ordinal) && p.EndsWith("/Empty", StringComparison.Ordinal) && !p.StartsWith("Clothes/Skins/", StringComparison.Ordinal));
        // Runs to the end before the next loop starts reading pixels, as drawing any texture
        // earlier would spoil the IsBaked check.
        foreach (var (path, texture, w, h) in all)
        {
            Assert.True((w, h) == (texture.Width, texture.Height), $"{path} is {texture.Width}x{texture.Height}");
            Assert.False(texture.IsBaked, $"{path} was drawn before anyone asked for its pixels");
        }
        foreach (var (path, texture, _, _) in all)
        {
            var px = texture.GetPixels();
            var visible = 0;
            for (var i = 3; i < px.Length; i += 4) if (px[i] > 0) visible++;
            // More than one pixel in twenty must have some alpha. A 140 by 140 button has 19600
            // pixels, so it needs over 980 visible ones.
            Assert.True(visible > px.Length / 4 / 20, $"{path} is almost empty");
        }
        foreach (var (path, _, _) in ShopSprites) Assert.Equal(100f, SpriteAt(r, path).PixelsPerUnit);
    }

    [Fact]
    public void Hats_are_in_pet_units_rest_their_pivot_on_the_head_and_are_head_sized()
    {
        var r = Registry();
        foreach (var hat in Hats)
        {
            var s = SpriteAt(r, "Clothes/Hats/" + hat);
            Assert.Equal(3000f, s.PixelsPerUnit);
            // The pivot is a fraction measured from the bottom, while pixel rows count from the
            // top. 1 - 320/420 is about 0.238, which the line for py turns back into row 320.
            Assert.Equal(new Vector2(0.5f, 1f - 320f / 420f), s.Pivot);
            var t = s.Texture;
            // The hat covers its own pivot (it sits on the anchor rather than floating above or below it).
            var py = (int)MathF.Round((1 - s.Pivot.Y) * t.Height);
            // The tested pixel is (280, 320) in the 560 by 420 image.
            Assert.True(Alpha(t, t.Width / 2, py) == 255, $"{hat} does not cover its pivot");
            var widest = 0;
            // Every fourth row is enough to find the widest part and cuts the pixel reads to a
            // quarter.
            for (var y = 0; y < t.Height; y += 4)
            {
                // -1 marks a row with no pixel above alpha 200. Otherwise left keeps the first
                // such pixel and right the last, so gaps between them count as part of the width.
                int left = -1, right = -1;
                for (var x = 0; x < t.Width; x++)
                    if (Alpha(t, x, y) > 200) { if (left < 0) left = x; right = x; }
                if (left >= 0) widest = Math.Max(widest, right - left);
            }
            // In pixels of the 560 wide image: the lower bound rejects a hat too small for the
            // head, the upper one a hat that nearly fills the image.
            Assert.InRange(widest, 360, 540);
        }
    }

    [Fact]
    public void Glasses_are_in_pet_units_with_clear_lenses_see_through_and_sunglasses_tinted()
    {
        var r = Registry();
        // Both groups go through the same size, pivot and bridge checks; the flag only picks the
        // opacity range for the lenses.
        foreach (var (names, clear) in new[] { (ClearGlasses, true), (TintedGlasses, false) })
            foreach (var name in names)
            {
                var s = SpriteAt(r, "Clothes/Glasses/" + name);
                Assert.Equal(3000f, s.PixelsPerUnit);
                Assert.Equal(new Vector2(0.5f, 0.5f), s.Pivot);
                var t = s.Texture;
                // Each lens centre sits over an eye, 88 px either side of the pivot.
                foreach (var x in new[] { 220 - 88, 220 + 88 })
                {
                    // Averages a patch around the lens centre, (132, 110) or (308, 110), so a thin
                    // highlight or reflection doesn't decide the result.
                    var a = MeanAlpha(t, x, 110, 22);
                    // A clear lens must average below 80 and a tinted one between 130 and 250. The
                    // gap between the ranges keeps the two kinds apart, and the upper limit stops
                    // sunglasses from being fully opaque.
                    if (clear) Assert.True(a < 80, $"{name} lens is not see-through (alpha {a:F0})");
                    else Assert.True(a > 130 && a < 250, $"{name} lens is not a see-through tint (alpha {a:F0})");
                }
                // The frame is on both sides of the bridge, and the middle below the bridge is open.
                Assert.True(MeanAlpha(t, 220, 160, 4) < 10, $"{name} covers the middle under the bridge");
            }
        // Loading a path twice must return the same sprite object, not an equal copy.
        Assert.Same(SpriteAt(r, "Clothes/Glasses/WhiteGlasses"), SpriteAt(r, "Clothes/Glasses/WhiteGlasses"));
    }

    [Fact]
    public void Skins_are_distinct_atlases_that_keep_the_silhouette_and_the_face_screen()
    {
        var r = Registry();
        var empty = TextureAt(r, "Clothes/Skins/Empty");
        var seen = new Dictionary<string, string>();
        // The head's rectangle within the atlas, used below to find corners that its outline
        // leaves free.
        var head = SkinAtlas.Cell("head");
        var screen = RobotHeadArt.Screen;
        foreach (var skin in Skins)
        {
            var t = TextureAt(r, "Clothes/Skins/" + skin);
            Assert.Equal((SkinAtlas.Width, SkinAtlas.Height), (t.Width, t.Height));
            // The hash stands in for the pixels as a dictionary key, so each skin is compared with
            // all the earlier ones without a pairwise loop, and the failure can name the twin.
            var hash = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(t.GetPixels()));
            Assert.False(seen.TryGetValue(hash, out var twin), $"{skin} looks exactly like {twin}");
            // Stored only after the lookup, since a skin would otherwise find itself.
            seen[hash] = skin;
            // Outside the parts' outlines stays empty: the head cell's bottom corners and the unused atlas corner.
            foreach (var (x, y) in new[] { (head.Left + 2, head.Bottom - 3), (head.Right - 3, head.Bottom - 3), (1020, 508) })
                Assert.True(Alpha(t, x, y) == 0, $"{skin} paints outside the robot at {x},{y}");
            // The face is drawn over the glass, so the middle of the screen must be the same glass for every skin.
            var mid = ((int)screen.MidY * t.Width + (int)screen.MidX) * 4;
            // Compares red, green, blue and alpha with the Empty skin. Subtracting bytes gives an
            // int, so a darker pixel yields a negative number instead of wrapping, and a
            // difference of up to 3 is accepted either way.
            for (var ch = 0; ch < 4; ch++)
                Assert.InRange(t.GetPixels()[mid + ch] - empty.GetPixels()[mid + ch], -3, 3);
        }
    }
}
