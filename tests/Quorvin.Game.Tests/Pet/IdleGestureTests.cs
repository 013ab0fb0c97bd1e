/*
 * Watches the small gestures an idle pet makes on its own, by stepping the living room and
 * sampling the current gesture after every frame. The helper turns those samples into a list of
 * starts, which the tests check for variety, for yawns and for repeatability. A last test taps the
 * pet in the middle of a gesture.
 */
using Quorvin.Game.Pet;

namespace Quorvin.Game.Tests.Pet;

[Collection(GameStateCollection.Name)]
public class IdleGestureTests
{
    /// <summary>The gestures the pet starts over two minutes of standing in the living room.</summary>
    private static List<IdleGesture> Gestures(float awake, out GameFixture game) => Gestures(awake, out game, out _);

    private static List<IdleGesture> Gestures(float awake, out GameFixture game, out int triggers)
    {
        // Two minutes hold twelve drain ticks of 0.2, so 45 ends near 42.6 and 100 near 97.6:
        // neither pet changes between rested and tired on the way.
        var g = game = new GameFixture(s => s.SetFloat("awake", awake)).Load("Main");
        var gestures = g.Get<IdleGestures>("Character");
        triggers = g.PetTriggers.Count;
        var seen = new List<IdleGesture>();
        var last = IdleGesture.None;
        for (var frame = 0; frame < 6000; frame++)
        {
            g.Step();
            // A gesture lasts many frames but counts once, when it begins. The same one counts
            // again if a pause lies between.
            if (gestures.current != last && gestures.current != IdleGesture.None) seen.Add(gestures.current);
            last = gestures.current;
        }
        return seen;
    }

    [Theory]
    [InlineData(100f, false)]
    [InlineData(45f, true)]
    public void An_idle_pet_varies_its_gestures_without_triggers_and_yawns_only_when_tired(float awake, bool yawns)
    {
        var seen = Gestures(awake, out var g, out var triggers);
        Assert.InRange(seen.Count, 8, 24);
        Assert.Equal(IdleGesture.LookAround, seen[0]);
        Assert.Contains(IdleGesture.Stretch, seen);
        Assert.Equal(yawns, seen.Contains(IdleGesture.Yawn));
        // A gesture is part of standing, not a reaction: nothing was asked of the animator.
        Assert.Equal(triggers, g.PetTriggers.Count);
    }

    [Fact]
    public void The_same_seed_plays_the_same_gestures()
    {
        Assert.Equal(Gestures(45f, out _), Gestures(45f, out _));
    }

    [Fact]
    public void A_reaction_cuts_a_gesture_short()
    {
        var g = new GameFixture().Load("Main");
        var gestures = g.Get<IdleGestures>("Character");
        // Turns the pause from seconds into frames; the ten extra frames land inside the first
        // gesture.
        g.Step((int)(IdleGestures.FirstPause / 0.02f) + 10);
        Assert.Equal(IdleGesture.LookAround, gestures.current);
        g.TapPet();
        g.Step();
        Assert.Equal(IdleGesture.None, gestures.current);
        Assert.Equal("punch_head", g.Get<Animator>("Character").CurrentState);
    }
}
