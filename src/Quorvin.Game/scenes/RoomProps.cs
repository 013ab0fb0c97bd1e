using Quorvin.Assets.Paths;
using Quorvin.Assets.Catalogue;
using Quorvin.Game.Pet;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>
/// What each room holds besides its walls: props behind the pet, effects in front of it ("FliesContainer",
/// "FartSprites", "Glass", "Dark", "Zzz", the bathroom's tools, curtain, bubbles and wipe) and the side controls.
/// </summary>
public static class RoomProps
{
    public static IEnumerable<string> Assets(RoomKind room)
    {
        var common = new[] { EffectPaths.Fly, EffectPaths.FlyWings };
        var foods = FoodCatalogue.Paths;
        return room.Scene switch
        {
            "Main" => common.Concat(new[] { EffectPaths.BrokenGlass, EffectPaths.Hammer, UiPaths.ButtonFart,
                UiPaths.ButtonHammer, RoomPaths.Ball }).Concat(Enumerable.Range(0, 6).Select(i => EffectPaths.FartFrames + i)),
            "Bathroom" => common.Concat(new[] { RoomPaths.BathroomShower,
                RoomPaths.BathroomShowerHead, RoomPaths.BathroomShowerTube, RoomPaths.BathroomSponge, RoomPaths.BathroomSteamSpray,
                RoomPaths.BathroomSoapBubble, EffectPaths.Circle, UiPaths.ButtonToilet, RoomPaths.BathroomFoam, SoundPaths.Shower,
                SoundPaths.Bubbles }),
            "Bedroom" => common.Concat(new[] { UiPaths.White, EffectPaths.Zzz,
                UiPaths.ButtonLight, UiPaths.IconsLightSwitch, Music.Lullaby }),
            "Kitchen" => common.Concat(foods).Append(RoomPaths.KitchenPlate),
            _ => common,
        };
    }

    public static void BuildBehind(SceneKit kit, Transform canvas, RoomKind room)
    {
        switch (room.Scene)
        {
            case "Bathroom":
                kit.Image("ShowerCorner", canvas, RoomPaths.BathroomShower, -350, 20, 360, 900);
                break;
            case "Bedroom":
                kit.Image("WallSwitch", canvas, UiPaths.IconsLightSwitch, -430, 120, 90, 128);
                break;
        }
    }

    public static void BuildFront(SceneKit kit, Transform canvas, RoomKind room)
    {
        var scene = kit.Scene;
        var res = scene.Runtime.Resources;
        // Round the pet's head: about four fifths of its height above its feet.
        var place = RoomScene.PetPlaceIn(room);
        var height = 560f * Home.CommonUtils.PetSize(1, room.Scene) / RoomScene.PetScale;
        var flies = kit.Node("FliesContainer", canvas, place.X, place.Y + height * 0.8f);
        flies.Transform.LocalScale = Vector3.Zero;
        for (var i = 0; i < 3; i++)
        {
            var fly = kit.Image("Fly", flies.Transform, EffectPaths.Fly, 0, 0, 60, 50);
            fly.GameObject.AddComponent<Animator>().Controller = EffectAnimations.Fly(res, i / 3f, 150 + 40 * i);
        }

        switch (room.Scene)
        {
            case "Main":
                kit.Node("FartSprites", canvas, -150, -200);
                var glass = kit.Image("Glass", canvas, EffectPaths.BrokenGlass, 0, 0, 1080, 1920);
                var hammer = kit.Image("Hammer", glass.Transform, EffectPaths.Hammer, 240, 30, 260, 320);
                hammer.Rect.Pivot = new Vector2(0.85f, 0.08f);
                glass.GameObject.AddComponent<Animator>().Controller = EffectAnimations.Glass();
                BuildBall(kit, canvas);
                break;
            case "Bathroom":
                BuildBathroomFront(kit, canvas);
                break;
            case "Kitchen":
                BuildFood(kit, canvas);
                break;
            case "Bedroom":
                var dark = kit.Image("Dark", canvas, UiPaths.White, 0, 0, 1080, 1920);
                dark.Color = new Color(0x0B / 255f, 0x10 / 255f, 0x30 / 255f, 0.75f);
                dark.Enabled = false;
                // The letters bob on a child, so the sleep toggle can scale "Zzz" itself.
                var zzz = kit.Node("Zzz", canvas, 150, 330, 220, 200);
                zzz.Transform.LocalScale = Vector3.Zero;
                var letters = kit.Image("Letters", zzz.Transform, EffectPaths.Zzz, 0, 0, 220, 200);
                letters.GameObject.AddComponent<Animator>().Controller = EffectAnimations.Zzz();
                var music = scene.Find("MusicManager")?.GetComponent<AudioSource>();
                if (music != null) music.Clip = res.Load<AudioClip>(Music.Lullaby);
                break;
        }
    }

    private static void BuildBathroomFront(SceneKit kit, Transform canvas)
    {
        var scene = kit.Scene;
        kit.Image("ShowerTube", canvas, RoomPaths.BathroomShowerTube, -430, -20, 80, 500);
        var shower = kit.Image("Shower", canvas, RoomPaths.BathroomShowerHead, -400, 260, 200, 200, raycastTarget: true);
        var showerTouch = shower.GameObject.AddComponent<Engine.Physics2D.BoxCollider2D>();
        showerTouch.Size = new Vector2(160, 160);
        showerTouch.IsTrigger = true;
        shower.GameObject.AddComponent<ShowerTouchFollower>();
        var spray = kit.Image("SteamSpray", shower.Transform, RoomPaths.BathroomSteamSpray, 30, -110, 1, 1);
        spray.Transform.LocalScale = Vector3.Zero;
        var sponge = kit.Image("Sponge", canvas, RoomPaths.BathroomSponge, 400, -500, 180, 130, raycastTarget: true);
        var spongeTouch = sponge.GameObject.AddComponent<Engine.Physics2D.BoxCollider2D>();
        spongeTouch.Size = new Vector2(160, 110);
        spongeTouch.IsTrigger = true;
        sponge.GameObject.AddComponent<SpongeTouchFollower>();
        // The shower plays the room's water sound on the sound-effect source.
        var sfx = scene.Find("AudioManager")?.GetComponent<AudioSource>();
        if (sfx != null) sfx.Clip = scene.Runtime.Resources.Load<AudioClip>(SoundPaths.Shower);
        if (scene.Find("Character") is { } pet) PetBuilder.AddFoamSpots(scene, pet);

        var bubbles = kit.Canvas("Bubbles", 60, canvas.Parent);
        for (var i = 0; i < 6; i++)
        {
            var b = kit.Image("SoapBubble", bubbles.Transform, RoomPaths.BathroomSoapBubble, -420 + i * 165, -600 + (i % 3) * 90,
                60 + (i % 3) * 20, 60 + (i % 3) * 20);
            b.GameObject.AddComponent<Animator>().Controller = EffectAnimations.Bubble(i / 6f);
        }

        var wipeCanvas = kit.Canvas("TransitionCanvas", 200, canvas.Parent);
        // Its animator scales it from its full size: idle at 0, growing over the screen on "TransitionStart".
        var wipe = kit.Image("BathroomTransitionCircle", wipeCanvas.Transform, EffectPaths.Circle, 0, 0, 2300, 2300);
        wipe.GameObject.AddComponent<Animator>().Controller = EffectAnimations.Wipe();
    }

    /// <summary>A food item on a plate on the table, to drag to the pet's mouth.</summary>
    private static void BuildFood(SceneKit kit, Transform front)
    {
        // Above the front layer: the table there is only placed when the room starts, after everything built here.
        var canvas = kit.Canvas("ToolsCanvas", 60, front.Parent).Transform;
        kit.Image("Plate", canvas, RoomPaths.KitchenPlate, 330, -560, 260, 110);
        var food = kit.Image("Food", canvas, FoodCatalogue.PathOf(1), 330, -480, 190, 190, raycastTarget: true);
        var touch = food.GameObject.AddComponent<Engine.Physics2D.BoxCollider2D>();
        touch.Size = new Vector2(150, 150);
        touch.IsTrigger = true;
        food.GameObject.AddComponent<Animator>().Controller = EffectAnimations.FoodPop();
        food.GameObject.AddComponent<FoodTouchFollower>();
    }

    /// <summary>A ball to throw about the living room, kept in by walls round the room above the bottom bar.</summary>
    private static void BuildBall(SceneKit kit, Transform canvas)
    {
        // The ball's room: the whole screen above the bottom bar, with walls this thick standing round it.
        var room = new RectF(-540, -680, 1080, 1640);
        const float thick = 80;
        var (midX, midY) = (room.X + room.Width / 2, room.Y + room.Height / 2);
        (string Name, float X, float Y, float W, float H)[] walls =
        {
            ("Floor", midX, room.Y - thick / 2, room.Width + 2 * thick, thick),
            ("Ceiling", midX, room.Y + room.Height + thick / 2, room.Width + 2 * thick, thick),
            ("WallLeft", room.X - thick / 2, midY, thick, room.Height + 2 * thick),
            ("WallRight", room.X + room.Width + thick / 2, midY, thick, room.Height + 2 * thick),
        };
        foreach (var (name, x, y, w, h) in walls)
        {
            var wall = kit.Node(name, canvas, x, y, w, h);
            wall.AddComponent<Engine.Physics2D.BoxCollider2D>().Size = new Vector2(w, h);
            wall.AddComponent<BallWallScript>();
        }
        var ball = kit.Image("Ball", canvas, RoomPaths.Ball, 330, -300, 120, 120, raycastTarget: true);
        ball.GameObject.AddComponent<Engine.Physics2D.CircleCollider2D>().Radius = 58;
        var body = ball.GameObject.AddComponent<Engine.Physics2D.Rigidbody2D>();
        body.Mass = 200;
        body.GravityScale = 1;
        ball.GameObject.AddComponent<BallTouchFollower>().room = room;
    }

    /// <summary>The room's own actions as round buttons along its left side.</summary>
    public static void BuildControls(SceneKit kit, Transform canvas, RoomKind room)
    {
        var pet = kit.Scene.Find("Character")?.GetComponent<Character>();
        if (pet == null) return;
        switch (room.Scene)
        {
            case "Main":
                kit.Button("FartButton", canvas, UiPaths.ButtonFart, -445, 170, 150, 150,
                    "Character.playAnimation(fart)", () => pet.playAnimation("fart"));
                kit.Button("HammerButton", canvas, UiPaths.ButtonHammer, -445, 0, 150, 150,
                    "Character.playAnimation(hammer)", () => pet.playAnimation("hammer"));
                break;
            case "Bathroom":
                kit.Button("ToiletButton", canvas, UiPaths.ButtonToilet, 445, 170, 150, 150,
                    "Character.useToilet", pet.useToilet);
                break;
            case "Bedroom":
                kit.Button("LightButton", canvas, UiPaths.ButtonLight, -445, 170, 150, 150,
                    "Character.sleep", pet.sleep);
                break;
        }
    }
}
