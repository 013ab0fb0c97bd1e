/*
 * Supplies the living room's props in the layers IRoomProps asks for: moving scenery behind the
 * pet, effects and the ball in front, and two action buttons. The scenery is placed from the room
 * art's own measurements, converted to canvas units, so it lines up with the painted window and
 * television. The effects wait in a hidden state until triggered, and the ball is enclosed by
 * invisible colliders built from one rectangle.
 */
using Quorvin.Assets.Paths;
using Quorvin.Assets.Rooms;
using Quorvin.Game.Home;
using Quorvin.Game.Pet;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>
/// The living room's things: clouds drifting past the window and the television's glow, the fart cloud
/// ("FartSprites"), the mallet and broken glass, the ball, and the fart and hammer buttons.
/// </summary>
public sealed class LivingRoomProps : IRoomProps
{
    /// <summary>
    /// The six frame names, 0 to 5, match those EffectAnimations.FartCloud loads; change both
    /// counts together.
    /// </summary>
    public IEnumerable<string> Assets =>
        new[] { EffectPaths.BrokenGlass, EffectPaths.Hammer, UiPaths.ButtonFart, UiPaths.ButtonHammer, RoomPaths.Ball,
                RoomLifePaths.Cloud, RoomLifePaths.ScreenGlow }
            .Concat(Enumerable.Range(0, 6).Select(i => EffectPaths.FartFrames + i));

    public void BuildBehind(SceneKit kit, Transform canvas)
    {
    }

    public void BuildLife(SceneKit kit, Transform life)
    {
        var window = RoomWindows.LivingRoom;
        var drift = life.GameObject.AddComponent<CloudDrift>();
        drift.glassLeft = RoomArtSpace.X(window.GlassLeft);
        // The window's upright bar is given by its middle line, so half its width either way
        // yields the inner edges of the two panes.
        drift.barLeft = RoomArtSpace.X(window.MullionX - RoomWindows.BarHalfWidth);
        drift.barRight = RoomArtSpace.X(window.MullionX + RoomWindows.BarHalfWidth);
        drift.glassRight = RoomArtSpace.X(window.GlassRight);
        // Clear of the panes' top edge and of the cross bar, with room for a cloud's height.
        drift.highest = RoomArtSpace.Y(window.GlassTop + 34);
        // Art rows count downwards: subtracting lifts this limit above the cross bar, while the
        // upper limit adds to drop below the glass edge.
        drift.lowest = RoomArtSpace.Y(window.TransomY - RoomWindows.BarHalfWidth - 30);
        for (var i = 0; i < 2; i++)
        {
            var left = kit.Image("CloudLeft", life, RoomLifePaths.Cloud, 0, 0, 70, 40);
            var right = kit.Image("CloudRight", life, RoomLifePaths.Cloud, 0, 0, 70, 40);
            drift.add(left, right, i * 0.55f);
        }

        // Averaging opposite edges gives the screen's middle, since images are placed by their
        // centre. "object01" here and slot 1 below must name the same piece of furniture.
        var screen = RoomArtSpace.InSlot("Main", "object01", (TelevisionScreen.Left + TelevisionScreen.Right) / 2,
            (TelevisionScreen.Top + TelevisionScreen.Bottom) / 2);
        var glow = kit.Image("ScreenGlow", life, RoomLifePaths.ScreenGlow, screen.X, screen.Y,
            TelevisionScreen.Right - TelevisionScreen.Left, TelevisionScreen.Bottom - TelevisionScreen.Top);
        var flicker = glow.GameObject.AddComponent<ScreenFlicker>();
        flicker.glow = glow;
        // Stays null when the scene holds no object of that name.
        flicker.slot = kit.Scene.Find(FurnitureSlots.ObjectName(1))?.Transform;
    }

    public void BuildFront(SceneKit kit, Transform canvas)
    {
        kit.Node("FartSprites", canvas, -150, -200);
        var glass = kit.Image("Glass", canvas, EffectPaths.BrokenGlass, 0, 0, 1080, 1920);
        // The glass animator reaches this child by the name "Hammer" and the glass itself by an
        // empty name, so the parent and the name must stay as they are.
        var hammer = kit.Image("Hammer", glass.Transform, EffectPaths.Hammer, 240, 30, 260, 320);
        // Puts the turning point near the lower right corner, so the clip's turn from 70 to -8
        // swings the mallet instead of spinning it about its middle.
        hammer.Rect.Pivot = new Vector2(0.85f, 0.08f);
        // Its first state tints glass and mallet clear, which keeps this full-screen picture out
        // of sight until "BrokenGlassStart".
        glass.GameObject.AddComponent<Animator>().Controller = EffectAnimations.Glass();
        BuildBall(kit, canvas);
    }

    public void BuildControls(SceneKit kit, Transform canvas, Character pet)
    {
        kit.Button("FartButton", canvas, UiPaths.ButtonFart, -445, 170, 150, 150,
            "Character.playAnimation(fart)", () => pet.playAnimation("fart"));
        kit.Button("HammerButton", canvas, UiPaths.ButtonHammer, -445, 0, 150, 150,
            "Character.playAnimation(hammer)", () => pet.playAnimation("hammer"));
    }

    /// <summary>A ball to throw about the living room, kept in by walls round the room above the bottom bar.</summary>
    private static void BuildBall(SceneKit kit, Transform canvas)
    {
        // The ball's room: the whole screen above the bottom bar, with walls this thick standing round it.
        var room = new RectF(-540, -680, 1080, 1640);
        const float thick = 80;
        // The middle works out at (0, 140): -540 + 540 across and -680 + 820 up.
        var (midX, midY) = (room.X + room.Width / 2, room.Y + room.Height / 2);
        (string Name, float X, float Y, float W, float H)[] walls =
        {
            ("Floor", midX, room.Y - thick / 2, room.Width + 2 * thick, thick),
            ("Ceiling", midX, room.Y + room.Height + thick / 2, room.Width + 2 * thick, thick),
            ("WallLeft", room.X - thick / 2, midY, thick, room.Height + 2 * thick),
            ("WallRight", room.X + room.Width + thick / 2, midY, thick, room.Height + 2 * thick),
        };
        // Each wall sits half its thickness outside the room, so its inner face lies on the edge:
        // the floor is centred at -680 - 40 = -720. Lengths gain 80 at both ends, making the floor
        // 1240 wide, so the walls overlap and leave no gap at the corners.
        foreach (var (name, x, y, w, h) in walls)
        {
            var wall = kit.Node(name, canvas, x, y, w, h);
            wall.AddComponent<Engine.Physics2D.BoxCollider2D>().Size = new Vector2(w, h);
            wall.AddComponent<BallWallScript>();
        }
        var ball = kit.Image("Ball", canvas, RoomPaths.Ball, 330, -300, 120, 120, raycastTarget: true);
        // Slightly under the picture's half width of 60, so the drawn edge can overlap a wall by
        // about 2 units.
        ball.GameObject.AddComponent<Engine.Physics2D.CircleCollider2D>().Radius = 58;
        var body = ball.GameObject.AddComponent<Engine.Physics2D.Rigidbody2D>();
        body.Mass = 200;
        body.GravityScale = 1;
        // Receives the same rectangle the walls were built from, so dragging and collisions share
        // one set of bounds.
        ball.GameObject.AddComponent<BallTouchFollower>().room = room;
    }
}
