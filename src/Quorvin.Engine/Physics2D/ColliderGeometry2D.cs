using System.Numerics;

namespace Quorvin.Engine.Physics2D;

/// <summary>A collider's shape in world units, relative to its body: full extent and centre offset.</summary>
internal readonly record struct ColliderGeometry2D(Vector2 Extent, Vector2 Offset);
