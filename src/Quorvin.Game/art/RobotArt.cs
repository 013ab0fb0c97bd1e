using System.Numerics;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Game.Art;

/// <summary>
/// The robot pet as six parts plus faces, so the game can animate them. Parts: head 520 x 440, body 300 x 300
/// (with feet), arms 110 x 190 (with hands), antennas 70 x 140 (with glowing tips). Pivots sit at the joints.
/// </summary>
public static class RobotArt
{
    public static readonly string[] Parts = ["head", "body", "left_arm", "right_arm", "left_antenna", "right_antenna"];
    public const int RobotWidth = 600;
    public const int RobotHeight = 820;

    // Where each part's top-left corner sits in the assembled 600 x 820 robot.
    private static readonly Dictionary<string, SKPoint> Placement = new()
    {
        ["body"] = new(150, 508),
        ["head"] = new(40, 120),
        ["left_arm"] = new(212 - 55, 562 - 18),
        ["right_arm"] = new(388 - 55, 562 - 18),
        ["left_antenna"] = new(182 - 35, 138 - 132),
        ["right_antenna"] = new(418 - 35, 138 - 132),
    };

    // Joints in each part's own pixels (from its top-left corner).
    private static SKPoint Joint(string part) => part switch
    {
        "head" => new(RobotHeadArt.Width / 2f, 428),
        "body" => new(RobotBodyArt.Width / 2f, 292),
        "left_arm" or "right_arm" => RobotLimbArt.Shoulder,
        "left_antenna" or "right_antenna" => RobotLimbArt.AntennaBase,
        _ => throw new ArgumentOutOfRangeException(nameof(part), part, "No such robot part."),
    };

    public static (int Width, int Height) PartSize(string part) => part switch
    {
        "head" => (RobotHeadArt.Width, RobotHeadArt.Height),
        "body" => (RobotBodyArt.Width, RobotBodyArt.Height),
        "left_arm" or "right_arm" => (RobotLimbArt.ArmWidth, RobotLimbArt.ArmHeight),
        "left_antenna" or "right_antenna" => (RobotLimbArt.AntennaWidth, RobotLimbArt.AntennaHeight),
        _ => throw new ArgumentOutOfRangeException(nameof(part), part, "No such robot part."),
    };

    /// <summary>The part's joint as a fraction of its size, from the bottom-left corner (sprite pivot convention).</summary>
    public static Vector2 PartPivot(string part)
    {
        var (w, h) = PartSize(part);
        var j = Joint(part);
        return new Vector2(j.X / w, 1f - j.Y / h);
    }

    /// <summary>Where the part's joint sits relative to the body's joint (the point between the feet), in pixels, y up.</summary>
    public static Vector2 PartAnchor(string part)
    {
        var root = Placement["body"] + Joint("body");
        var at = Placement[part] + Joint(part);
        return new Vector2(at.X - root.X, root.Y - at.Y);
    }

    /// <summary>The face's centre relative to the head's joint, in pixels, y up.</summary>
    public static Vector2 FaceAnchor => new(RobotHeadArt.Screen.MidX - Joint("head").X, Joint("head").Y - RobotHeadArt.Screen.MidY);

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
        Place(c, "left_arm", col, 24f);
        Place(c, "body", col, 0f);
        Place(c, "head", col, 0f);
        var head = Placement["head"];
        c.Save();
        c.Translate(head.X + RobotHeadArt.Screen.MidX - RobotFaceArt.Width / 2f, head.Y + RobotHeadArt.Screen.MidY - RobotFaceArt.Height / 2f);
        RobotFaceArt.Draw(c, face);
        c.Restore();
        Place(c, "right_arm", col, -128f);
        Place(c, "left_antenna", col, 0f);
        Place(c, "right_antenna", col, 0f);
    }

    private static void Place(SKCanvas c, string part, RobotColors col, float degrees)
    {
        var at = Placement[part];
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
            var path = "Textures/Pet/Faces/" + face;
            r.Register<Texture2D>(path, () => SkiaBaker.Texture(path, RobotFaceArt.Width, RobotFaceArt.Height, c => RobotFaceArt.Draw(c, face),
                Clothes.PetArtUnits.Magnification));
        }
        RoomRegistry.Add(r, "Textures/Pet/Robot", RobotWidth, RobotHeight, c => DrawRobot(c, RobotColors.Default, "happy"),
            new Vector2(0.5f, 1f - 800f / RobotHeight));
        RoomRegistry.Add(r, "Textures/Pet/Shadow", 500, 120, c => Effects.FloorShadow(c, new SKRect(6, 6, 494, 114), 0.5f));
    }
}
