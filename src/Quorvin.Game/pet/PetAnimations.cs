/*
 * Builds the pet's AnimatorController from code: each state wraps a pose function that takes an
 * AnimationPose and a time in seconds, and writes turns, moves, scales and a face texture to named
 * parts. Controller loads the faces once, adds the standing idle, then adds one state for each
 * tuple that Clips yields. The pose functions hold no state of their own and work everything out
 * from t, so motion is shaped by the helpers imported from Motion. The one outside input is the
 * IdleGestures driver, which Idle reads each frame to choose between breathing and a gesture.
 */
using Quorvin.Assets.Paths;
using Quorvin.Engine.Resources;
using static Quorvin.Game.Ui.Motion;

namespace Quorvin.Game.Pet;

/// <summary>
/// The pet's animator: an idle that breathes and blinks, and one clip for every reaction trigger. Each clip eases in
/// and out and returns to standing when it ends; "sleepy", "sleeping_02", "poop" and "listeningStart" loop until the
/// next trigger. Distances are in art pixels.
/// </summary>
public static class PetAnimations
{
    /// <summary>One art pixel in the pet's native units.</summary>
    internal const float ArtPixel = 1f / 3000f;
    private const float Px = ArtPixel;
    /// <summary>How far a clip moves an arm toward the viewer to bring it in front of the body, the head and the face.</summary>
    public static readonly Vector3 ArmForward = new(0, 0, -0.01f);

    /// <summary>The pet's controller; its standing idle plays the gestures the given driver picks.</summary>
    public static AnimatorController Controller(ResourceRegistry res, IdleGestures? gestures = null)
    {
        // Loading happens here, while the controller is built, so the poses only pick among
        // textures already held. A face may come back null and is passed on as null.
        Texture2D? Face(string name) => res.Load<Texture2D>(PetPaths.Faces + name);
        // The order must match the Faces record: its parameters share one type, so a swapped pair
        // would compile and show the wrong face.
        var f = new Faces(Face("happy"), Face("bored"), Face("sleepy"), Face("surprised"), Face("blink"), Face("talk_small"),
            Face("talk_wide"), Face("hurt"), Face("eating"), Face("dance"), Face("yawn"));
        var c = new AnimatorController("standing");
        // At 4.2 s the loop holds two breaths of 2.1 s, and 4.2 * 0.48 = 2.016 swings of the
        // antennas and arms, so the seam barely shows.
        c.AddTriggeredState(new AnimatorState("standing", new AnimationClip("standing", 4.2f, (p, t) => Idle(p, t, f, gestures)), Loop: true));
        foreach (var (name, length, loop, pose) in Clips(f))
            c.AddTriggeredState(new AnimatorState(name, new AnimationClip(name, length, pose), Loop: loop));
        return c;
    }

    private sealed record Faces(Texture2D? Happy, Texture2D? Bored, Texture2D? Sleepy, Texture2D? Surprised, Texture2D? Blink,
        Texture2D? TalkSmall, Texture2D? TalkWide, Texture2D? Hurt, Texture2D? Eating, Texture2D? Dance, Texture2D? Yawn);

    /// <summary>
    /// Plays breathing, or the driver's current gesture in its place. Without a driver the gesture
    /// is None and the pet just breathes.
    /// </summary>
    private static void Idle(AnimationPose p, float t, Faces f, IdleGestures? gestures)
    {
        // The parts only gestures move are found on the first idle frame, so a gesture later allocates nothing.
        p.Part("face");
        p.Part("");
        var gesture = gestures?.current ?? IdleGesture.None;
        if (gesture != IdleGesture.None)
        {
            // The gesture runs on the driver's own clock, not on t, so it can begin anywhere in
            // the idle loop. A null driver has already given None, so gestures is set here, and
            // the return keeps breathing from being added on top.
            Gesture(p, gesture, gestures!.time, f);
            return;
        }
        var breath = Wave(t, 1 / 2.1f);
        p.Scale("body", 1 + 0.006f * breath, 1 + 0.025f * breath);
        // The last argument shifts each wave, so antennas and arms drift out of step instead of
        // moving as one.
        p.Turn("left_antenna", 4 * Wave(t, 0.48f));
        p.Turn("right_antenna", -4 * Wave(t, 0.48f, 0.3f));
        p.Turn("left_arm", 3 * Wave(t, 0.48f, 0.1f));
        p.Turn("right_arm", -3 * Wave(t, 0.48f, 0.6f));
        p.Move("head", 0, 4 * Px * breath);
        // One blink of 0.13 s per loop; outside it the idle sets no face at all.
        if (t is > 2.0f and < 2.13f) p.Texture("face", f.Blink);
    }

    /// <summary>
    /// One idle gesture at t seconds into it; each starts and ends at the plain standing pose. The body and head
    /// scale by under 4 %, so the mouth's touch area keeps its shape and an idle pet allocates nothing.
    /// </summary>
    private static void Gesture(AnimationPose p, IdleGesture gesture, float t, Faces f)
    {
        var length = IdleGestures.Length(gesture);
        // Rises over the first 0.35 s and falls over the last 0.4 s of the gesture's own length,
        // so whatever is multiplied by e is back at rest at the end.
        var e = Envelope(t, 0, length, 0.35f, 0.4f);
        switch (gesture)
        {
            case IdleGesture.LookAround:
                // Eyes and head to one side, then the other, then back: the face slides across its screen.
                var look = Smooth(t, 0.1f, 0.5f) - 2 * Smooth(t, 1.0f, 1.5f) + Smooth(t, 2.0f, 2.5f);
                // look goes to 1 by 0.5 s, to 1 - 2 = -1 by 1.5 s and back to 0 by 2.5 s. It isn't
                // tied to e, so the gesture must last at least 2.5 s or the head would snap back.
                p.Move("face", 26 * Px * look, 0);
                p.Turn("head", -6 * look);
                p.Move("head", 8 * Px * look, 0);
                p.Turn("left_antenna", 10 * look);
                p.Turn("right_antenna", 10 * look);
                // The blink falls in the middle of the swing from one side to the other, which
                // runs from 1.0 to 1.5 s.
                if (t is > 1.2f and < 1.33f) p.Texture("face", f.Blink);
                break;
            case IdleGesture.Stretch:
                // Arms up and out, tall on tiptoe with a little tremble at the top, then a relaxed drop.
                var tremble = 1.5f * Wave(t, 7f) * Envelope(t, 0.5f, 1.5f, 0.2f, 0.2f);
                p.Turn("left_arm", -95 * e - tremble);
                p.Turn("right_arm", 95 * e + tremble);
                p.Scale("body", 1 - 0.025f * e, 1 + 0.035f * e);
                p.Move("head", 0, 16 * Px * e);
                p.Turn("left_antenna", 14 * e);
                p.Turn("right_antenna", -14 * e);
                // Tied to e and not to the clock, so the eyes stay shut for the raised part
                // whatever the gesture's length.
                if (e > 0.5f) p.Texture("face", f.Blink);
                break;
            case IdleGesture.Yawn:
                // Head back, mouth wide, arms out a little; sleepy eyes before and after.
                p.Turn("head", 6 * e);
                p.Move("head", 0, 10 * Px * e);
                p.Scale("head", 1 + 0.03f * e, 1 + 0.04f * e);
                p.Turn("left_arm", -25 * e);
                p.Turn("right_arm", 25 * e);
                p.Turn("left_antenna", 18 * e);
                p.Turn("right_antenna", 10 * e);
                // The mouth opens at 0.35 s, just as e finishes rising and the head is fully back.
                p.Texture("face", t is > 0.35f and < 1.4f ? f.Yawn : f.Sleepy);
                break;
            case IdleGesture.Relieved:
                // A happy sigh: a squash, a springy stretch with the arms flung out, then a settle.
                var squash = Envelope(t, 0, 0.45f, 0.15f, 0.2f);
                // Starts 0.1 s before the squash ends, so the two blend without a pause at rest.
                // Its times are fixed, so the gesture must last at least 1.6 s.
                var spring = Envelope(t, 0.35f, 1.6f, 0.2f, 0.5f);
                // Half a sine over 0.4 s: 0 at take-off and landing, 1 at 0.6 s, where the pet is
                // 40 art pixels up.
                var hop = t is > 0.4f and < 0.8f ? MathF.Sin((t - 0.4f) / 0.4f * MathF.PI) : 0f;
                p.Scale("body", 1 + 0.035f * squash - 0.02f * spring, 1 - 0.035f * squash + 0.035f * spring);
                p.Move("", 0, 40 * Px * hop);
                p.Turn("left_arm", -70 * spring);
                p.Turn("right_arm", 70 * spring);
                p.Turn("head", 5 * spring * Wave(t, 1.2f));
                p.Turn("left_antenna", 16 * spring * Wave(t, 3f));
                p.Turn("right_antenna", -16 * spring * Wave(t, 3f));
                if (t < 0.35f) p.Texture("face", f.Blink);
                break;
        }
    }

    /// <summary>
    /// Fixes the tuple's order of name, length, loop and pose, which Controller relies on when it
    /// takes the tuple apart.
    /// </summary>
    private static (string, float, bool, Action<AnimationPose, float>) Clip(string name, float length, bool loops,
        Action<AnimationPose, float> pose) => (name, length, loops, pose);

    /// <summary>
    /// A clip that eases with Envelope usually repeats its length as the envelope's end, as "bored"
    /// does with 2.6. Change both together, or the pose is cut off before it has eased out. Looping
    /// clips use no envelope, since it would bring the pet back to standing on each pass.
    /// </summary>
    private static IEnumerable<(string, float, bool, Action<AnimationPose, float>)> Clips(Faces f)
    {
        yield return Clip("bored", 2.6f, false, (p, t) =>
        {
            var e = Envelope(t, 0, 2.6f, 0.4f, 0.4f);
            p.Turn("head", -8 * e);
            p.Move("head", 0, -14 * Px * e);
            p.Turn("left_arm", 10 * e);
            p.Turn("right_arm", -10 * e);
            p.Scale("body", 1, 1 - 0.04f * e);
            p.Texture("face", f.Bored);
        });
        yield return Clip("sleepy", 3f, true, (p, t) =>
        {
            var breath = Wave(t, 1 / 3f);
            p.Turn("head", 9 + 2 * breath);
            p.Move("head", 0, -10 * Px);
            // One breath fills the 3 s loop, with the body between 0.95 and 0.99 of its height.
            p.Scale("body", 1, 0.97f + 0.02f * breath);
            p.Turn("left_antenna", 12);
            p.Turn("right_antenna", 6);
            p.Texture("face", f.Sleepy);
        });
        yield return Clip("sleeping_02", 3f, true, (p, t) =>
        {
            var breath = Wave(t, 1 / 3f);
            p.Turn("head", 9 + 2 * breath);
            p.Move("head", 0, -14 * Px);
            p.Scale("body", 1.02f, 0.94f + 0.03f * breath);
            p.Turn("left_arm", -10);
            p.Turn("right_arm", 10);
            p.Turn("left_antenna", 12);
            p.Turn("right_antenna", 8);
            p.Texture("face", f.Sleepy);
        });
        yield return Clip("hungry", 2.4f, false, (p, t) =>
        {
            var e = Envelope(t, 0, 2.4f, 0.3f, 0.4f);
            // Both hands rub the tummy, in front of it.
            p.Move("left_arm", ArmForward);
            p.Move("right_arm", ArmForward);
            // The arms mirror each other, each rubbing 6 either side of 48.
            p.Turn("left_arm", 48 * e + 6 * e * Wave(t, 2.5f));
            p.Turn("right_arm", -48 * e - 6 * e * Wave(t, 2.5f));
            p.Move("", 6 * Px * e * Wave(t, 1.5f), 0);
            p.Turn("head", -5 * e);
            // Each 0.8 s shows Bored for 0.5 s and Hurt for 0.3 s, three rounds in the 2.4 s clip.
            p.Texture("face", t % 0.8f < 0.5f ? f.Bored : f.Hurt);
        });
        yield return Clip("needs_a_bathroom", 2.4f, false, (p, t) =>
        {
            var e = Envelope(t, 0, 2.4f, 0.2f, 0.3f);
            p.Move("", 9 * Px * e * Wave(t, 7f), 0);
            p.Scale("body", 1 + 0.04f * e, 1 - 0.05f * e);
            p.Turn("left_arm", 25 * e);
            p.Turn("right_arm", -25 * e);
            p.Texture("face", f.Surprised);
        });
        yield return Clip("dance", 2.4f, false, (p, t) =>
        {
            var e = Envelope(t, 0, 2.4f, 0.2f, 0.25f);
            var hop = Hop(t, 2.5f);
            p.Move("", 45 * Px * e * Wave(t, 0.625f), 70 * Px * e * hop);
            // Uses the same wave as the sideways sway, so the lean and the sway peak together.
            p.Turn("", 9 * e * Wave(t, 0.625f));
            // Squash on landing, stretch in the air.
            p.Scale("body", 1 + 0.06f * e * (1 - hop), 1 - 0.06f * e * (1 - hop) + 0.05f * e * hop);
            // The arms wave out to the sides, clear of the head.
            p.Turn("left_arm", -80 * e + 22 * e * Wave(t, 2.5f));
            // Mirrors the left arm: at full strength both swing between 58 and 102 out from the
            // body.
            p.Turn("right_arm", 80 * e - 22 * e * Wave(t, 2.5f));
            p.Turn("head", 8 * e * Wave(t, 1.25f));
            p.Texture("face", f.Dance);
        });
        yield return Clip("slap_left", 0.9f, false, (p, t) => Slap(p, t, f, -1));
        yield return Clip("slap_right", 0.9f, false, (p, t) => Slap(p, t, f, 1));
        yield return Clip("punch_head", 1.0f, false, (p, t) =>
        {
            // Full within 0.08 s, held to 0.15 s and gone by 0.55 s: a sudden blow and a slower
            // recovery.
            var hit = Smooth(t, 0, 0.08f) * (1 - Smooth(t, 0.15f, 0.55f));
            // Outlasts the hit and dies out at 0.9 s, before the clip's end at 1.0 s.
            var wobble = (1 - Smooth(t, 0.1f, 0.9f)) * Wave(t, 6f);
            p.Scale("head", 1 + 0.12f * hit, 1 - 0.2f * hit + 0.05f * wobble);
            p.Move("head", 0, -30 * Px * hit);
            p.Scale("body", 1 + 0.05f * hit, 1 - 0.08f * hit);
            p.Turn("left_antenna", 30 * wobble);
            p.Turn("right_antenna", -30 * wobble);
            p.Texture("face", t < 0.7f ? f.Hurt : f.Blink);
        });
        yield return Clip("fall_down2", 3.0f, false, (p, t) =>
        {
            // Tips over about its feet, bounces, lies, then gets back up.
            var down = t < 0.45f ? MathF.Pow(t / 0.45f, 2) : 1f;
            // Lifts the pet off the floor once after impact: at 0.6 s it is 0.08, so the angle
            // dips from 88 to about 81.
            var bounce = t is > 0.45f and < 0.75f ? MathF.Sin((t - 0.45f) / 0.3f * MathF.PI) * 0.08f : 0f;
            var up = Smooth(t, 1.8f, 2.5f);
            // The fall speeds up as a square: halfway through, at 0.225 s, down is 0.25 and the
            // angle 22. Rising takes up to 1, which brings the angle to 0 by 2.5 s.
            var angle = 88 * (down - bounce) * (1 - up);
            p.Turn("", angle);
            // Zero both lying and standing, so the pet is lifted only while it gets up, 40 art
            // pixels at the halfway point.
            p.Move("", 0, 40 * Px * MathF.Sin(up * MathF.PI));
            // Grows with up, so there is no squash while lying; it is strongest on reaching its
            // feet at 2.5 s and gone by 2.7 s.
            p.Scale("body", 1 + 0.08f * (1 - Smooth(t, 2.5f, 2.7f)) * up, 1 - 0.08f * (1 - Smooth(t, 2.5f, 2.7f)) * up);
            p.Turn("left_arm", 40 * (down - up));
            p.Turn("right_arm", 60 * (down - up));
            p.Turn("head", t > 2.5f ? 10 * Wave(t, 5f) * (1 - Smooth(t, 2.5f, 3f)) : 0);
            p.Texture("face", t < 2.5f ? f.Hurt : f.Blink);
        });
        yield return Clip("fart", 1.4f, false, (p, t) =>
        {
            var squat = Envelope(t, 0, 0.4f, 0.15f, 0.2f);
            // Begins while the squat is still letting go at 0.35 s, and is back down at 0.9 s,
            // when the face changes.
            var lift = Smooth(t, 0.35f, 0.55f) * (1 - Smooth(t, 0.6f, 0.9f));
            p.Scale("body", 1 + 0.06f * squat, 1 - 0.1f * squat + 0.05f * lift);
            p.Move("", 0, 40 * Px * lift);
            p.Turn("left_arm", -30 * lift);
            p.Turn("right_arm", 30 * lift);
            p.Texture("face", t < 0.9f ? f.Surprised : f.Blink);
        });
        yield return Clip("hammer", 1.4f, false, (p, t) =>
        {
            var raise = Smooth(t, 0, 0.4f);
            var swing = Smooth(t, 0.45f, 0.55f);
            var back = Smooth(t, 1.0f, 1.4f);
            p.Move("right_arm", ArmForward);
            // Raised to 170 by 0.4 s, then swung to 170 - 210 = -40 by 0.55 s. The factor 1 - back
            // eases that to 0 over the last 0.4 s.
            p.Turn("right_arm", (170 * raise - 210 * swing) * (1 - back));
            p.Move("", -10 * Px * swing * (1 - back), 0);
            p.Scale("body", 1, 1 - 0.05f * swing * (1 - back));
            p.Texture("face", t < 0.5f ? f.Happy : f.Surprised);
        });
        yield return Clip("shaking", 1.0f, false, (p, t) =>
        {
            // No easing in: the shake starts at full strength, holds for 0.2 s and fades to
            // nothing at the clip's end.
            var e = 1 - Smooth(t, 0.2f, 1.0f);
            p.Move("", 16 * Px * e * Wave(t, 8f), 0);
            p.Turn("head", 10 * e * Wave(t, 8f, 0.25f));
            p.Turn("left_antenna", 25 * e * Wave(t, 8f, 0.5f));
            p.Turn("right_antenna", -25 * e * Wave(t, 8f, 0.5f));
            p.Texture("face", f.Blink);
        });
        yield return Clip("poop", 2.0f, true, (p, t) =>
        {
            // Runs from 0 to 1 and back once per 2 s loop, and also scales the sideways shiver, so
            // the pet trembles most when it strains hardest.
            var strain = 0.5f + 0.5f * Wave(t, 0.5f);
            p.Scale("body", 1.04f, 0.9f - 0.02f * strain);
            p.Move("", 2 * Px * Wave(t, 6f) * strain, 0);
            p.Turn("left_arm", 20);
            p.Turn("right_arm", -20);
            p.Texture("face", t % 2f < 1.4f ? f.Hurt : f.Blink);
        });
        yield return Clip("eating", 1.6f, false, (p, t) =>
        {
            var e = Envelope(t, 0, 1.6f, 0.1f, 0.2f);
            p.Move("head", 0, 8 * Px * e * Wave(t, 5f));
            p.Scale("body", 1 + 0.02f * e * Wave(t, 5f), 1 - 0.02f * e * Wave(t, 5f));
            p.Turn("right_arm", 70 * e);
            // Each face lasts 0.2 s, one bob of the head: t = 0.5 gives slot 2, even, so Eating; t
            // = 0.7 gives slot 3, so Happy.
            p.Texture("face", (int)(t / 0.2f) % 2 == 0 ? f.Eating : f.Happy);
        });
        yield return Clip("fly", 2.2f, false, (p, t) =>
        {
            var up = Smooth(t, 0, 0.5f) * (1 - Smooth(t, 1.7f, 2.2f));
            // Hovers between 205 and 235 art pixels; multiplying the bob by up as well keeps
            // take-off and landing at zero.
            p.Move("", 0, (220 + 15 * Wave(t, 1.5f)) * Px * up);
            p.Turn("left_arm", (-60 + 40 * Wave(t, 8f)) * up);
            p.Turn("right_arm", (60 - 40 * Wave(t, 8f)) * up);
            p.Scale("body", 1 - 0.04f * up, 1 + 0.05f * up);
            p.Texture("face", f.Dance);
        });
        yield return Clip("listeningStart", 1.6f, true, (p, t) =>
        {
            p.Turn("head", 12);
            p.Move("right_arm", ArmForward);
            // The rates here fit whole waves into the 1.6 s loop, 1.6 * 1.25 = 2 for the arm and
            // 1.6 * 2.5 = 4 for the antennas, so it repeats without a jump.
            p.Turn("right_arm", 120 + 5 * Wave(t, 1.25f));
            p.Turn("left_antenna", 15 * Wave(t, 2.5f));
            p.Turn("right_antenna", 15 * Wave(t, 2.5f));
            p.Texture("face", f.Surprised);
        });
        yield return Clip("talking_low", 0.3f, false, (p, t) => Talk(p, t, f.TalkSmall, 0.02f));
        yield return Clip("talking_loud", 0.3f, false, (p, t) => Talk(p, t, f.TalkWide, 0.04f));
        yield return Clip("talking_reallyloud", 0.35f, false, (p, t) =>
        {
            // Talk's envelope ends at 0.3 s, so the head settles 0.05 s before the arms do.
            Talk(p, t, f.TalkWide, 0.07f);
            p.Turn("left_arm", -40 * Envelope(t, 0, 0.35f, 0.08f, 0.1f));
            p.Turn("right_arm", 40 * Envelope(t, 0, 0.35f, 0.08f, 0.1f));
        });
    }

    /// <summary>
    /// side is -1 or 1 and flips each turn and the sideways move; the head's small dip is the same
    /// for both. The hit is over by 0.8 s, inside the 0.9 s clip.
    /// </summary>
    private static void Slap(AnimationPose p, float t, Faces f, float side)
    {
        var hit = Smooth(t, 0, 0.07f) * (1 - Smooth(t, 0.25f, 0.8f));
        p.Turn("head", side * 26 * hit);
        p.Move("head", -side * 24 * Px * hit, -6 * Px * hit);
        p.Turn("", side * 5 * hit);
        p.Turn("left_antenna", side * 20 * hit);
        p.Turn("right_antenna", side * 20 * hit);
        p.Texture("face", t < 0.65f ? f.Hurt : f.Blink);
    }

    /// <summary>
    /// Shared by the three talking clips, which differ in face and in amount: 0.07 swells the head
    /// to 1.07 at the peak. The face stays on throughout, unaffected by the envelope.
    /// </summary>
    private static void Talk(AnimationPose p, float t, Texture2D? face, float amount)
    {
        var e = Envelope(t, 0, 0.3f, 0.05f, 0.1f);
        p.Scale("head", 1 + amount * e, 1 + amount * e);
        p.Move("head", 0, 6 * Px * e);
        p.Texture("face", face);
    }
}
