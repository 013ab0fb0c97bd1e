using Quorvin.Assets.Paths;
using Quorvin.Assets.Templates;
using Quorvin.Engine.Physics2D;

namespace Quorvin.Game.Pet;

/// <summary>
/// The pet's reactions: its worst need when a room opens, taps and swipes, the named reactions bound to controls,
/// the fart clouds, sleeping in the dark and the toilet visit. Every reaction is a trigger on the pet's animator
/// plus a sound from "Sounds/Character/" on the "AudioManager" source.
/// </summary>
public sealed partial class Character
{
    public bool isTouchEnabled = true;
    public bool isSwipe;
    public int howManyHits;
    public Vector2 firstPressPos;
    public Vector2 secondPressPos;
    public Vector2 currentSwipe;
    public int fartCounter;

    // The press that a release ends began in this scene and on the pet itself: a tap that opened this scene, or a
    // press on a care tool, a window, a panel or a button in front of the pet, is not a tap or swipe on the pet.
    private bool pressOnPet;
    private bool releaseCounts;

    private static readonly string[] FartSounds = PetSounds.Farts;

    private AudioSource? Sfx => Find("AudioManager")?.GetComponent<AudioSource>();
    private Animator? PetAnimator => GetComponent<Animator>();

    /// <summary>The basic reaction: a trigger and one of the sounds, looping on the source or played once.</summary>
    public void playAnimation(string animationName, string[] soundName, bool loop)
    {
        var source = Sfx;
        source?.Stop();
        PetAnimator?.SetTrigger(animationName);
        if (soundName.Length == 0) return;
        PlaySound(source, soundName[Random.Range(0, soundName.Length)], loop);
    }

    private void PlaySound(AudioSource? source, string soundName, bool loop)
    {
        var clip = Resources.Load<AudioClip>(SoundPath(soundName));
        if (source == null) return;
        if (loop)
        {
            source.Loop = true;
            source.Clip = clip;
            source.Play();
        }
        else source.PlayOneShot(clip);
    }

    /// <summary>A named reaction with its side effects; "fart" and "hammer" are reached from controls.</summary>
    public void playAnimation(string animationName)
    {
        switch (animationName)
        {
            case "fart":
                fart();
                return;
            case "hammer":
                updateHappiness(0.1f);
                Find("Glass")?.GetComponent<Animator>()?.SetTrigger("BrokenGlassStart");
                break;
            case "dance":
                updateHappiness(2f);
                break;
            case "slap_right" or "slap_left" or "punch_head" or "fall_down2":
                if (Scene.Name != "FoodGame") updateHappiness(-0.5f);
                break;
        }
        playAnimation(animationName, OwnSound(animationName), false);
    }

    // Made once per name rather than on every reaction: the one-sound lists and the sound paths.
    private static readonly Dictionary<string, string[]> OwnSounds = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, string> SoundPaths = new(StringComparer.Ordinal);

    /// <summary>The one-sound list of that name, made once.</summary>
    internal static string[] OwnSound(string name)
    {
        if (!OwnSounds.TryGetValue(name, out var sounds)) OwnSounds[name] = sounds = [name];
        return sounds;
    }

    private static string SoundPath(string soundName)
    {
        if (!SoundPaths.TryGetValue(soundName, out var path)) SoundPaths[soundName] = path = PetSounds.Path(soundName);
        return path;
    }

    private void fart()
    {
        updateHappiness(0.1f);
        var clouds = Find("FartSprites");
        if (fartCounter >= 20)
        {
            if (clouds != null)
                for (var i = clouds.Transform.ChildCount - 1; i >= 0; i--) Destroy(clouds.Transform.GetChild(i).GameObject);
            fartCounter = 0;
        }
        playAnimation("fart", FartSounds, false);
        var template = Resources.Load<Prefab>(TemplatePaths.Fart);
        if (template == null || clouds == null) return;
        var cloud = Instantiate(template, clouds.Transform);
        cloud.GetComponent<Animator>()?.SetTrigger("FartStart");
        fartCounter++;
    }

    /// <summary>The first reaction when a room opens: flies round a dirty pet, then the worst need shows.</summary>
    private void showMood()
    {
        if (cleanShower is >= 0 and < 30)
        {
            var flies = Find("FliesContainer");
            if (flies != null) flies.Transform.LocalScale = Vector3.One;
        }
        if (Scene.Name == "Bedroom") return;
        if (happiness is >= 0 and < 30) playAnimation("bored", OwnSound("bored"), false);
        else if (awake is >= 0 and < 30) playAnimation("sleepy", OwnSound("sleeping_02"), true);
        else if (foodFull is >= 0 and < 30) playAnimation("hungry", OwnSound("hungry"), false);
        else if (cleanToilet is >= 0 and < 10) playAnimation("needs_a_bathroom", OwnSound("needs_a_bathroom"), false);
    }

    /// <summary>Taps and swipes on the pet, after the meters each frame.</summary>
    private void handleTouch()
    {
        var (down, up) = (Input.GetMouseButtonDown(0), Input.GetMouseButtonUp(0));
        if (up && down && Input.GetMouseButton(0))
        {
            // Released and pressed again between two frames: the release ends the old press, the new one is held.
            releaseCounts = pressOnPet;
            pressOnPet = !PressOnScreenItem();
        }
        else
        {
            if (down) pressOnPet = !PressOnScreenItem();
            releaseCounts = up && pressOnPet;
            if (up) pressOnPet = false;
        }
        if (!isTouchEnabled) return;
        var camera = Runtime.MainCamera;
        if (camera == null) return;
        // A press or release on a button over the pet is meant for the button, not the pet.
        if ((Input.GetMouseButtonDown(0) || Input.GetMouseButtonUp(0)) && Runtime.Pointer.IsOverControl(Input.MousePosition))
        {
            isSwipe = false;
            return;
        }
        var ray = camera.ScreenPointToRay(Input.MousePosition);
        var hits = Runtime.Physics3D.Raycast(ray, out _, float.PositiveInfinity);
        if (hits) Swipe();
        if (releaseCounts && !isSwipe && Scene.Name != "FoodGame" && hits)
        {
            howManyHits++;
            if (howManyHits >= 3)
            {
                if (Scene.Name != "Bathroom") playAnimation("fall_down2");
                howManyHits = 0;
            }
            else playAnimation("punch_head");
        }
        isSwipe = false;
    }

    /// <summary>Whether the pointer is on something the player can press (a tool, a window, a panel, a button).</summary>
    private bool PressOnScreenItem() =>
        Runtime.MainCamera is { } camera && Runtime.Pointer.TopGraphicAt(Scene, camera.ScreenToWorldPoint(Input.MousePosition)) != null;

    public void Swipe()
    {
        if (Scene.Name == "FoodGame") return;
        var pointer = new Vector2(Input.MousePosition.X, Input.MousePosition.Y);
        if (Input.GetMouseButtonDown(0)) firstPressPos = pointer;
        if (!releaseCounts) return;
        secondPressPos = pointer;
        var delta = secondPressPos - firstPressPos;
        currentSwipe = delta.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(delta);
        var rx = (int)MathF.Round(currentSwipe.X, MidpointRounding.ToEven);
        var ry = (int)MathF.Round(currentSwipe.Y, MidpointRounding.ToEven);
        Log.Debug("currentSwipe.y = " + ry);
        Log.Debug("currentSwipe.x = " + rx);
        var bathroom = Scene.Name == "Bathroom";
        if (ry > 0)
        {
            isSwipe = true;
            if (!bathroom) playAnimation("dance");
        }
        if (ry < 0)
        {
            isSwipe = true;
            if (!bathroom) playAnimation("dance");
        }
        if (rx < 0)
        {
            isSwipe = true;
            playAnimation("slap_right");
        }
        if (rx > 0)
        {
            isSwipe = true;
            playAnimation("slap_left");
        }
    }

    /// <summary>Toggles sleep: the room goes dark, the music plays and rest comes back one point a second.</summary>
    public void sleep()
    {
        var dark = Find("Dark")?.GetComponent<Image>();
        if (dark == null) return;
        var zzz = Find("Zzz");
        var music = Find("MusicManager")?.GetComponent<AudioSource>();
        if (dark.Enabled)
        {
            Sfx?.Stop();
            music?.Stop();
            if (zzz != null) zzz.Transform.LocalScale = Vector3.Zero;
            PetAnimator?.SetTrigger("standing");
            CancelInvoke(nameof(updateAwakeMethod));
        }
        else
        {
            if (zzz != null) zzz.Transform.LocalScale = Vector3.One;
            music?.Play();
            playAnimation("sleeping_02", OwnSound("sleeping_02"), true);
            InvokeRepeating(updateAwakeMethod, 2f, 1f);
        }
        dark.Enabled = !dark.Enabled;
    }

    public void updateAwakeMethod() => Find("Character")?.GetComponent<Character>()?.updateAwake(1f);

    /// <summary>A visit to the toilet: 1 s transition, 9 s seated, 1 s back, with touch off throughout.</summary>
    public void useToilet()
    {
        if (cleanToilet >= 30f)
        {
            playAnimation("shaking", OwnSound("shaking"), false);
            return;
        }
        var window = Find("FurnitureUpgradeWindow");
        if (!isTouchEnabled || (window != null && window.Transform.LocalScale != Vector3.Zero)) return;
        Find("BathroomTransitionCircle")?.GetComponent<Animator>()?.SetTrigger("TransitionStart");
        SetCanvas("Bubbles", false);
        isTouchEnabled = false;
        Find("Character")?.GetComponent<Character>()?.updateCleanToilet(30f);
        Invoke(useToiletDelayed, 1f);
    }

    public void useToiletDelayed()
    {
        SetShowerTools(false);
        SetScale(ToiletVisit.CurtainSlot, Vector3.One);
        SetContainer(new Vector3(236, -348, -106));
        PetAnimator?.SetTrigger("poop");
        Sfx?.PlayOneShot(Resources.Load<AudioClip>(PetSounds.Path(PetSounds.Pee(Random.Range(1, PetSounds.PeeCount + 1)))));
        Visit.Sit();
        Invoke(stopUsingToilet, 9f);
    }

    public void stopUsingToilet()
    {
        Sfx?.Stop();
        Visit.Flush();
        Find("BathroomTransitionCircle")?.GetComponent<Animator>()?.SetTrigger("TransitionStart");
        Invoke(stopUsingToiletDelayed, 1f);
    }

    public void stopUsingToiletDelayed()
    {
        SetShowerTools(true);
        SetScale(ToiletVisit.CurtainSlot, Vector3.Zero);
        SetCanvas("Bubbles", true);
        SetContainer(new Vector3(-89, -369, -365));
        PetAnimator?.SetTrigger("standing");
        Visit.StepOut();
        isTouchEnabled = true;
    }

    private ToiletVisit? visit;
    /// <summary>The visit's little scene behind the curtain, made at the first visit.</summary>
    private ToiletVisit Visit => visit ??= GetComponent<ToiletVisit>() ?? GameObject.AddComponent<ToiletVisit>();

    private void SetShowerTools(bool on)
    {
        var shower = Find("Shower");
        if (shower != null)
        {
            if (shower.GetComponent<Image>() is { } img) img.Enabled = on;
            if (shower.GetComponent<BoxCollider2D>() is { } box) box.Enabled = on;
        }
        if (Find("ShowerTube")?.GetComponent<Image>() is { } tube) tube.Enabled = on;
        if (Find("Sponge")?.GetComponent<Image>() is { } sponge) sponge.Enabled = on;
    }

    private void SetScale(string name, Vector3 scale)
    {
        var obj = Find(name);
        if (obj != null) obj.Transform.LocalScale = scale;
    }

    private void SetCanvas(string name, bool on)
    {
        if (Find(name)?.GetComponent<Canvas>() is { } c) c.Enabled = on;
    }

    private void SetContainer(Vector3 at)
    {
        var container = Find("CharacterContainer");
        if (container != null) container.Transform.LocalPosition = at;
    }
}
