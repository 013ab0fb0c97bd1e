using System.Numerics;
using Quorvin.Engine.Core;

namespace Quorvin.Engine.Rendering;

/// <summary>
/// An orthographic camera looking along +z that shows exactly the reference area of the current orientation.
/// Screen points are game-area pixels from the bottom-left corner.
/// </summary>
public sealed class Camera : Component
{
    public Color BackgroundColor { get; set; } = Color.FromHex("#FFE3C7");
    public float NearClipPlane { get; set; } = 0.3f;
    public float FarClipPlane { get; set; } = 1000f;
    public bool Enabled { get; set; } = true;

    private Screen.ScreenState ScreenState => GameObject.Scene.Runtime.Screen;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize => ScreenState.ReferenceHeight / 200f;
    public float HalfWidth => ScreenState.ReferenceWidth / 200f;

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var s = ScreenState;
        var c = Transform.Position;
        var x = (world.X - c.X + HalfWidth) / (2 * HalfWidth) * s.Width;
        var y = (world.Y - c.Y + OrthographicSize) / (2 * OrthographicSize) * s.Height;
        return new Vector3(x, y, world.Z - c.Z);
    }

    /// <summary>The world point under a screen point; z of the input is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var s = ScreenState;
        var c = Transform.Position;
        var x = screen.X / s.Width * 2 * HalfWidth - HalfWidth + c.X;
        var y = screen.Y / s.Height * 2 * OrthographicSize - OrthographicSize + c.Y;
        return new Vector3(x, y, c.Z + screen.Z);
    }

    public Ray ScreenPointToRay(Vector3 screen)
    {
        var origin = ScreenToWorldPoint(screen with { Z = NearClipPlane });
        return new Ray(origin, Vector3.UnitZ);
    }
}
