/*
 * Turns a box's local size and centre into world-unit geometry, and builds or resizes the Jitter
 * box from the extent alone; the centre is handed on in the geometry and not applied to the shape.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorvin.Engine.Physics3D;

/// <summary>A box of <see cref="Size"/> local units around <see cref="Center"/>.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;
    public Vector3 Center { get; set; }
    public override string Kind => nameof(BoxCollider);

    /// <summary>
    /// The extent drops its sign while the centre keeps it: size 2 and centre 1 at scale -3 give
    /// extent 6 and centre -3.
    /// </summary>
    internal override ColliderGeometry3D WorldGeometry(Vector3 scale) =>
        new(Vector3.Max(Vector3.Abs(Size * scale), new Vector3(MinimumExtent)), Center * scale);

    internal override RigidBodyShape CreateShape(ColliderGeometry3D geometry) => new BoxShape(ToJitter(geometry.Extent));

    internal override void Reshape(RigidBodyShape shape, ColliderGeometry3D geometry) => ((BoxShape)shape).Size = ToJitter(geometry.Extent);

    private static JVector ToJitter(Vector3 v) => new(v.X, v.Y, v.Z);
}
