using System.Text.Json;
using Quorvin.Engine.Diagnostics;
using Quorvin.Engine.Physics2D;
using static Quorvin.Game.Minigames.Pipes.PipesObjects;

namespace Quorvin.Game.Minigames.Pipes;

/// <summary>
/// The flying character: flaps on each tap, loses a life on a solid contact unless protected, blinks while
/// invincible, and dies when the lives run out. Carries the power-ups the course's items grant; their ends are
/// timed on real time by the invoker.
/// </summary>
public sealed partial class Player : Behaviour, IDumpState, BlinkSchedule.ITarget
{
    public Vector2 jumpForce = new(0, 250);
    public AudioClip? jumpAudioClip;
    public AudioClip? gethurt;
    public AudioClip? lose;
    public AudioClip? useJetpack;
    public AudioClip? useBubbleShieldAudioClip;
    public AudioClip? stopUseBubbleShieldAudioClip;
    public AudioClip? useInvincibleAudioClip;
    public AudioClip? useClockAudioClip;
    public AudioClip? useGiantAudioClip;
    public AudioClip? useMagnetAudioClip;
    public AudioClip? useAntAudioClip;
    public bool isUsingJetpack;
    public bool isUsingBubbleShield;
    public bool isUsingInvincible;
    public bool isUsingClock;
    public bool isUsingGiant;
    public bool isUsingMagnet;
    public bool isUsingAnt;
    public bool isUsingEagleEye;
    private bool _jump;
    /// <summary>The player has started dying.</summary>
    public static bool isDead { get => Fields.isDead; set => Fields.isDead = value; }
    private float oldTime;
    private float? protectionOnResume;
    // Kept, so a power-up's search for the pipes allocates nothing.
    private readonly List<GameObject> pipes = new();
    private readonly BlinkSchedule blinking = new();
    // The power-ups' ends, made once: the real-time invoker keeps them until they are due.
    private Invokable? endInvincible;
    private Invokable? endJetPack;
    private Invokable? endGiant;
    private Invokable? endMagnet;
    private Invokable? endAnt;
    private Invokable? endEagleEye;
    private static readonly PathCache BoppleTriggers = new("", "bopple");

    private Rigidbody2D? Body => GetComponent<Rigidbody2D>();
    private Animator? Anim => GetComponent<Animator>();
    private static string Character => GameplayUIManager.character ?? "";

    protected override void Awake()
    {
        GameManager.isUsingPowerUp = false;
        isUsingJetpack = false;
        ShowImage("colored_bg", false);
    }

    protected override void Start()
    {
        Anim?.SetTrigger(Character + "bopple");
        Anim?.SetTrigger("isFlapping");
    }

    /// <summary>The tap control: a flap on the next frame.</summary>
    public void jump() => _jump = true;

    protected override void Update()
    {
        // The jetpack holds the player still; a flap meanwhile is dropped, not kept for later.
        if (_jump && !isUsingJetpack)
        {
            PlayOnce(jumpAudioClip);
            var body = Body;
            if (body != null)
            {
                // From rest, so a flap while falling fast rises as far as one from a standstill.
                body.Velocity = Vector2.Zero;
                body.AddForce(jumpForce);
            }
        }
        _jump = false;
        if (GameplayUIManager.lives <= 0 && !isDead)
        {
            PlayOnce(lose);
            Anim?.SetTrigger("lose");
            isDead = true;
            Invoke(Die, 0.7f);
        }
    }

    public void Die()
    {
        GameplayUIManager.gameOver();
        Effects?.Stop();
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (GameplayUIManager.lives <= 0) return;
        if (isUsingBubbleShield)
        {
            stopUseBubbleShield();
            return;
        }
        if (isUsingInvincible || isUsingEagleEye || isUsingGiant) return;
        GameplayUIManager.decreaseLives();
        if (!isUsingAnt) Anim?.SetTrigger("hurt");
        PlayOnce(gethurt);
        useInvincible(0f);
    }

    /// <summary>Turns the player translucent and protected, until the blinking that follows the duration ends.</summary>
    public void useInvincible(float duration)
    {
        blinking.Clear();
        if (GameplayUIManager.isPaused) return;
        isUsingInvincible = true;
        SetAlpha(0.3f);
        PlayOnce(useInvincibleAudioClip);
        Invoker.InvokeDelayed(endInvincible ??= stopUseInvincible, duration);
    }

    /// <summary>Starts the blinking: five blinks a second for 3 s of game time, protected until 3.3 s.</summary>
    public void stopUseInvincible()
    {
        if (!isUsingInvincible) return;
        blinking.Start(Time);
    }

    /// <summary>The blinking's steps that are due, on the frame's game time after the delayed calls of the frame.</summary>
    protected override void LateUpdate() => blinking.Run(Time, this);

    void BlinkSchedule.ITarget.Blink(float alpha, bool isFinal)
    {
        SetAlpha(alpha);
        if (isFinal) isUsingInvincible = false;
    }

    /// <summary>Lets every pipe be pushed sideways by the player, never up or down.</summary>
    public void setPipesKinematic()
    {
        foreach (var pipe in PipesObjects.Pipes(Scene, pipes))
        {
            if (pipe.GetComponent<Rigidbody2D>() is not { } body) continue;
            body.IsKinematic = false;
            body.Mass = 100f;
            body.FreezePositionY = true;
        }
    }

    public void DumpState(Utf8JsonWriter writer)
    {
        writer.WriteBoolean("isDead", isDead);
        writer.WriteBoolean("isUsingJetpack", isUsingJetpack);
        writer.WriteBoolean("isUsingBubbleShield", isUsingBubbleShield);
        writer.WriteBoolean("isUsingInvincible", isUsingInvincible);
        writer.WriteBoolean("isUsingGiant", isUsingGiant);
        writer.WriteBoolean("isUsingMagnet", isUsingMagnet);
        writer.WriteBoolean("isUsingAnt", isUsingAnt);
        writer.WriteBoolean("isUsingEagleEye", isUsingEagleEye);
    }

    private void SetAlpha(float alpha)
    {
        if (Find(PlayerName)?.GetComponent<SpriteRenderer>() is { } renderer) renderer.Color = renderer.Color with { A = alpha };
    }

    private static void ShowImage(string name, bool shown)
    {
        if (Get<Image>(name) is { } image) image.Enabled = shown;
    }

    private static void ShowSprite(string name, bool shown)
    {
        if (Get<SpriteRenderer>(name) is { } sprite) sprite.Enabled = shown;
    }

    private static void SetEffectsPitch(float pitch)
    {
        if (Effects is { } effects) effects.Pitch = pitch;
    }

    private static ClassFieldSet Fields => GameRuntime.Current.ClassFields.Of<ClassFieldSet>();

    /// <summary>The class-level fields, one set per runtime.</summary>
    private sealed class ClassFieldSet
    {
        public bool isDead;
    }
}
