using Quorvin.Engine.Physics3D;
using Quorvin.Game.Minigames.Common;

namespace Quorvin.Game.Minigames.Slicing;

/// <summary>
/// The blade: an invisible trigger volume that follows the finger (on the desktop, the pointer while the left button
/// is held, or the pad's cursor while A is held) and slices what it touches. It keeps the score and the lives, and feeds the overlay. The run ends on the
/// first frame that finds no lives left; from then on the blade neither follows nor slices.
/// </summary>
public sealed class Game10_Player : Behaviour, IOverlayRun
{
    public const string SceneName = "Game 10";

    public int score;
    public int lives = 3;
    public Vector3 pos;
    public bool dead;

    private readonly MinigameOverlay overlay = new(SceneName, backRestoresTimeScale: false);
    private readonly PadCursor padCursor = new();
    private Collider? blade;

    /// <summary>The overlay, so the game's keys leave the way its buttons do.</summary>
    public MinigameOverlay Overlay => overlay;
    public int OverlayScore => score;
    /// <summary>Fruit falling out after the end keep taking lives below 0; the badge stays at 0.</summary>
    public int OverlayLives => dead ? 0 : Math.Max(0, lives);
    public bool OverlayOver => dead;

    /// <summary>Whether the blade can slice in this frame: a finger is down and the run goes on.</summary>
    public bool Cutting => blade is { Enabled: true };

    /// <summary>Whether the pad aims the blade now (its stick moved since the mouse did), cutting or not.</summary>
    public bool PadAiming => padCursor.Active && !dead;

    protected override void Start()
    {
        InvokeRepeating(updateHappinessInvoke, HappinessReward.Delay, HappinessReward.Every);
        Screen.Orientation = Engine.Screen.Orientation.Portrait;
        Screen.SleepTimeout = Engine.Screen.ScreenState.SleepTimeoutNever;
        blade = GetComponent<Collider>();
        // The stick moves the blade and A held cuts: neither moves nor presses the focus here.
        PadSteering.ReserveArrows(Runtime);
        Runtime.Pointer.Focus.ReservePadA();
    }

    protected override void Update()
    {
        if (dead || overlay.IsPaused)
        {
            SetBlade(false);
            return;
        }
        if (lives <= 0)
        {
            dead = true;
            SetBlade(false);
        }
        Follow();
    }

    /// <summary>
    /// One finger down moves the blade there and lets it cut; none, or more than one, stops it where it is. Without a
    /// touch screen the pointer with the left button held is that finger.
    /// </summary>
    private void Follow()
    {
        var camera = Runtime.MainCamera;
        int fingers;
        Vector3 point;
        if (Input.TouchCount > 0)
        {
            fingers = Input.TouchCount;
            point = fingers == 1 ? new Vector3(Input.GetTouch(0).Position, 1f) : default;
        }
        else
        {
            var padPoint = padCursor.Point(Input, Screen.Width, Screen.Height, Time.UnscaledDeltaTime);
            var held = padCursor.Active ? Input.GetPadButton(Engine.Input.PadButton.A) : Input.GetMouseButton(0);
            fingers = held ? 1 : 0;
            point = new Vector3(padPoint, 0f);
        }
        if (fingers != 1 || camera == null)
        {
            // The pad's cursor moves the blade, sheathed, so its tip shows where a cut would start.
            if (padCursor.Active && camera != null && Input.TouchCount == 0) MoveTo(camera.ScreenToWorldPoint(point));
            SetBlade(false);
            return;
        }
        MoveTo(camera.ScreenToWorldPoint(point));
        // A run that ended this frame still follows, but no longer cuts.
        SetBlade(!dead);
    }

    private void MoveTo(Vector3 world)
    {
        pos = world;
        Transform.Position = new Vector3(pos.X, pos.Y, 0f);
    }

    private void SetBlade(bool on)
    {
        if (blade != null) blade.Enabled = on;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var obj = other.GameObject;
        if (obj.Tag == "Fruit")
        {
            if (obj.GetComponent<Game10_Fruit>() is not { } fruit || !fruit.Hit()) return;
            score++;
        }
        else if (obj.Tag == "Enemy") obj.GetComponent<Game10_Bomb>()?.Hit();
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
}
