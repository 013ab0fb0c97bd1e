/*
 * Checks the overlay's pictures against a table of paths and sizes, then checks that the three
 * parts of the notice pill join up. The table is both the full list of what OverlayArt.Register
 * may add and the size each picture must have, so a new picture needs a row here. Registration and
 * pixel checks go through ArtChecks.
 */
using Quorvin.Content.Ui.Overlay;
using O = Quorvin.Assets.Paths.OverlayPaths;

namespace Quorvin.Content.Tests.Ui;

public class OverlayArtTests
{
    private static readonly (string Path, int Width, int Height)[] Expected =
    [
        (O.ScorePill, O.PillWidth, O.PillHeight), (O.LivesBadge, O.BadgeWidth, O.BadgeHeight),
        (O.TopButton, O.TopButtonWidth, O.TopButtonHeight), (O.CardButton, O.CardButtonWidth, O.CardButtonHeight),
        (O.CardButtonPrimary, O.CardButtonWidth, O.CardButtonHeight), (O.RowButton, O.RowButtonWidth, O.CardButtonHeight),
        (O.RowButtonPrimary, O.RowButtonWidth, O.CardButtonHeight), (O.Card, O.CardWidth, O.CardHeight),
        (O.PauseCard, O.PauseCardWidth, O.PauseCardHeight), (O.NoticeLeft, O.NoticeHeight / 2, O.NoticeHeight),
        (O.NoticeMiddle, O.NoticeMiddleWidth, O.NoticeHeight), (O.NoticeRight, O.NoticeHeight / 2, O.NoticeHeight),
    ];

    [Fact]
    public void Every_overlay_picture_is_registered_lazily_at_its_size_and_bakes_to_visible_pixels()
    {
        ArtChecks.RegistersExactly(OverlayArt.Register, Expected.Select(e => e.Path));
        // The first loop reads only sizes, and then IsBaked, to show that loading and measuring a
        // picture does not draw it. Pixels are looked at in the second loop, which must stay after
        // it.
        var fresh = ArtChecks.Registered();
        foreach (var (path, w, h) in Expected)
        {
            var sprite = fresh.Load<Sprite>(path) ?? throw new Xunit.Sdk.XunitException($"No sprite at {path}");
            Assert.True((sprite.Texture.Width, sprite.Texture.Height) == (w, h), $"{path} is {sprite.Texture.Width}x{sprite.Texture.Height}");
            Assert.False(sprite.Texture.IsBaked, $"{path} was drawn before its pixels were asked for");
        }
        foreach (var (path, _, _) in Expected) ArtChecks.ValidAndNotEmpty(ArtChecks.Texture(path), path);
    }

    /// <summary>
    /// The notice pill's three parts meet without a seam: each end's inner edge matches the stretched middle, so a
    /// notice of any width reads as one shape.
    /// </summary>
    [Fact]
    public void The_notice_pills_ends_meet_its_middle_without_a_seam()
    {
        var left = ArtChecks.Texture(O.NoticeLeft);
        var middle = ArtChecks.Texture(O.NoticeMiddle);
        var right = ArtChecks.Texture(O.NoticeRight);
        var worst = 0;
        for (var y = 0; y < O.NoticeHeight; y++)
            for (var k = 0; k < 4; k++)
            {
                // One column stands for the whole middle part, and both ends are held against it
                // row by row in all four channels.
                var m = Channel(middle, middle.Width / 2, y, k);
                worst = Math.Max(worst, Math.Abs(Channel(left, left.Width - 1, y, k) - m));
                worst = Math.Max(worst, Math.Abs(Channel(right, 0, y, k) - m));
            }
        // The largest single difference decides, so one channel off by 13 in one row is enough to
        // fail.
        Assert.True(worst <= 12, $"the parts differ by {worst} at their joins");
        // Dark enough that white text reads on it, over a pale wall as well.
        Assert.True(Channel(middle, middle.Width / 2, O.NoticeHeight / 2, 0) < 110, "the notice is too light for white text");
    }

    /// <summary>
    /// Here k picks the byte within the pixel: 0 to 2 are the colours and 3 is alpha.
    /// </summary>
    private static int Channel(Texture2D t, int x, int y, int k) => t.GetPixels()[(y * t.Width + x) * 4 + k];
}
