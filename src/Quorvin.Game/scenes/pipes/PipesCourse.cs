/*
 * Builds the flying game's course under a world object scaled to 0.01, so 100 pixels here make one
 * unit. Build lays down the sky, ground, pipes and trigger zones, and BuildPlayer then adds the
 * robot to the same world and returns its Player for the display and keys to be wired to. The
 * robot is held at a fixed x while the scenery moves left past it. Nearly all visible parts go
 * through Sprite, and object names matter because the animators find their parts by name.
 */
using Quorvin.Assets.Minigames;
using Quorvin.Engine.Physics2D;
using Quorvin.Game.Minigames.Pipes;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes.Pipes;

/// <summary>Builds the course in reference pixels: sky, ground, the row of rock pairs with their item slots, the zones and the player.</summary>
public static class PipesCourse
{
    private const string G = PipesAnimations.Gameplay;
    /// <summary>Sorting orders of the course, back to front.</summary>
    private const int SkyOrder = -20, CloudOrder = -15, RockOrder = 0, ItemOrder = 2, GroundOrder = 5, PlayerOrder = 10;

    public static GameObject Build(SceneKit kit, Transform world)
    {
        var scene = kit.Scene;
        var pipes = scene.CreateObject("Pipes", world);
        Sprite(kit, "Background", pipes.Transform, G + "Background", 0, 0, SkyOrder);
        Strip(kit, "Clouds", pipes.Transform, G + "Clouds", 330, CloudOrder, 40f);
        // The tint reaches these parts by name: "Clouds1" and "Clouds2" are the names Strip makes
        // from "Clouds". A renamed part would no longer warm with the speed levels.
        pipes.AddComponent<Animator>().Controller = PipesAnimations.SpeedLevels("Background", "Clouds1", "Clouds2");

        // The row starts from this marker; the first pipe stands 450 px to its right.
        scene.CreateObject(LeftRock.LastName, pipes.Transform).Transform.LocalPosition = new Vector3(250, 0, 0);
        // One controller serves the slots of all the pipes, so the icons and spin frames are
        // loaded once rather than per slot.
        var itemAnimator = PipesAnimations.Item(scene.Runtime.Resources, PipesScene.ItemKinds);
        for (var i = 0; i < PipesScene.PipeCount; i++) BuildPipe(kit, pipes.Transform, itemAnimator);

        // The drift speed is in units, so times 100 it gives pixels, and the ground keeps pace
        // with the rocks.
        Strip(kit, "Ground", world, G + "Ground", -465, GroundOrder, Obstacle.DriftSpeed * 100f);
        var ground = scene.CreateObject("ground", world);
        ground.Transform.LocalPosition = new Vector3(0, -480, 0);
        // Centred at -480 and 180 high, the solid ground has its top at -390. It spans -1200 to
        // 1200, ending where the left edge's zone begins.
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(2400, 180);

        var leftEdge = scene.CreateObject("LeftEdge", world);
        leftEdge.Transform.LocalPosition = new Vector3(-1250, 0, 0);
        leftEdge.AddComponent<BoxCollider2D>().Size = new Vector2(100, 4000);
        // A trigger reports what enters it without blocking it, so rocks can slide on through.
        leftEdge.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        leftEdge.AddComponent<LeftRock>();

        // Just behind the player: a rock reaching it has been passed.
        var scoreZone = scene.CreateObject("ScoreZone", world);
        scoreZone.Transform.LocalPosition = new Vector3(-420, 0, 0);
        // Reaches 2000 px up and down, well past the rocks' far ends, so a pipe meets it whatever
        // its height.
        scoreZone.AddComponent<BoxCollider2D>().Size = new Vector2(20, 4000);
        scoreZone.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        scoreZone.AddComponent<ScoreTrigger>();
        return pipes;
    }

    /// <summary>One pipe: a hanging rock above the gap, a standing one below, and two item slots.</summary>
    private static void BuildPipe(SceneKit kit, Transform parent, AnimatorController itemAnimator)
    {
        var scene = kit.Scene;
        var pipe = scene.CreateObject("pipe", parent);
        pipe.Tag = "pipes";
        pipe.AddComponent<Obstacle>();
        // The gap's edges lie at 170 ± 190: the upper rock starts at 360 and the lower one at -20,
        // relative to the pipe.
        var top = Rock(kit, "rock", pipe.Transform, PipesScene.GapCentre + PipesScene.GapHeight / 2);
        // The half turn sends the rock's body, and the collider offset with it, up from the gap
        // instead of down into it.
        top.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        Rock(kit, "rockDown", pipe.Transform, PipesScene.GapCentre - PipesScene.GapHeight / 2);
        Slot(kit, pipe.Transform, "item", 0, PipesScene.GapCentre, itemAnimator);
        // The second slot stands 200 px behind the rocks, in the open space before the next pipe.
        Slot(kit, pipe.Transform, "item2", 200, PipesScene.GapCentre + 40, itemAnimator);
    }

    /// <summary>A rock whose finished end sits at its origin and whose body runs down from it.</summary>
    private static GameObject Rock(SceneKit kit, string name, Transform pipe, float y)
    {
        var rock = Sprite(kit, name, pipe, G + PipesScene.Character + "/pipe1", 0, y, RockOrder);
        var box = rock.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(PipesScene.RockWidth, PipesScene.RockLength);
        // Half the length down, so the box runs from the origin to -1100 and its edge matches the
        // rock's tip.
        box.Offset = new Vector2(0, -PipesScene.RockLength / 2);
        return rock;
    }

    /// <summary>
    /// An item slot starts without a sprite; the animator's state for a kind supplies the icon.
    /// </summary>
    private static void Slot(SceneKit kit, Transform pipe, string name, float x, float y, AnimatorController controller)
    {
        var slot = Sprite(kit, name, pipe, null, x, y, ItemOrder);
        slot.Transform.LocalScale = new Vector3(0.8f);
        slot.AddComponent<Animator>().Controller = controller;
        var box = slot.AddComponent<BoxCollider2D>();
        // At the slot's scale of 0.8 this covers 88 px of the course.
        box.Size = new Vector2(110, 110);
        slot.AddComponent<GameItem>();
    }

    public static Player BuildPlayer(SceneKit kit, Transform world)
    {
        var scene = kit.Scene;
        var res = scene.Runtime.Resources;
        var obj = Sprite(kit, PipesObjects.PlayerName, world, G + PipesScene.Character + "/fly1", -208.6f, 100f, PlayerOrder);
        obj.Tag = "Player";
        obj.Transform.LocalScale = new Vector3(0.62f);
        var body = obj.AddComponent<Rigidbody2D>();
        // Hangs still until the first tap; the weight and gravity make one flap rise about a robot's height.
        body.IsKinematic = true;
        body.Mass = 0.9f;
        body.GravityScale = 1.3f;
        // Collisions can't push the robot along the course or spin it; its tilt comes from the
        // animator's clips.
        body.FreezePositionX = true;
        body.FreezeRotation = true;
        obj.AddComponent<CircleCollider2D>().Radius = 80f;
        // The robot's top stays under the banner: 80 px of radius at a scale of 0.62.
        obj.AddComponent<SkyCeiling>().top = PipesScene.BannerBottom - 80f * 0.62f;
        obj.AddComponent<Animator>().Controller = PipesAnimations.Player(res, PipesScene.Character);
        // The jetpack clip shows this child by the name "flame", so the name must match. It draws
        // just behind the robot.
        var flame = Sprite(kit, "flame", obj.Transform, G + PipesScene.Character + "/flame", -70, -20, PlayerOrder - 1);
        flame.SetActive(false);
        var bubble = Sprite(kit, "bubble", obj.Transform, G + "bubble", 0, 0, PlayerOrder + 1);
        // Only the renderer is off; the object itself stays active, unlike the flame.
        bubble.GetComponent<SpriteRenderer>()!.Enabled = false;

        var player = obj.AddComponent<Player>();
        AudioClip? Sound(string name) => res.Load<AudioClip>(PipesAssets.Sounds + name);
        player.jumpAudioClip = Sound("jump");
        player.gethurt = Sound("gethurt");
        player.lose = Sound("lose");
        player.useJetpack = Sound("jetpack");
        player.useBubbleShieldAudioClip = Sound("shield_up");
        player.stopUseBubbleShieldAudioClip = Sound("shield_pop");
        player.useInvincibleAudioClip = Sound("invincible_start");
        player.useClockAudioClip = Sound("clock");
        player.useGiantAudioClip = Sound("giant");
        player.useMagnetAudioClip = Sound("magnet");
        player.useAntAudioClip = Sound("chicken");
        return player;
    }

    private static GameObject Sprite(SceneKit kit, string name, Transform parent, string? sprite, float x, float y, int order)
    {
        var obj = kit.Scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(x, y, 0);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = kit.Sprite(sprite);
        renderer.SortingOrder = order;
        return obj;
    }

    /// <summary>Two copies of a seamless tile side by side, sliding left together.</summary>
    private static GameObject Strip(SceneKit kit, string name, Transform parent, string sprite, float y, int order, float speed)
    {
        var strip = kit.Scene.CreateObject(name + "Strip", parent);
        strip.Transform.LocalPosition = new Vector3(0, y, 0);
        strip.AddComponent<ScrollingStrip>().speed = speed;
        Sprite(kit, name + "1", strip.Transform, sprite, 0, 0, order);
        // The second copy starts 1920 px along, so the tile must be that wide for the two to join
        // without a gap or overlap.
        Sprite(kit, name + "2", strip.Transform, sprite, 1920, 0, order);
        return strip;
    }
}
