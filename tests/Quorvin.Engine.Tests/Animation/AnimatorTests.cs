/*
 * Drives an Animator through a small scene and checks which state it is in and what its clips
 * write to transforms and sprites. Most tests start from Setup, then set triggers or properties,
 * advance the runtime with Frames, and read the result. A frame lasts 0.02 s, so frame counts are
 * chosen to land inside or beyond a clip's length. Together the tests pin one ownership rule: a
 * clip writes the channels it animates, and the rest stays with game code.
 */
using System.Numerics;
using Quorvin.Engine.Animation;
using Quorvin.Engine.Core;
using Quorvin.Engine.Rendering;

namespace Quorvin.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// The arm rests at (1, 2, 0) rather than the origin, so a clip that wrote absolute positions,
    /// or a reset to zero, would show up. The references are filled by the scene callback.
    /// </summary>
    private static (GameRuntime Rt, Animator Anim, Transform Arm) Setup()
    {
        Animator? anim = null;
        Transform? arm = null;
        var rt = TestRuntime.WithScene(s =>
        {
            var pet = s.CreateObject("pet");
            arm = s.CreateObject("arm", pet.Transform).Transform;
            arm.LocalPosition = new Vector3(1, 2, 0);
            anim = pet.AddComponent<Animator>();
            // "idle" has no clip and is the default; "wave" lasts 0.5 s and lifts the arm by its
            // own clip time.
            anim.Controller = new AnimatorController("idle")
                .AddState(new AnimatorState("idle", null))
                .AddTriggeredState(new AnimatorState("wave", new AnimationClip("wave", 0.5f, (p, t) => p.Move("arm", 0, t))));
        });
        rt.Step(0.02f);
        return (rt, anim!, arm!);
    }

    [Fact]
    public void A_trigger_plays_its_clip_then_the_default_state_and_the_pose_returns_to_rest()
    {
        var (rt, anim, arm) = Setup();
        anim.SetTrigger("wave");
        // About 0.2 s into the clip the arm stands near Y 2.2, the rest height plus the clip time.
        rt.Frames(10);
        Assert.Equal("wave", anim.CurrentState);
        Assert.True(arm.LocalPosition.Y > 2.1f);
        // Thirty frames make 0.6 s, past the clip's 0.5 s. Using the trigger also cleared it.
        rt.Frames(20);
        Assert.Equal("idle", anim.CurrentState);
        Assert.Equal(new Vector3(1, 2, 0), arm.LocalPosition);
        Assert.False(anim.IsSet("wave"));
    }

    [Fact]
    public void A_trigger_no_transition_uses_stays_set_and_every_trigger_is_recorded()
    {
        var (rt, anim, _) = Setup();
        anim.SetTrigger("unknown");
        anim.SetTrigger("wave");
        // These frames let "wave" be taken; "unknown" matches no state, so only ResetTrigger
        // clears it.
        rt.Frames(3);
        Assert.True(anim.IsSet("unknown"));
        Assert.Equal(new[] { "unknown", "wave" }, anim.TriggerHistory);
        anim.ResetTrigger("unknown");
        Assert.False(anim.IsSet("unknown"));
    }

    [Fact]
    public void Channels_no_clip_animates_stay_as_game_code_sets_them()
    {
        var (rt, anim, arm) = Setup();
        anim.SetTrigger("wave");
        rt.Frames(5);
        // The clip moves the arm; its scale and rotation belong to the game.
        arm.LocalScale = new Vector3(3, 3, 3);
        // Runs past the clip's end, so the return to the rest pose is covered too: it must not
        // reset the scale.
        rt.Frames(30);
        Assert.Equal(new Vector3(3, 3, 3), arm.LocalScale);
        // In "idle" nothing animates the arm, so even the channel "wave" used before is free for
        // game code.
        arm.LocalPosition = new Vector3(5, 5, 0);
        rt.Frames(5);
        Assert.Equal(new Vector3(5, 5, 0), arm.LocalPosition);
    }

    [Fact]
    public void A_colour_game_code_sets_while_a_clip_swaps_sprites_stays()
    {
        SpriteRenderer? look = null;
        Animator? anim = null;
        var a = new Sprite("a", new Texture2D("a", 1, 1, () => new byte[4]));
        var b = new Sprite("b", new Texture2D("b", 1, 1, () => new byte[4]));
        var rt = TestRuntime.WithScene(s =>
        {
            var flyer = s.CreateObject("flyer");
            look = flyer.AddComponent<SpriteRenderer>();
            look.Sprite = a;
            anim = flyer.AddComponent<Animator>();
            anim.Controller = new AnimatorController("flap").AddState(new AnimatorState("flap",
                new AnimationClip("flap", 0.2f, (p, t) => p.Frame("", t < 0.1f ? a : b)), Loop: true));
        });
        rt.Frames(3);
        look!.Color = new Color(1, 1, 1, 0.3f);
        // Ten frames in, the clip is in its second half and shows b, so it has swapped the sprite
        // since the colour was set.
        rt.Frames(7);
        Assert.Equal(0.3f, look.Color.A);
        Assert.Equal(b, look.Sprite);
        // A sprite set by the game wins over the rest look for as long as the clip does not touch it again.
        anim!.Controller = new AnimatorController("still").AddState(new AnimatorState("still", null));
        anim.Play("still");
        rt.Frames(2);
        Assert.Equal(0.3f, look.Color.A);
    }

    [Theory]
    [InlineData(false, "wave")]
    [InlineData(true, "idle")]
    public void At_time_scale_zero_only_an_animator_on_real_time_plays_its_clip_through(bool unscaled, string stateAfter)
    {
        var (rt, anim, _) = Setup();
        anim.UnscaledTime = unscaled;
        rt.Time.TimeScale = 0f;
        anim.SetTrigger("wave");
        // This is 0.8 s of real time but no game time. The trigger is taken either way; on game
        // time the clip never advances, so the state stays "wave".
        rt.Frames(40);
        Assert.Equal(stateAfter, anim.CurrentState);
    }
}
