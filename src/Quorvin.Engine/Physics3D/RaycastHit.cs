using System.Numerics;
using Quorvin.Engine.Core;

namespace Quorvin.Engine.Physics3D;

/// <summary>Where a ray met a collider. Distance is along the ray from its origin.</summary>
public readonly struct RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
{
    public Collider Collider { get; } = collider;
    public Vector3 Point { get; } = point;
    /// <summary>The surface normal; zero when the ray starts inside the collider.</summary>
    public Vector3 Normal { get; } = normal;
    public float Distance { get; } = distance;
    public Transform Transform => Collider.Transform;
    public GameObject GameObject => Collider.GameObject;
}
