using System.Numerics;

namespace Quorvin.Engine.Physics3D;

/// <summary>A collider's shape in world units, relative to its body: full extent and centre.</summary>
internal readonly record struct ColliderGeometry3D(Vector3 Extent, Vector3 Center);
