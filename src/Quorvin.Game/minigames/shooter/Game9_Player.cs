using Quorvin.Game.Home;
using Quorvin.Game.Minigames.Common;

namespace Quorvin.Game.Minigames.Shooter;

/// <summary>
/// The robot's ship: it sits one unit above the pointer, fires a volley from every muzzle about every 0.2 s while the
/// fire input is held, loses a life to every enemy that rams it (then blinks, safe, for a second) and vanishes with
/// the third. It keeps the score and feeds the overlay.
/// </summary>
public sealed class Game9_Player : Behaviour, IOverlayRun
{
    public const string SceneName = "Game 9";
    public const string EnemyTag = "Enemy";
    /// <summary>Seconds the fire input must have been held (or released) before the next volley.</summary>
    public const float FireDelay = 0.2f;
    public const float BlinkStep = 0.2f;
    /// <summary>The model's uniform scale, which the blink restores.</summary>
    public const float ModelScale = 11f;

    public GameObject? mesh;
    public List<GameObject> bulletSpawnPos = new();
    public Prefab? bullet;
    public Prefab? explosion;
    public int hp = 3;
    public int score;
    public float tmpFireTime;
    public bool dead;
    public Vector3 pos;
    public bool canBeHit = true;
    /// <summary>Steer and fire by touch (a phone): only while a finger is on the screen.</summary>
    public bool touchSteering;
    public AudioClip? audioShot;
    public AudioClip? audioHurt;
    public AudioClip? audioDead;

    private int blinks;
    private Action? nextBlink;
    private readonly MinigameOverlay overlay = new(SceneName, backRestoresTimeScale: false);
    private readonly PadCursor padCursor = new();

    /// <summary>The overlay, so the game's keys leave the way its buttons do.</summary>
    public MinigameOverlay Overlay => overlay;
    public int OverlayScore => score;
    public int OverlayLives => Math.Max(0, hp);
    public bool OverlayOver => dead;

    protected override void Start()
    {
        InvokeRepeating(updateHappinessInvoke, HappinessReward.Delay, HappinessReward.Every);
        Screen.Orientation = Engine.Screen.Orientation.Portrait;
        Screen.SleepTimeout = Engine.Screen.ScreenState.SleepTimeoutNever;
        // The stick and d-pad steer the ship, A fires: neither moves nor presses the focus here.
        PadSteering.ReserveArrows(Runtime);
        Runtime.Pointer.Focus.ReservePadA();
    }

    protected override void Update()
    {
        if (dead || overlay.IsPaused) return;
        // On a phone nothing happens for the ship while no finger is down.
        if (touchSteering && Input.TouchCount == 0) return;
        MoveUpdate();
        ShotUpdate();
    }

    /// <summary>The ship goes one unit above the world point 1 unit in front of the camera under the pointer.</summary>
    public void MoveUpdate()
    {
        var camera = Runtime.MainCamera;
        if (camera == null) return;
        var point = touchSteering ? Input.GetTouch(0).Position : padCursor.Point(Input, Screen.Width, Screen.Height, Time.UnscaledDeltaTime);
        pos = camera.ScreenToWorldPoint(new Vector3(point, 1f));
        Transform.Position = new Vector3(pos.X, pos.Y + 1f, pos.Z);
    }

    /// <summary>One volley once more than 0.2 s have gone by; letting go readies the next frame's volley.</summary>
    public void ShotUpdate()
    {
        if (tmpFireTime <= FireDelay)
        {
            tmpFireTime += Time.DeltaTime;
            return;
        }
        if (!FireHeld())
        {
            tmpFireTime = FireDelay;
            return;
        }
        // Without muzzles or a bullet nothing fires, and the time stays above the delay.
        if (bullet == null || bulletSpawnPos.Count == 0) return;
        for (var i = 0; i < bulletSpawnPos.Count; i++)
            Instantiate(bullet, bulletSpawnPos[i].Transform.Position, Quaternion.Identity);
        tmpFireTime = 0f;
        // The volleys come five times a second; softer than the other sounds, they stay pleasant.
        PlayOneShot(audioShot, 0.5f);
    }

    private bool FireHeld() => touchSteering
        ? Input.TouchCount > 0
        : Input.GetMouseButton(0) || Input.GetPadButton(Engine.Input.PadButton.A) || Input.GetPadButton(Engine.Input.PadButton.RightTrigger);

    /// <summary>Adds points to the score and credits the new running total in coins.</summary>
    public void AddScore(int points)
    {
        score += points;
        Wallet.increaseCoins(score);
    }

    public void updateHappinessInvoke() => HappinessReward.Give(this);

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus) overlay.PauseRun(Runtime, dead);
    }

    protected override void OnApplicationPause(bool pauseStatus)
    {
        if (pauseStatus) overlay.PauseRun(Runtime, dead);
    }

    protected override void OnTriggerEnter(Engine.Physics3D.Collider other)
    {
        // After the last life nothing more happens, also for a second enemy arriving in the same step.
        if (dead || !canBeHit || other.GameObject.Tag != EnemyTag) return;
        hp--;
        if (hp <= 0)
        {
            dead = true;
            SetModelScale(0f);
            if (GetComponent<Engine.Physics3D.Collider>() is { } own) own.Enabled = false;
            PlayOneShot(audioDead);
        }
        else
        {
            StartBlink();
            PlayOneShot(audioHurt);
        }
        if (explosion != null) Instantiate(explosion, Transform.Position, Quaternion.Identity);
        Destroy(other.GameObject);
    }

    /// <summary>The blink after a ramming: hidden and safe, shown and hidden every 0.2 s, whole again after 1 s.</summary>
    private void StartBlink()
    {
        canBeHit = false;
        SetModelScale(0f);
        blinks = 0;
        Invoke(nextBlink ??= Blink, BlinkStep);
    }

    // Each step waits 0.2 s of game time from the frame the last one ran on.
    private void Blink()
    {
        blinks++;
        SetModelScale(blinks % 2 == 1 ? ModelScale : 0f);
        if (blinks < 5)
        {
            Invoke(nextBlink!, BlinkStep);
            return;
        }
        SetModelScale(ModelScale);
        canBeHit = true;
    }

    private void SetModelScale(float s)
    {
        if (mesh != null) mesh.Transform.LocalScale = new Vector3(s, s, s);
    }

    private void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (clip != null && GetComponent<AudioSource>() is { } source) source.PlayOneShot(clip, volume);
    }
}
