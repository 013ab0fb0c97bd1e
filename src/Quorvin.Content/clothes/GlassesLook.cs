using SkiaSharp;

namespace Quorvin.Content.Clothes;

/// <summary>
/// One pair of glasses: lens outline, frame colour and finish, an optional second frame colour showing behind the front
/// (two-tone frames), and what the lenses are.
/// </summary>
public sealed record GlassesLook(LensShape Shape, SKColor Frame, float FrameWidth, LensFill Lens, SKColor Tint,
    FrameFinish Finish = FrameFinish.Plain, SKColor? Back = null)
{
    public static GlassesLook Clear(LensShape shape, string frame, float width = 16f, FrameFinish finish = FrameFinish.Plain, string? back = null) =>
        new(shape, Palette.Hex(frame), width, LensFill.Clear, SKColors.Transparent, finish, back == null ? null : Palette.Hex(back));

    public static GlassesLook Sun(LensShape shape, string frame, string tint, float width = 16f, FrameFinish finish = FrameFinish.Plain, string? back = null) =>
        new(shape, Palette.Hex(frame), width, LensFill.Tint, Palette.Hex(tint), finish, back == null ? null : Palette.Hex(back));

    public static GlassesLook Space(LensShape shape, string frame, float width = 14f, FrameFinish finish = FrameFinish.Plain) =>
        new(shape, Palette.Hex(frame), width, LensFill.Galaxy, Palette.Hex("#5A3DB8"), finish);
}
