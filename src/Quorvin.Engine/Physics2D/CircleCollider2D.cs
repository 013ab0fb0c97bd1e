/*
 * Turns a local circle into a world-scaled one whose diameter travels as the geometry's extent,
 * which CreateShape and Reshape halve back to a radius.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Quorvin.Engine.Physics2D;

/// <summary>A circle of <see cref="Radius"/> local units; a non-uniform scale uses its larger axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;
    public Vector2 Offset { get; set; }
    public override string Kind => nameof(CircleCollider2D);

    internal override ColliderGeometry2D WorldGeometry(Vector2 scale)
    {
        // Radius 0.5 at scale (2, -3) gives 1.5, so an extent of 3 on both axes; the minimum
        // bounds the radius here, not the diameter.
        var r = MathF.Max(MathF.Abs(Radius) * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)), MinimumExtent);
        return new ColliderGeometry2D(new Vector2(2 * r), Offset * scale);
    }

    internal override Shape CreateShape(ColliderGeometry2D geometry) =>
        new CircleShape(geometry.Extent.X / 2, 1f) { Position = new AetherVector2(geometry.Offset.X, geometry.Offset.Y) };

    /// <summary>
    /// Needs a shape made by this class's CreateShape, or the cast throws.
    /// </summary>
    internal override void Reshape(Shape shape, ColliderGeometry2D geometry)
    {
        var circle = (CircleShape)shape;
        circle.Radius = geometry.Extent.X / 2;
        circle.Position = new AetherVector2(geometry.Offset.X, geometry.Offset.Y);
    }
}
