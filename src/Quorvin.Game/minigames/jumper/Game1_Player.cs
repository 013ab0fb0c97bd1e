using Quorvin.Game.Home;
using Quorvin.Game.Minigames.Common;

namespace Quorvin.Game.Minigames.Jumper;

/// <summary>
/// The jumper: falls under gravity, bounces off platforms under its feet, steers sideways, scores its distance from
/// the origin at its best height (paid out in coins as the score changes), lays new platforms ahead of the camera and
/// feeds the overlay. The run ends once it falls 50 pixels below the bottom of the screen.
/// </summary>
public sealed class Game1_Player : Behaviour, IOverlayRun
{
    public const string SceneName = "Game 1";
    /// <summary>How far the jumper may come to either screen edge, in pixels, and still be steered toward it.</summary>
    public const float EdgeMargin = 35f;
    public const float KeySpeed = 5f;
    public const float DeathDepth = -50f;
    public const float RayLength = 0.5f;

    public GameObject? ray;
    public float moveSpeed = 10f;
    public float jumpSpeed = 11f;
    public float gravity = 16f;
    public AudioClip? audioJump;
    public AudioClip? audioDead;
    public Prefab? platform;
    public GameObject? cameraGo;
    public int score;
    public Vector3 dir;
    public Vector3 screen;
    public bool updateRay = true;
    public bool dead;
    public float bestYPosition;
    public GameObject? lastPlatform;
    public GameObject? spawnPosition;
    public float spawnDistance = 1.8f;
    /// <summary>Steer by tilting the device (a phone) rather than by keys.</summary>
    public bool tiltSteering;

    private readonly MinigameOverlay overlay = new(SceneName, backRestoresTimeScale: true);

    /// <summary>The overlay, so the game's keys leave the way its buttons do.</summary>
    public MinigameOverlay Overlay => overlay;
    public int OverlayScore => score;
    /// <summary>The jumper has no lives: one fall ends the run.</summary>
    public int OverlayLives => 0;
    public bool OverlayOver => dead;

    protected override void Start()
    {
        InvokeRepeating(updateHappinessInvoke, HappinessReward.Delay, HappinessReward.Every);
        Screen.Orientation = Engine.Screen.Orientation.Portrait;
        PadSteering.ReserveArrows(Runtime);
        if (platform != null && spawnPosition != null)
            lastPlatform = Instantiate(platform, spawnPosition.Transform.Position, Quaternion.Identity);
        Screen.SleepTimeout = Engine.Screen.ScreenState.SleepTimeoutNever;
    }

    protected override void Update()
    {
        if (dead || overlay.IsPaused) return;
        MoveUpdate();
        if (updateRay) UpdateRay();
        UpdateScreen();
        UpdateBest();
        if (spawnPosition != null && lastPlatform != null
            && spawnPosition.Transform.Position.Y > lastPlatform.Transform.Position.Y + spawnDistance)
            InstantiatePlatform();
    }

    /// <summary>Steering from the tilt or the keys, then gravity; moves along the jumper's own axes.</summary>
    public void MoveUpdate()
    {
        if (tiltSteering)
        {
            double a = Input.Acceleration.X;
            dir.X = (a > 0.1 && screen.X > EdgeMargin) || (a < -0.1 && screen.X < Screen.Width - EdgeMargin)
                ? Input.Acceleration.X * moveSpeed
                : 0f;
        }
        else
        {
            var (left, right) = PadSteering.Held(Input);
            var lean = left ? -1f : right ? 1f : PadSteering.Stick(Input);
            if (lean < 0 && screen.X > EdgeMargin) dir.X = lean * KeySpeed;
            else if (lean > 0 && screen.X < Screen.Width - EdgeMargin) dir.X = lean * KeySpeed;
            else dir.X = 0f;
        }
        var dt = Time.SmoothDeltaTime;
        dir.Y -= gravity * dt;
        Transform.LocalPosition += Vector3.Transform(dir * dt, Transform.LocalRotation);
    }

    /// <summary>A short ray down from the feet: a platform under them bounces the jumper.</summary>
    public void UpdateRay()
    {
        if (ray == null) return;
        if (!Runtime.Physics3D.Raycast(ray.Transform.Position, -Vector3.UnitY, out var hit, RayLength)) return;
        if (hit.GameObject.Tag == "Platform") Jump();
    }

    public void Jump()
    {
        dir.Y = jumpSpeed;
        Play(audioJump);
    }

    /// <summary>A copy of the platform at the marker's height, somewhere between x -2.6 and 2.4, behind the jumper.</summary>
    public void InstantiatePlatform()
    {
        if (platform == null || spawnPosition == null) return;
        var k = Random.Range(-13, 13);
        lastPlatform = Instantiate(platform, new Vector3(0.2f * k, spawnPosition.Transform.Position.Y, 1f), Quaternion.Identity);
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

    private void UpdateScreen()
    {
        var camera = Runtime.MainCamera;
        if (camera == null) return;
        screen = camera.WorldToScreenPoint(Transform.Position);
        if (screen.Y >= DeathDepth) return;
        dead = true;
        Play(audioDead);
    }

    /// <summary>A new best height re-scores the run; the coins follow the change of the score, up or down.</summary>
    private void UpdateBest()
    {
        var p = Transform.Position;
        if (!(p.Y > bestYPosition)) return;
        bestYPosition = p.Y;
        var d = (int)p.Length();
        if (d != score)
        {
            Wallet.increaseCoins(d - score);
            score = d;
        }
        if (cameraGo != null) cameraGo.Transform.Position = new Vector3(0, bestYPosition, -10);
    }

    private void Play(AudioClip? clip)
    {
        if (GetComponent<AudioSource>() is not { } source) return;
        source.Clip = clip;
        source.Play();
    }
}
