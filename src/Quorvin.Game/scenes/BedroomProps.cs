using Quorvin.Assets.Paths;
using Quorvin.Assets.Rooms;
using Quorvin.Game.Home;
using Quorvin.Game.Pet;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>The bedroom's things: stars twinkling in the window, the wall switch, the night overlay ("Dark"), the sleep letters ("Zzz"), the lullaby and the light button.</summary>
public sealed class BedroomProps : IRoomProps
{
    /// <summary>The night overlay's colour, over the room and the pet only.</summary>
    public static readonly Color Night = new(0x0B / 255f, 0x10 / 255f, 0x30 / 255f, 0.75f);

    public IEnumerable<string> Assets => new[] { UiPaths.White, EffectPaths.Zzz, UiPaths.ButtonLight, UiPaths.IconsLightSwitch, Music.Lullaby, RoomLifePaths.Twinkle };

    /// <summary>Where the twinkles sit, as shares of the window's glass: in the sky, clear of the bars and the moon.</summary>
    private static readonly (float X, float Y)[] Stars = [(0.14f, 0.12f), (0.34f, 0.3f), (0.2f, 0.6f), (0.66f, 0.58f), (0.9f, 0.56f), (0.93f, 0.1f)];

    public void BuildLife(SceneKit kit, Transform life)
    {
        var window = RoomWindows.Bedroom;
        var twinkle = life.GameObject.AddComponent<StarTwinkle>();
        foreach (var (x, y) in Stars)
        {
            var star = kit.Image("Twinkle", life, RoomLifePaths.Twinkle, RoomArtSpace.X(Motion.Lerp(window.GlassLeft, window.GlassRight, x)),
                RoomArtSpace.Y(Motion.Lerp(window.GlassTop, window.GlassBottom, y)), 40, 40);
            twinkle.add(star);
        }
    }

    /// <summary>The light button at the left wall, and the wall switch it works just right of it, both in sight.</summary>
    private const float ButtonX = -445, ButtonY = 170, ButtonSize = 150, SwitchX = -300, SwitchY = 160;

    public void BuildBehind(SceneKit kit, Transform canvas) =>
        kit.Image("WallSwitch", canvas, UiPaths.IconsLightSwitch, SwitchX, SwitchY, 90, 128);

    public void BuildFront(SceneKit kit, Transform canvas)
    {
        var dark = kit.Image("Dark", canvas, UiPaths.White, 0, 0, 1080, 1920);
        dark.Color = Night;
        dark.Enabled = false;
        // The letters bob on a child, so the sleep toggle can scale "Zzz" itself.
        var zzz = kit.Node("Zzz", canvas, 150, 330, 220, 200);
        zzz.Transform.LocalScale = Vector3.Zero;
        var letters = kit.Image("Letters", zzz.Transform, EffectPaths.Zzz, 0, 0, 220, 200);
        letters.GameObject.AddComponent<Animator>().Controller = EffectAnimations.Zzz();
        var music = kit.Scene.Find("MusicManager")?.GetComponent<AudioSource>();
        if (music != null) music.Clip = kit.Scene.Runtime.Resources.Load<AudioClip>(Music.Lullaby);
    }

    public void BuildControls(SceneKit kit, Transform canvas, Character pet) =>
        kit.Button("LightButton", canvas, UiPaths.ButtonLight, ButtonX, ButtonY, ButtonSize, ButtonSize, "Character.sleep", pet.sleep);
}
