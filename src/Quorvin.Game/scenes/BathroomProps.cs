using Quorvin.Assets.Paths;
using Quorvin.Game.Pet;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>The bathroom's things: the shower corner, the shower head and sponge, soap bubbles, the wipe, and the toilet button.</summary>
public sealed class BathroomProps : IRoomProps
{
    public IEnumerable<string> Assets => new[]
    {
        RoomPaths.BathroomShower, RoomPaths.BathroomShowerHead, RoomPaths.BathroomShowerTube, RoomPaths.BathroomSponge,
        RoomPaths.BathroomSteamSpray, RoomPaths.BathroomSoapBubble, EffectPaths.Circle, UiPaths.ButtonToilet,
        RoomPaths.BathroomFoam, SoundPaths.Shower, SoundPaths.Bubbles,
    };

    public void BuildBehind(SceneKit kit, Transform canvas) =>
        kit.Image("ShowerCorner", canvas, RoomPaths.BathroomShower, -350, 20, 360, 900);

    /// <summary>The bathroom's life is its soap bubbles, which float over the pet on a canvas of their own (see <see cref="BuildFront"/>).</summary>
    public void BuildLife(SceneKit kit, Transform life)
    {
    }

    public void BuildFront(SceneKit kit, Transform canvas)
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

    public void BuildControls(SceneKit kit, Transform canvas, Character pet) =>
        kit.Button("ToiletButton", canvas, UiPaths.ButtonToilet, 445, 375, 150, 150, "Character.useToilet", pet.useToilet);
}
