using Quorvin.Game.Home;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Minigames.Common;

/// <summary>
/// Draws a numbered minigame's overlay as canvas objects: the score pill and lives badge at the top left, the "Back"
/// button at the top right, the game-over card (score, coins won, "Play Again", "Back") and the pause card. The layout
/// is in reference pixels of the game area from its top-left corner, so the overlay keeps its size relative to the game
/// at any window size and every button covers the rectangle <see cref="MinigameOverlay"/> gives it.
/// </summary>
public sealed class OverlayHud : Behaviour
{
    /// <summary>How far a pressed button's label sinks with its face.</summary>
    private const float PressDip = 6f;
    /// <summary>Seconds a card takes to pop open, on real time: a little small, a little large, then its size.</summary>
    public const float PopTime = 0.25f;
    private static readonly NumberTexts CoinsWon = new("+", 1000);

    public IOverlayRun? run;
    public Text? score;
    public Text? lives;
    public GameObject? card;
    public GameObject? pause;
    public Text? cardScore;
    public Text? cardCoins;
    /// <summary>How to play, for the first seconds; a card showing puts it away.</summary>
    public GameObject? hint;
    /// <summary>The buttons whose labels sink with them, and their labels.</summary>
    public Button[] buttons = [];
    public Transform[] labels = [];

    private float[] labelY = [];
    private int shownScore = int.MinValue, shownLives = int.MinValue, shownCardScore = int.MinValue;
    private long shownWon = long.MinValue;
    private int startBalance;
    private float cardAge = PopTime, pauseAge = PopTime;

    protected override void Start()
    {
        startBalance = Wallet.getAmount();
        labelY = new float[labels.Length];
        for (var i = 0; i < labels.Length; i++) labelY[i] = labels[i].LocalPosition.Y;
        Refresh();
    }

    protected override void LateUpdate() => Refresh();

    private void Refresh()
    {
        if (run == null) return;
        var overlay = run.Overlay;
        var over = run.OverlayOver && !overlay.IsPaused;
        SetNumber(score, run.OverlayScore, ref shownScore, NumberTexts.Plain);
        SetNumber(lives, run.OverlayLives, ref shownLives, NumberTexts.Plain);
        Show(pause, overlay.IsPaused, ref pauseAge);
        Show(card, over, ref cardAge);
        if (hint != null && hint.ActiveSelf && (over || overlay.IsPaused)) hint.SetActive(false);
        if (over)
        {
            SetNumber(cardScore, run.OverlayScore, ref shownCardScore, NumberTexts.Score);
            // The coins this run brought, whatever way the game pays them out.
            var won = Math.Clamp((long)Wallet.getAmount() - startBalance, 0, int.MaxValue);
            if (won != shownWon && cardCoins != null)
            {
                shownWon = won;
                cardCoins.Value = CoinsWon.Of((int)won);
            }
        }
        for (var i = 0; i < buttons.Length && i < labelY.Length; i++)
        {
            var y = labelY[i] - (buttons[i].IsPressed ? PressDip : 0f);
            var p = labels[i].LocalPosition;
            if (p.Y != y) labels[i].LocalPosition = p with { Y = y };
        }
    }

    /// <summary>Shows or hides a card; one just shown pops open.</summary>
    private void Show(GameObject? window, bool shown, ref float age)
    {
        if (window == null) return;
        if (window.ActiveSelf != shown)
        {
            window.SetActive(shown);
            age = 0f;
        }
        if (!shown || age >= PopTime) return;
        age = Math.Min(PopTime, age + Time.UnscaledDeltaTime);
        var x = age / PopTime;
        var s = x >= 1f ? 1f : x < 0.6f ? 0.9f + 0.14f * Motion.Smooth(x, 0f, 0.6f) : 1.04f - 0.04f * Motion.Smooth(x, 0.6f, 1f);
        window.Transform.LocalScale = new Vector3(s, s, 1f);
    }

    private static void SetNumber(Text? text, int value, ref int shown, NumberTexts texts)
    {
        if (text == null || value == shown) return;
        shown = value;
        text.Value = texts.Of(value);
    }
}
