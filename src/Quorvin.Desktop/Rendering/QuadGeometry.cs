using System.Numerics;
using Quorvin.Engine.Rendering;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// An item's rectangle in window pixels: its top-left corner (the texture's first row and column) and the two
/// edges from there along the texture's u and v. Points between are affine, so a part of it is exact.
/// </summary>
public readonly record struct QuadGeometry(Vector2 Origin, Vector2 AlongU, Vector2 AlongV)
{
    private const float Tolerance = 1e-3f;

    public static QuadGeometry Of(in DrawItem item, in Matrix4x4 localToWindow)
    {
        var r = item.LocalRect;
        var tl = Vector2.Transform(new Vector2(r.X, r.Y + r.Height), localToWindow);
        var tr = Vector2.Transform(new Vector2(r.X + r.Width, r.Y + r.Height), localToWindow);
        var bl = Vector2.Transform(new Vector2(r.X, r.Y), localToWindow);
        return new QuadGeometry(tl, tr - tl, bl - tl);
    }

    public float Area => MathF.Abs(AlongU.X * AlongV.Y - AlongU.Y * AlongV.X);

    /// <summary>Its edges run along the window's axes.</summary>
    public bool IsUpright => MathF.Abs(AlongU.Y) < Tolerance && MathF.Abs(AlongV.X) < Tolerance;

    /// <summary>The point a fraction <paramref name="u"/> along the u edge and <paramref name="v"/> along the v edge.</summary>
    public Vector2 At(float u, float v) => Origin + AlongU * u + AlongV * v;

    /// <summary>For an upright quad: it covers the whole rectangle.</summary>
    public bool Contains(float x0, float y0, float x1, float y1)
    {
        var far = Origin + AlongU + AlongV;
        return MathF.Min(Origin.X, far.X) <= x0 + Tolerance && MathF.Max(Origin.X, far.X) >= x1 - Tolerance
            && MathF.Min(Origin.Y, far.Y) <= y0 + Tolerance && MathF.Max(Origin.Y, far.Y) >= y1 - Tolerance;
    }

    /// <summary>Window pixels per source texel along the more shrunk axis, for a span of du by dv texels.</summary>
    public float TexelScale(float du, float dv)
    {
        var su = du == 0 ? float.MaxValue : AlongU.Length() / MathF.Abs(du);
        var sv = dv == 0 ? float.MaxValue : AlongV.Length() / MathF.Abs(dv);
        return MathF.Min(su, sv);
    }
}
