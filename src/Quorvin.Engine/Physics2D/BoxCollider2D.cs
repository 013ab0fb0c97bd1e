/*
 * Turns a local box into a world-scaled polygon: WorldGeometry works out extent and offset, and
 * CreateShape and Reshape both take their corners from Outline, so new and resized shapes agree.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Quorvin.Engine.Physics2D;

/// <summary>A rectangle of <see cref="Size"/> local units centred on the object's origin plus <see cref="Offset"/>.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }
    public override string Kind => nameof(BoxCollider2D);

    /// <summary>
    /// Size (1, 2) at scale (-3, 0) gives extent (3, 0.0001): a mirrored axis still has positive
    /// size, while the offset keeps its sign.
    /// </summary>
    internal override ColliderGeometry2D WorldGeometry(Vector2 scale) =>
        new(Vector2.Max(Vector2.Abs(Size * scale), new Vector2(MinimumExtent)), Offset * scale);

    internal override Shape CreateShape(ColliderGeometry2D geometry) => new PolygonShape(Outline(geometry), 1f);

    internal override void Reshape(Shape shape, ColliderGeometry2D geometry) => ((PolygonShape)shape).Vertices = Outline(geometry);

    /// <summary>
    /// CreateRectangle takes half extents; the offset goes into the corners themselves.
    /// </summary>
    private static Vertices Outline(ColliderGeometry2D g) =>
        PolygonTools.CreateRectangle(g.Extent.X / 2, g.Extent.Y / 2, new AetherVector2(g.Offset.X, g.Offset.Y), 0f);
}
