using System.Text.Json;
using Quorvin.Engine.Diagnostics;
using Quorvin.Game.Home;
using Quorvin.Game.Minigames.Common;
using Quorvin.Game.Pet;

namespace Quorvin.Game.Minigames.Food;

/// <summary>
/// The food-catching game's screen: the lives and coin displays, pause and sound, game over, restart, sharing,
/// leaving, and the pet's happiness reward while it plays.
/// </summary>
public sealed class FoodGameplayUIManager : Behaviour, IDumpState
{
    /// <summary>Set by pause, unpause, start and game over; only the pause toggle reads it.</summary>
    public static bool isPaused { get => Fields.isPaused; set => Fields.isPaused = value; }
    /// <summary>What the lives display starts from; during play the display itself counts the lives.</summary>
    public static int lives { get => Fields.lives; set => Fields.lives = value; }

    private static GameRuntime Running => GameRuntime.Current;
    private static GameObject? Named(string name) => Running.ActiveScene?.Find(name);

    protected override void Start()
    {
        Screen.Orientation = Engine.Screen.Orientation.Portrait;
        InvokeRepeating(updateHappinessInvoke, 2f, 2f);
        updateUI();
    }

    public void updateHappinessInvoke() => Find("Character")?.GetComponent<Character>()?.updateHappiness(0.5f);

    public void pauseGame()
    {
        disableVolume();
        isPaused = true;
        SetCanvas("PauseWindow", true);
        Time.TimeScale = 0f;
    }

    public void unpauseGame()
    {
        isPaused = false;
        enableVolume();
        SetCanvas("PauseWindow", false);
        Time.TimeScale = 1f;
    }

    /// <summary>Pauses or resumes; a finished game stays finished, its card's buttons are the way on.</summary>
    public void togglePauseButton()
    {
        if (IsOver) return;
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

    private void PauseIfPlaying()
    {
        if (!isPaused && !IsOver) pauseGame();
    }

    public void disableVolume() => SetSources(false);

    public void enableVolume() => SetSources(true);

    private static void SetSources(bool on)
    {
        if (Named("AudioManager")?.GetComponent<AudioSource>() is { } effects) effects.Enabled = on;
        if (Named("MusicManager")?.GetComponent<AudioSource>() is { } music) music.Enabled = on;
    }

    public void gameStart()
    {
        isPaused = false;
        Time.TimeScale = 1f;
        SetCanvas("GameOverWindow", false);
        if (Find("MusicManager")?.GetComponent<AudioSource>() is { } music) music.Enabled = true;
    }

    /// <summary>Ends the game: the clock stops, the game-over window opens, the music stops, the game-over count grows.</summary>
    public static void gameOver()
    {
        isPaused = true;
        Running.Time.TimeScale = 0f;
        var window = Named("GameOverWindow");
        if (window != null)
        {
            if (window.GetComponent<Canvas>() is { } canvas) canvas.Enabled = true;
            window.GetComponent<Animator>()?.SetTrigger("open");
        }
        if (Named("MusicManager")?.GetComponent<AudioSource>() is { } music) music.Enabled = false;
        var store = Running.Settings;
        StoredCounters.Add(store, "numberOfGameovers", 1);
    }

    public void reloadGame() => MinigameExits.Reload(this);

    public void backToMain() => MinigameExits.ToMain(this);

    /// <summary>The lives the display starts from, then the coin balance in "wallet_text" and "WalletTop".</summary>
    public static void updateUI()
    {
        SetText("lives_text", lives);
        var balance = Wallet.getAmount();
        SetText("wallet_text", balance);
        SetText("WalletTop", balance);
    }

    public static void decreaseLives()
    {
        lives--;
        Named("LIVES")?.GetComponent<Animator>()?.SetTrigger("hurt");
        updateUI();
    }

    public static void increaseLives()
    {
        lives++;
        updateUI();
    }

    public void initLives() => lives = 1;

    public static int getLives() => lives;

    public void facebookShare() => ShareAction.Share();

    public void ShowRewardedAd() { }

    public void DumpState(Utf8JsonWriter writer)
    {
        writer.WriteBoolean("isPaused", isPaused);
        writer.WriteNumber("lives", lives);
    }

    /// <summary>The game-over card is up: the run is over until a restart.</summary>
    private static bool IsOver => Named("GameOverWindow")?.GetComponent<Canvas>() is { Enabled: true };

    private static void SetText(string name, int value)
    {
        if (Named(name)?.GetComponent<Text>() is { } text) text.Value = NumberTexts.Plain.Of(value);
    }

    private static void SetCanvas(string name, bool on)
    {
        if (Named(name)?.GetComponent<Canvas>() is { } canvas) canvas.Enabled = on;
    }

    private static ClassFieldSet Fields => GameRuntime.Current.ClassFields.Of<ClassFieldSet>();

    /// <summary>The class-level fields, one set per runtime.</summary>
    private sealed class ClassFieldSet
    {
        public bool isPaused = true;
        public int lives = 3;
    }
}
