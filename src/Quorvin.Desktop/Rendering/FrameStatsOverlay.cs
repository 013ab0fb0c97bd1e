using System.Globalization;
using System.Numerics;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Ui;
using Texture2D = Microsoft.Xna.Framework.Graphics.Texture2D;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// The F3 overlay: frames a second, the mean and longest frame time, and a bar graph of the last frames' times on a
/// dark panel at the top left of the game area, so it reads on any background. Labels are made once per value and
/// kept, so drawing it allocates nothing once the numbers have been seen.
/// </summary>
public sealed class FrameStatsOverlay(QuadBatcher batcher, TextRenderer text, Texture2D white)
{
    private const float Margin = 8f;
    private const float Pad = 8f;
    private const float FontSize = 15f;
    private const float LineHeight = 19f;
    private const float BarWidth = 2f;
    private const float GraphHeight = 60f;
    /// <summary>A frame this long fills the graph's height.</summary>
    private const float GraphFullMs = 50f;
    private const float TargetMs = 1000f / 60f;
    /// <summary>The numbers change twice a second, so they can be read.</summary>
    private const float RefreshMs = 500f;
    private const int MaxTenths = 9999;

    private static readonly XnaColor Panel = new(0, 0, 0, 170);
    private static readonly XnaColor Ink = XnaColor.White;
    private static readonly XnaColor Good = new(90, 220, 110);
    private static readonly XnaColor Slow = new(240, 200, 60);
    private static readonly XnaColor Bad = new(240, 80, 70);
    private static readonly XnaColor Guide = new(110, 110, 110, 110);

    private readonly string?[] fpsLabels = new string?[1000];
    private readonly string?[] meanLabels = new string?[MaxTenths + 1];
    private readonly string?[] maxLabels = new string?[MaxTenths + 1];
    private float sinceRefresh = float.MaxValue;
    private string fps = "";
    private string mean = "";
    private string longest = "";

    public void Draw(FrameStats recent, Letterbox area)
    {
        var kept = recent.Kept;
        if (kept == 0) return;
        sinceRefresh += recent[kept - 1].TotalMs;
        if (sinceRefresh >= RefreshMs) Refresh(recent);

        var x = area.X + Margin;
        var y = area.Y + Margin;
        var width = Pad * 2 + FrameMeter.RecentFrames * BarWidth;
        var height = Pad * 3 + LineHeight * 3 + GraphHeight;
        Rect(x, y, width, height, Panel);
        Line(fps, x + Pad, y + Pad);
        Line(mean, x + Pad, y + Pad + LineHeight);
        Line(longest, x + Pad, y + Pad + LineHeight * 2);

        var bottom = y + height - Pad;
        Rect(x + Pad, bottom - BarHeight(TargetMs), FrameMeter.RecentFrames * BarWidth, 1, Guide);
        var first = FrameMeter.RecentFrames - kept;
        for (var i = 0; i < kept; i++)
        {
            var ms = recent[i].TotalMs;
            var h = MathF.Max(1f, BarHeight(ms));
            var colour = ms <= TargetMs * 1.1f ? Good : ms <= TargetMs * 2.1f ? Slow : Bad;
            Rect(x + Pad + (first + i) * BarWidth, bottom - h, BarWidth, h, colour);
        }
    }

    private static float BarHeight(float ms) => MathF.Min(ms / GraphFullMs, 1f) * GraphHeight;

    private void Refresh(FrameStats recent)
    {
        sinceRefresh = 0;
        // Frames a second over about the last second; mean and longest over the whole graph.
        float lastSecond = 0, sum = 0, max = 0;
        var inSecond = 0;
        for (var i = recent.Kept - 1; i >= 0; i--)
        {
            var ms = recent[i].TotalMs;
            sum += ms;
            max = MathF.Max(max, ms);
            if (lastSecond >= 1000f) continue;
            lastSecond += ms;
            inSecond++;
        }
        var rate = lastSecond > 0 ? (int)MathF.Round(inSecond * 1000f / lastSecond) : 0;
        fps = Label(fpsLabels, Math.Clamp(rate, 0, fpsLabels.Length - 1), "{0} fps", 1);
        mean = Label(meanLabels, Tenths(sum / recent.Kept), "mean {0:0.0} ms", 10);
        longest = Label(maxLabels, Tenths(max), "longest {0:0.0} ms", 10);
    }

    private static int Tenths(float ms) => Math.Clamp((int)MathF.Round(ms * 10), 0, MaxTenths);

    private static string Label(string?[] cache, int index, string format, float divisor) =>
        cache[index] ??= string.Format(CultureInfo.InvariantCulture, format, index / divisor);

    private void Line(string s, float x, float y)
    {
        // Local space runs from (0, 0) with y up; the matrix flips it into window pixels.
        var m = Matrix4x4.CreateScale(1, -1, 1) * Matrix4x4.CreateTranslation(x, y + LineHeight, 0);
        text.Draw(s, FontSize, false, TextAnchor.UpperLeft, new RectF(0, 0, 400, LineHeight), m, Ink, null);
    }

    private void Rect(float x, float y, float w, float h, XnaColor colour) =>
        batcher.Add(white, new Vector2(x, y), new Vector2(x + w, y), new Vector2(x, y + h), new Vector2(x + w, y + h), colour, 0, 0, 1, 1);
}
