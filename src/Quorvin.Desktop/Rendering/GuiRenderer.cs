/*
 * Turns a list of GUI commands into quads and text, in list order. Draw shifts each command's
 * rectangle by the game area's corner, without scaling it, then sends backgrounds through RoundBox
 * to the batcher and text through Label to the text renderer. A background goes out before its own
 * label, so the text lands on top.
 */
using System.Numerics;
using Quorvin.Engine.Gui;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Ui;
using Texture2D = Microsoft.Xna.Framework.Graphics.Texture2D;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Quorvin.Desktop.Rendering;

/// <summary>Draws the immediate-mode controls on top: rounded boxes and buttons in the skin's colours, labels.</summary>
public sealed class GuiRenderer(QuadBatcher batcher, TextRenderer text, Texture2D rounded)
{
    private const float Lip = 4f;

    public void Draw(IReadOnlyList<GuiCommand> commands, Letterbox area)
    {
        for (var i = 0; i < commands.Count; i++)
        {
            var c = commands[i];
            var r = c.Rect with { X = c.Rect.X + area.X, Y = c.Rect.Y + area.Y };
            switch (c.Kind)
            {
                case GuiCommandKind.Box:
                    RoundBox(r, ColorConvert.Premultiplied(c.FillColor));
                    Label(c, r, TextAnchor.UpperCenter);
                    break;
                case GuiCommandKind.Button:
                    var fill = c.FillColor;
                    // The darker copy, 4 pixels lower, goes first so that the body covers all but
                    // its bottom edge.
                    if (!c.Pressed)
                        RoundBox(r with { Y = r.Y + Lip }, ColorConvert.Premultiplied(new Color(fill.R * 0.7f, fill.G * 0.7f, fill.B * 0.75f, fill.A)));
                    // A pressed body drops onto the place of its lip, and its label moves with it.
                    var body = c.Pressed ? r with { Y = r.Y + Lip } : r;
                    RoundBox(body, ColorConvert.Premultiplied(fill));
                    Label(c, body, TextAnchor.MiddleCenter);
                    break;
                default:
                    Label(c, r, TextAnchor.UpperLeft);
                    break;
            }
        }
    }

    private void Label(in GuiCommand c, RectF windowRect, TextAnchor anchor)
    {
        if (c.Text.Length == 0) return;
        // Local space: the rectangle from (0, 0) with y up; the matrix flips it into window pixels.
        var m = Matrix4x4.CreateScale(1, -1, 1) * Matrix4x4.CreateTranslation(windowRect.X, windowRect.Y + windowRect.Height, 0);
        // Local y equal to the height maps to the rectangle's top edge in the window, and y = 0 to
        // its bottom.
        text.Draw(c.Text, c.FontSize, false, anchor, new RectF(0, 0, windowRect.Width, windowRect.Height), m,
            ColorConvert.Premultiplied(c.TextColor), null);
    }

    /// <summary>Nine slices of the disc texture: quarter-disc corners, stretched edges and centre.</summary>
    private void RoundBox(RectF r, XnaColor color)
    {
        if (color.A == 0 || r.Width <= 0 || r.Height <= 0) return;
        // A quarter of the shorter side, within limits: 40 pixels give a radius of 10, while 100
        // would give 25 and are held to 18.
        var rad = Math.Clamp(MathF.Min(r.Width, r.Height) * 0.25f, 2f, 18f);
        Span<float> xs = [r.X, r.X + rad, r.X + r.Width - rad, r.X + r.Width];
        Span<float> ys = [r.Y, r.Y + rad, r.Y + r.Height - rad, r.Y + r.Height];
        // The repeated 0.5 makes the middle slices sample only the disc's centre line, so they
        // stretch without distorting the corners.
        Span<float> uv = [0f, 0.5f, 0.5f, 1f];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                batcher.Add(rounded,
                    new Vector2(xs[col], ys[row]), new Vector2(xs[col + 1], ys[row]),
                    new Vector2(xs[col], ys[row + 1]), new Vector2(xs[col + 1], ys[row + 1]),
                    color, uv[col], uv[row], uv[col + 1], uv[row + 1]);
            }
        }
    }
}
