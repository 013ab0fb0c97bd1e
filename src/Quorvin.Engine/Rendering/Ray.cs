using System.Numerics;

namespace Quorvin.Engine.Rendering;

/// <summary>A half-line from a point, as a camera casts through a screen point.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
