using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Content.Ui.Settings;

/// <summary>
/// The settings window's sprites: the gear button of the rooms' top panel, a tall window in the look of the others,
/// the volume sliders (track, fill, knob), the on and off switches, the microphone's level meter and its step button.
/// </summary>
public static class SettingsArt
{
    public const int WindowWidth = 900, WindowHeight = 1560;
    public const int TrackWidth = 560, TrackHeight = 56;
    public const int FillWidth = 544, FillHeight = 40;
    public const int KnobSize = 96;
    public const int SwitchWidth = 180, SwitchHeight = 96;

    private static readonly SKColor Green = Palette.Hex("#4CC764");

    public static void Register(ResourceRegistry r)
    {
        SpriteRegistry.Add(r, SettingsPaths.Gear, RoundButtonArt.Size, RoundButtonArt.Size, c => RoundButtonArt.Primary(c, GearGlyph.Draw));
        SpriteRegistry.Add(r, SettingsPaths.Window, WindowWidth, WindowHeight, c => ShopPanelArt.DrawWindow(c, WindowWidth, WindowHeight, 150f));
        SpriteRegistry.Add(r, SettingsPaths.SliderTrack, TrackWidth, TrackHeight, DrawTrack);
        SpriteRegistry.Add(r, SettingsPaths.SliderFill, FillWidth, FillHeight, c => DrawFill(c, Palette.Primary, Palette.Hex("#B56BE0")));
        SpriteRegistry.Add(r, SettingsPaths.MeterFill, FillWidth, FillHeight, c => DrawFill(c, Green, Palette.Hex("#FFD23F")));
        SpriteRegistry.Add(r, SettingsPaths.SliderKnob, KnobSize, KnobSize, DrawKnob);
        SpriteRegistry.Add(r, SettingsPaths.SwitchOn, SwitchWidth, SwitchHeight, c => DrawSwitch(c, true));
        SpriteRegistry.Add(r, SettingsPaths.SwitchOff, SwitchWidth, SwitchHeight, c => DrawSwitch(c, false));
        SpriteRegistry.Add(r, SettingsPaths.Step, 120, 120, ShopButtonArt.DrawArrow);
    }

    /// <summary>A hollow white track with a purple border, like the loading bar's.</summary>
    private static void DrawTrack(SKCanvas c)
    {
        using var track = Shapes.RoundRect(4, 3, TrackWidth - 8, TrackHeight - 8, (TrackHeight - 8) / 2f);
        using (var shadow = Shapes.Shifted(track, 0, 3))
            SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.ShadowPurple, 0.3f), 2);
        SkiaPainter.Shape(c, track, SKColors.White, new ShapeStyle { Outline = 0, TopLight = 0f, BottomShade = -0.02f, Crescent = 0f, Rim = 0 });
        c.Save();
        c.ClipPath(track, SKClipOperation.Intersect, true);
        using (var inner = Shapes.Shifted(track, 0, 6))
        using (var hollow = track.Op(inner, SKPathOp.Difference))
            if (hollow != null) SkiaPainter.Fill(c, hollow, Palette.Alpha(Palette.Track, 0.9f), 3);
        c.Restore();
        SkiaPainter.Outline(c, track, Palette.Border, 5f);
    }

    /// <summary>A pill of colour running left to right, washed white at the top and a little darker at the bottom.</summary>
    private static void DrawFill(SKCanvas c, SKColor from, SKColor to)
    {
        using var pill = Shapes.RoundRect(1, 1, FillWidth - 2, FillHeight - 2, (FillHeight - 2) / 2f);
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(FillWidth, 0), [from, to], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(pill, fill);
        }
        c.Save();
        c.ClipPath(pill, SKClipOperation.Intersect, true);
        using (var wash = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, FillHeight),
                [Palette.Alpha(SKColors.White, 0.45f), SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(0), Palette.Alpha(Palette.Indigo, 0.18f)],
                [0f, 0.5f, 0.7f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(0, 0, FillWidth, FillHeight, wash);
        }
        using (var shine = Shapes.RoundRect(18, 6, FillWidth - 36, 7, 3.5f))
            SkiaPainter.Fill(c, shine, Palette.Alpha(SKColors.White, 0.45f), 1.5f);
        c.Restore();
    }

    /// <summary>A round white knob with a lip and a purple dot, to be dragged.</summary>
    private static void DrawKnob(SKCanvas c)
    {
        using var disc = Shapes.Circle(KnobSize / 2f, KnobSize / 2f - 4, KnobSize / 2f - 10);
        Effects.Pressable(c, disc, SKColors.White, 6f, ShapeStyle.Shiny, Palette.Hex("#C4B7EA"));
        using var dot = Shapes.Circle(KnobSize / 2f, KnobSize / 2f - 4, 12);
        SkiaPainter.Shape(c, dot, Palette.Primary, ShapeStyle.Detail);
    }

    /// <summary>A pill switch: green with the knob at the right when on, grey-lilac with it at the left when off.</summary>
    private static void DrawSwitch(SKCanvas c, bool on)
    {
        const float h = SwitchHeight - 22;
        using var body = Shapes.RoundRect(6, 6, SwitchWidth - 12, h, h / 2f);
        Effects.Pressable(c, body, on ? Green : Palette.Hex("#CFC6E6"), 6f, ShapeStyle.Prop with { Crescent = 0.15f });
        var cx = on ? SwitchWidth - 6 - h / 2f : 6 + h / 2f;
        using var knob = Shapes.Circle(cx, 6 + h / 2f, h / 2f - 8);
        SkiaPainter.Shape(c, knob, SKColors.White, ShapeStyle.Shiny);
    }
}
