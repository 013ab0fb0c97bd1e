using System.Text.Json;
using Quorvin.Engine.Diagnostics;
using Quorvin.Engine.Physics2D;
using Quorvin.Game.Home;
using Quorvin.Game.Minigames.Common;
using Quorvin.Game.Pet;
using static Quorvin.Game.Minigames.Pipes.PipesObjects;

namespace Quorvin.Game.Minigames.Pipes;

/// <summary>
/// The pipes game's controller: the run's shared state (pause, lives, character), the lives and coin display, the
/// wait for the first tap, pause and resume, game over, restart, sound, sharing and the pet's happiness reward.
/// </summary>
public sealed class GameplayUIManager : Behaviour, IDumpState
{
    public static int numberOfGameovers { get => Fields.numberOfGameovers; set => Fields.numberOfGameovers = value; }
    /// <summary>The character whose art and settings the run uses; set by the scene.</summary>
    public string _character = "robot";
    public static string? character { get => Fields.character; set => Fields.character = value; }
    /// <summary>The run is waiting, paused or over.</summary>
    public static bool isPaused { get => Fields.isPaused; set => Fields.isPaused = value; }
    public static int lives { get => Fields.lives; set => Fields.lives = value; }
    private bool isFirstTouch = true;
    public static AudioClip? audioClipGameOver { get => Fields.audioClipGameOver; set => Fields.audioClipGameOver = value; }
    /// <summary>The player's kinematic flag, remembered across a pause or a game over.</summary>
    public static bool isPlayerKinematic { get => Fields.isPlayerKinematic; set => Fields.isPlayerKinematic = value; }
    public static bool isUsingPowerUp { get => Fields.isUsingPowerUp; set => Fields.isUsingPowerUp = value; }
    private float oldTimeScale = 1f;
    private Vector2 velocityAtPause;

    public bool IsWaitingForFirstTouch => isFirstTouch;

    protected override void Awake()
    {
        character = _character;
        Player.isDead = false;
        PowerUpTimer.isUsingPowerup = false;
        isPlayerKinematic = false;
    }

    protected override void Start()
    {
        // Scaled game time: the reward pauses with the game and comes faster when the course speeds up.
        InvokeRepeating(updateHappinessInvoke, 2f, 2f);
        Screen.Orientation = Engine.Screen.Orientation.LandscapeLeft;
        initLives();
        updateUI();
        if (Settings.GetInt("MusicManager", 0) == 1 && Music is { } music) music.Enabled = true;
        if (Settings.GetInt("AudioManager", 0) == 1 && Effects is { } effects) effects.Enabled = true;
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0)) FirstTouch();
    }

    /// <summary>The first touch of this scene load starts the run; later ones do nothing here.</summary>
    public void FirstTouch()
    {
        if (!isFirstTouch) return;
        unpauseGame();
        isFirstTouch = false;
    }

    public void updateHappinessInvoke() => Get<Character>("Character")?.updateHappiness(0.5f);

    public void initLives()
    {
        lives = 1;
        HurtBadge();
    }

    public static void updateUI()
    {
        var livesText = Get<Text>("lives_text");
        if (livesText == null) return;
        livesText.Value = Decimal(lives);
        var wallet = Get<Text>("wallet_text");
        if (wallet == null) return;
        wallet.Value = Decimal(Wallet.getAmount());
    }

    public static void increaseLives()
    {
        lives++;
        HurtBadge();
        updateUI();
    }

    public static void decreaseLives()
    {
        lives--;
        HurtBadge();
        updateUI();
    }

    public static int getLives() => lives;

    public static void openPowerupTimer() => Get<PowerUpTimer>("POWERUP_TIMER")?.initializePowerUp();

    private static void HurtBadge() => Get<Animator>("LIVES")?.SetTrigger("hurt");

    public void disableVolume() => SetVolume(false);

    public void enableVolume() => SetVolume(true);

    private static void SetVolume(bool on)
    {
        var effects = Effects;
        if (effects == null) return;
        effects.Enabled = on;
        var music = Music;
        if (music == null) return;
        music.Enabled = on;
    }

    public void pauseGame()
    {
        disableVolume();
        isPaused = true;
        var window = Get<Canvas>("PauseWindow");
        if (window == null) return;
        window.Enabled = true;
        var body = PlayerBody;
        if (body == null) return;
        isPlayerKinematic = body.IsKinematic;
        // Held still, the body forgets its speed; the resume gives it back, so a pause does not change the flight.
        velocityAtPause = body.Velocity;
        body.IsKinematic = true;
        oldTimeScale = Time.TimeScale;
        Time.TimeScale = 0f;
    }

    public void unpauseGame()
    {
        isPaused = false;
        enableVolume();
        var window = Get<Canvas>("PauseWindow");
        if (window == null) return;
        window.Enabled = false;
        var body = PlayerBody;
        if (body == null) return;
        body.IsKinematic = isPlayerKinematic;
        if (!isPlayerKinematic) body.Velocity = velocityAtPause;
        velocityAtPause = Vector2.Zero;
        Get<Player>(PlayerName)?.resumed();
        // Once hidden it is still the scene's hint, not a missing object.
        var hint = Scene.FindIncludingInactive("tapToStart");
        if (hint == null) return;
        hint.SetActive(false);
        Time.TimeScale = oldTimeScale;
    }

    /// <summary>
    /// The run's speed, as a power-up's end sets it: at once while the run goes on; while it is paused or over the
    /// clock stays stopped and this is the speed a resume brings back.
    /// </summary>
    public static void setRunTimeScale(float scale)
    {
        if (!isPaused) PipesObjects.Runtime.Time.TimeScale = scale;
        else if (Get<GameplayUIManager>("GameManager") is { } manager) manager.oldTimeScale = scale;
    }

    /// <summary>The player's kinematic flag, as a power-up's end sets it: while paused or over, the flag a resume restores.</summary>
    public static void setPlayerKinematic(bool kinematic)
    {
        if (isPaused) isPlayerKinematic = kinematic;
        else if (PlayerBody is { } body) body.IsKinematic = kinematic;
    }

    public void togglePauseButton()
    {
        if (isPaused) unpauseGame();
        else pauseGame();
    }

    /// <summary>The window lost the focus or was hidden: a run in play pauses as the pause button would.</summary>
    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus) PauseIfPlaying();
    }

    protected override void OnApplicationPause(bool pauseStatus)
    {
        if (pauseStatus) PauseIfPlaying();
    }

    /// <summary>Waiting for the first tap, paused already, or over: nothing to pause.</summary>
    private void PauseIfPlaying()
    {
        if (!isPaused && !Player.isDead) pauseGame();
    }

    /// <summary>Resets the run in place: the player back at the start, the clock at normal speed, the needle at rest.</summary>
    public void gameStart()
    {
        isPaused = false;
        Player.isDead = false;
        PowerUpTimer.isUsingPowerup = false;
        isPlayerKinematic = false;
        var player = Find(PlayerName);
        if (player == null) return;
        if (player.GetComponent<Rigidbody2D>() is { } body) body.IsKinematic = false;
        player.Transform.LocalPosition = new Vector3(-208.6f, 100f, 0f);
        var animator = player.GetComponent<Animator>();
        animator?.SetTrigger("hurt");
        animator?.SetTrigger(_character + "bopple");
        Time.TimeScale = 1f;
        var window = Get<Canvas>("GameOverWindow");
        if (window == null) return;
        window.Enabled = false;
        var music = Music;
        if (music == null) return;
        music.Enabled = Settings.GetInt("MusicManager", 0) == 1;
        var needle = Find("needle");
        if (needle == null) return;
        needle.Transform.LocalPosition = new Vector3(-4.6f, -4.9f, 0f);
        needle.Transform.LocalEulerAngles = new Vector3(0f, 0f, 210f);
    }

    /// <summary>Ends the run: everything stops, the game-over window opens and the game-over count grows.</summary>
    public static void gameOver()
    {
        isPaused = true;
        Player.isDead = true;
        var body = PlayerBody;
        if (body == null) return;
        isPlayerKinematic = body.IsKinematic;
        body.IsKinematic = true;
        PipesObjects.Runtime.Time.TimeScale = 0f;
        var window = PipesObjects.Find("GameOverWindow");
        if (window == null) return;
        if (window.GetComponent<Canvas>() is { } canvas) canvas.Enabled = true;
        window.GetComponent<Animator>()?.SetTrigger("open");
        var music = Music;
        if (music == null) return;
        music.Enabled = false;
        var store = PipesObjects.Runtime.Settings;
        StoredCounters.Add(store, "numberOfGameovers", 1);
    }

    public void reloadGame() => MinigameExits.Reload(this);

    public void backToMain() => MinigameExits.ToMain(this);

    public void facebookShare() => ShareAction.Share();

    public void DumpState(Utf8JsonWriter writer)
    {
        writer.WriteBoolean("isPaused", isPaused);
        writer.WriteNumber("lives", lives);
        writer.WriteString("character", character);
        writer.WriteBoolean("isFirstTouch", isFirstTouch);
        writer.WriteBoolean("isPlayerKinematic", isPlayerKinematic);
    }

    public void openLeaderboard() { }

    public void ShowRewardedAd() { }

    private static Rigidbody2D? PlayerBody => Get<Rigidbody2D>(PlayerName);

    private static ClassFieldSet Fields => GameRuntime.Current.ClassFields.Of<ClassFieldSet>();

    /// <summary>The class-level fields, one set per runtime.</summary>
    private sealed class ClassFieldSet
    {
        public int numberOfGameovers;
        public string? character;
        public bool isPaused = true;
        public int lives = 3;
        public AudioClip? audioClipGameOver;
        public bool isPlayerKinematic;
        public bool isUsingPowerUp;
    }
}
