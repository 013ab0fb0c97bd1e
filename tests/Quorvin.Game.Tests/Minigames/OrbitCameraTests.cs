/*
 * Steps an OrbitCamera for nine seconds of game time and checks that the eye stays on its circle
 * round the target's starting point, faces that point and has turned by the expected angle.
 */
using Quorvin.Game.Minigames.Common;

namespace Quorvin.Game.Tests.Minigames;

[Collection(GameStateCollection.Name)]
public sealed class OrbitCameraTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, -90f)]
    [InlineData(0.2f, -18f)]
    public void The_orbit_keeps_its_distance_and_aim_and_turns_minus_ten_degrees_a_second_per_speed(float speedMod, float degrees)
    {
        var game = new GameFixture().Load("Main", 1);
        var target = game.Scene.CreateObject("OrbitTarget");
        target.Transform.Position = new Vector3(1, 0, 2);
        var eye = game.Scene.CreateObject("OrbitEye");
        eye.Transform.Position = new Vector3(1, 0, -8);
        var orbit = eye.AddComponent<OrbitCamera>();
        orbit.target = target;
        orbit.speedMod = speedMod;
        game.Step(1);
        // Two runs of 225 frames at 0.02 s make 9 s, so speed 1 turns -90 degrees and speed 0.2
        // turns -18.
        game.Step(225);
        // The centre was taken at the start: moving the target later changes nothing.
        target.Transform.Position = new Vector3(50, 50, 50);
        game.Step(225);
        // Measured from the target's first position, because the target has since moved to (50,
        // 50, 50).
        var p = eye.Transform.Position - new Vector3(1, 0, 2);
        Assert.Equal(10f, p.Length(), 2);
        // Angle about +y from the start, measured counter-clockwise seen from above.
        var angle = MathF.Atan2(-p.X, -p.Z) * 180f / MathF.PI;
        Assert.Equal(degrees, angle, 0);
        var forward = Vector3.Transform(Vector3.UnitZ, eye.Transform.Rotation);
        Assert.Equal(1f, Vector3.Dot(forward, Vector3.Normalize(-p)), 3);
    }
}
