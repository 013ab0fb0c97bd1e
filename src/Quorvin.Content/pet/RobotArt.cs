using Quorvin.Engine.Rendering;
using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Content.Pet;

/// <summary>
/// The robot pet as six parts plus faces, so the game can animate them. Parts: head 520 x 440, body 300 x 300
/// (with feet), arms 110 x 190 (with hands), antennas 70 x 140 (with glowing tips). Pivots sit at the joints.
/// </summary>
public static class RobotArt
{
    public static readonly string[] Parts = RobotRig.Parts;
    public const int RobotWidth = RobotRig.RobotWidth;
    public const int RobotHeight = RobotRig.RobotHeight;

    private static SKPoint Joint(string part) => Sk(RobotRig.Joint(part));

    private static SKPoint Sk(Vector2 v) => new(v.X, v.Y);

    public static void DrawPart(SKCanvas c, string part, RobotColors col)
    {
        switch (part)
        {
            case "head": RobotHeadArt.Draw(c, col); break;
            case "body": RobotBodyArt.Draw(c, col); break;
            case "left_arm" or "right_arm": RobotLimbArt.DrawArm(c, col); break;
            case "left_antenna": RobotLimbArt.DrawAntenna(c, col, left: true); break;
            case "right_antenna": RobotLimbArt.DrawAntenna(c, col, left: false); break;
            default: throw new ArgumentOutOfRangeException(nameof(part), part, "No such robot part.");
        }
    }

    /// <summary>The whole robot waving, with a face, for the splash, icons and benchmarks.</summary>
    public static void DrawRobot(SKCanvas c, RobotColors col, string face)
    {
        Effects.FloorShadow(c, new SKRect(120, 770, 480, 818), 0.45f);
        Place(c, "left_arm", col, RobotRig.ArmSpread);
        Place(c, "body", col, 0f);
        Place(c, "head", col, 0f);
        var head = Sk(RobotRig.Placement("head"));
        c.Save();
        c.Translate(head.X + RobotHeadArt.Screen.MidX - RobotFaceArt.Width / 2f, head.Y + RobotHeadArt.Screen.MidY - RobotFaceArt.Height / 2f);
        RobotFaceArt.Draw(c, face);
        c.Restore();
        // The waving arm is raised in front of the head.
        Place(c, "right_arm", col, -128f);
        Place(c, "left_antenna", col, 0f);
        Place(c, "right_antenna", col, 0f);
    }

    private static void Place(SKCanvas c, string part, RobotColors col, float degrees)
    {
        var at = Sk(RobotRig.Placement(part));
        var j = Joint(part);
        c.Save();
        c.Translate(at.X + j.X, at.Y + j.Y);
        c.RotateDegrees(degrees);
        c.Translate(-j.X, -j.Y);
        DrawPart(c, part, col);
        c.Restore();
    }

    public static void Register(ResourceRegistry r)
    {
        foreach (var face in RobotFaceArt.Names)
        {
            var path = PetPaths.Faces + face;
            r.Register<Texture2D>(path, () => SkiaBaker.Texture(path, RobotFaceArt.Width, RobotFaceArt.Height, c => RobotFaceArt.Draw(c, face),
                Clothes.PetArtUnits.Magnification));
        }
        SpriteRegistry.Add(r, PetPaths.Robot, RobotWidth, RobotHeight, c => DrawRobot(c, RobotColors.Default, "happy"),
            new Vector2(0.5f, 1f - 800f / RobotHeight));
        SpriteRegistry.Add(r, PetPaths.Shadow, 500, 120, c => Effects.FloorShadow(c, new SKRect(6, 6, 494, 114), 0.5f));
    }
}
