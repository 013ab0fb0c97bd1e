namespace Quorvin.Desktop.Rendering;

/// <summary>
/// An item's quad in the window and the texels of its baked pixels it shows: from (X0, Y0), DU texels along its u
/// edge and DV along its v edge (negative when flipped). Converts between fractions of the edges and texels.
/// </summary>
public readonly record struct TexelSpan(QuadGeometry Quad, float X0, float Y0, float DU, float DV)
{
    public float X(float u) => X0 + DU * u;
    public float Y(float v) => Y0 + DV * v;
    public float U(float x) => (x - X0) / DU;
    public float V(float y) => (y - Y0) / DV;
}
