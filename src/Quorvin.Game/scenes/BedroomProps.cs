using Quorvin.Assets.Paths;
using Quorvin.Game.Pet;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>The bedroom's things: the wall switch, the night overlay ("Dark"), the sleep letters ("Zzz"), the lullaby and the light button.</summary>
public sealed class BedroomProps : IRoomProps
{
    /// <summary>The night overlay's colour, over the room and the pet only.</summary>
    public static readonly Color Night = new(0x0B / 255f, 0x10 / 255f, 0x30 / 255f, 0.75f);

    public IEnumerable<string> Assets => new[] { UiPaths.White, EffectPaths.Zzz, UiPaths.ButtonLight, UiPaths.IconsLightSwitch, Music.Lullaby };

    public void BuildBehind(SceneKit kit, Transform canvas) =>
        kit.Image("WallSwitch", canvas, UiPaths.IconsLightSwitch, -430, 120, 90, 128);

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
        kit.Button("LightButton", canvas, UiPaths.ButtonLight, -445, 170, 150, 150, "Character.sleep", pet.sleep);
}
