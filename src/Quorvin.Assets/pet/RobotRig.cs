using System.Numerics;

namespace Quorvin.Assets.Pet;

/// <summary>
/// The robot pet as six parts plus a face, in its art pixels (x right, y down from each part's top-left corner):
/// the sizes the parts are drawn at and where their joints sit, so the scenes can assemble and animate them.
/// </summary>
public static class RobotRig
{
    public static readonly string[] Parts = ["head", "body", "left_arm", "right_arm", "left_antenna", "right_antenna"];
    public const int RobotWidth = 600;
    public const int RobotHeight = 820;

    public const int HeadWidth = 520, HeadHeight = 440;
    public const int BodyWidth = 300, BodyHeight = 300;
    public const int ArmWidth = 110, ArmHeight = 190;
    public const int AntennaWidth = 70, AntennaHeight = 140;
    public const int FaceWidth = 380, FaceHeight = 260;
    /// <summary>The mouth's middle, in face pixels from the top; across the face it is centred.</summary>
    public const float MouthY = 180f;

    /// <summary>The head's glass screen the face glows on, in head pixels.</summary>
    public static readonly (float Left, float Top, float Right, float Bottom) HeadScreen = (70, 84, 450, 352);
    /// <summary>The feet, in body pixels: each foot's left edge, their width, and their top and bottom.</summary>
    public static readonly float[] FootLefts = [58, 156];
    public const float FootWidth = 86, FootTop = 226, FootBottom = 292;
    /// <summary>Where the torso's bottom edge (with its outline) ends over the feet, in body pixels.</summary>
    public const float TorsoBottom = 259;
    /// <summary>Where the arm turns, in arm pixels.</summary>
    public static readonly Vector2 Shoulder = new(55, 18);
    /// <summary>How far each arm stands out from the body at rest, in degrees, so both hands show beside it.</summary>
    public const float ArmSpread = 30f;
    /// <summary>Where the antenna sits on the head, in antenna pixels.</summary>
    public static readonly Vector2 AntennaBase = new(35, 132);

    // Where each part's top-left corner sits in the assembled 600 x 820 robot.
    private static readonly Dictionary<string, Vector2> Placements = new()
    {
        ["body"] = new(150, 508),
        ["head"] = new(40, 120),
        // The shoulders sit just inside the torso's edges, so the arms come out from behind it.
        ["left_arm"] = new(206 - 55, 560 - 18),
        ["right_arm"] = new(394 - 55, 560 - 18),
        ["left_antenna"] = new(182 - 35, 138 - 132),
        ["right_antenna"] = new(418 - 35, 138 - 132),
    };

    /// <summary>The part's top-left corner in the assembled robot.</summary>
    public static Vector2 Placement(string part) =>
        Placements.TryGetValue(part, out var p) ? p : throw new ArgumentOutOfRangeException(nameof(part), part, "No such robot part.");

    /// <summary>The part's joint in its own pixels, from its top-left corner.</summary>
    public static Vector2 Joint(string part) => part switch
    {
        "head" => new(HeadWidth / 2f, 428),
        "body" => new(BodyWidth / 2f, 292),
        "left_arm" or "right_arm" => Shoulder,
        "left_antenna" or "right_antenna" => AntennaBase,
        _ => throw new ArgumentOutOfRangeException(nameof(part), part, "No such robot part."),
    };

    public static (int Width, int Height) PartSize(string part) => part switch
    {
        "head" => (HeadWidth, HeadHeight),
        "body" => (BodyWidth, BodyHeight),
        "left_arm" or "right_arm" => (ArmWidth, ArmHeight),
        "left_antenna" or "right_antenna" => (AntennaWidth, AntennaHeight),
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
        var root = Placement("body") + Joint("body");
        var at = Placement(part) + Joint(part);
        return new Vector2(at.X - root.X, root.Y - at.Y);
    }

    /// <summary>The middle of the head's screen, in head pixels.</summary>
    public static Vector2 ScreenMiddle =>
        new(HeadScreen.Left + (HeadScreen.Right - HeadScreen.Left) / 2f, HeadScreen.Top + (HeadScreen.Bottom - HeadScreen.Top) / 2f);

    /// <summary>The face's centre relative to the head's joint, in pixels, y up.</summary>
    public static Vector2 FaceAnchor => new(ScreenMiddle.X - Joint("head").X, Joint("head").Y - ScreenMiddle.Y);
}
