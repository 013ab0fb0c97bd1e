/*
 * Checks Transform.RotateAround on a child of a moved, half-scaled parent, where world and local
 * positions differ.
 */
using System.Numerics;
using Quorvin.Engine.Core;

namespace Quorvin.Engine.Tests.Core;

public class TransformTests
{
    [Fact]
    public void Rotating_around_a_point_moves_and_turns_a_child_in_world_space()
    {
        Transform? needle = null;
        var rt = TestRuntime.WithScene(s =>
        {
            var gauge = s.CreateObject("gauge");
            gauge.Transform.LocalPosition = new Vector3(10, 0, 0);
            gauge.Transform.LocalScale = new Vector3(0.5f);
            needle = s.CreateObject("needle", gauge.Transform).Transform;
            // In world space this is 10 + 2 × 0.5 = 11, one unit to the right of the gauge's
            // origin.
            needle.LocalPosition = new Vector3(2, 0, 0);
        });
        rt.Step(0.02f);
        // Clockwise on screen by 90 degrees about the gauge's origin: the tip goes from the right to below.
        needle!.RotateAround(new Vector3(10, 0, 0), new Vector3(0, 0, -1), 90);
        Assert.Equal(10, needle.Position.X, 4);
        Assert.Equal(-1, needle.Position.Y, 4);
        Assert.Equal(-90, NormalisedZ(needle), 3);
        needle.RotateAround(new Vector3(10, 0, 0), new Vector3(0, 0, -1), 90);
        Assert.Equal(9, needle.Position.X, 4);
        // A half turn may read as 180 or -180, so the sign is dropped.
        Assert.Equal(180, Math.Abs(NormalisedZ(needle)), 3);
    }

    /// <summary>
    /// Brings the angle into -180 to 180, so that 270 reads as -90.
    /// </summary>
    private static float NormalisedZ(Transform t)
    {
        var z = t.LocalEulerAngles.Z % 360;
        return z > 180 ? z - 360 : z < -180 ? z + 360 : z;
    }
}
