namespace Quorvin.Engine.Rendering;

/// <summary>Where a text sits in its rectangle: top, middle or bottom, then left, centre or right.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}
