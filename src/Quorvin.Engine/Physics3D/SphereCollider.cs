/*
 * Sizes a Jitter sphere from a local radius and a scale, carrying the result as a diameter on all
 * three extent axes; creating or resizing the shape halves it again.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Quorvin.Engine.Physics3D;

/// <summary>A sphere of <see cref="Radius"/> local units around <see cref="Center"/>; the largest scale axis sizes it.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
    public Vector3 Center { get; set; }
    public override string Kind => nameof(SphereCollider);

    internal override ColliderGeometry3D WorldGeometry(Vector3 scale)
    {
        var s = Vector3.Abs(scale);
        // Radius 0.5 at scale (1, -3, 2) gives r = 1.5 and extent 3. The minimum applies to the
        // radius, so the diameter never falls below twice that.
        var r = MathF.Max(MathF.Abs(Radius) * MathF.Max(s.X, MathF.Max(s.Y, s.Z)), MinimumExtent);
        return new ColliderGeometry3D(new Vector3(2 * r), Center * scale);
    }

    internal override RigidBodyShape CreateShape(ColliderGeometry3D geometry) => new SphereShape(geometry.Extent.X / 2);

    internal override void Reshape(RigidBodyShape shape, ColliderGeometry3D geometry) => ((SphereShape)shape).Radius = geometry.Extent.X / 2;
}
