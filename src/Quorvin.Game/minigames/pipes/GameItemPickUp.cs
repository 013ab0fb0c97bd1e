/*
 * Applies a pick-up's effect when an object tagged Player enters its trigger, chosen by the item's
 * object name. Coins only begin their flight here: FixedUpdate moves them and OnTriggerExit2D
 * credits them. Timed power-ups go through GateOpen, which refuses while PowerUpTimer reports a
 * running countdown and otherwise opens a new one before the effect starts. Other items act
 * directly on lives, coins, the shield or the time scale. A timed item is hidden before the gate
 * is asked, so it disappears even when its effect is refused.
 */
using Quorvin.Assets.Minigames;
using Quorvin.Engine.Physics2D;
using Quorvin.Game.Home;
using static Quorvin.Game.Minigames.Pipes.PipesObjects;

namespace Quorvin.Game.Minigames.Pipes;

/// <summary>What each kind of item does when the player touches it.</summary>
public sealed partial class GameItem
{
    public static readonly Color Cyan = new(0f, 1f, 1f, 1f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color Blue = new(0f, 0f, 1f, 1f);
    public static readonly Color White = new(1f, 1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.9215686f, 0.0156863f, 1f);
    public static readonly Color Red = new(1f, 0f, 0f, 1f);
    public static readonly Color Magenta = new(1f, 0f, 1f, 1f);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Tag != "Player") return;
        // Null if the tagged object has no Player component; the gate and its hint still run then,
        // and just the effect on the player is skipped.
        var player = other.GameObject.GetComponent<Player>();
        var kind = GameObject.Name;
        switch (kind)
        {
            case "gold" or "silver" or "bronze":
                // From here FixedUpdate closes a fraction of the remaining distance to
                // wallet_button per physics step, 6% at a step of 0.02 s. The sprite stays visible
                // so the flight can be seen.
                isMagnetingToWallet = true;
                PlayOnce(Sound("score"));
                break;
            case "magnet":
                Hide();
                if (GateOpen("Attract all items!", Cyan)) player?.useMagnet();
                break;
            case "eagle_eye":
                HideWithSound();
                if (GateOpen("Hide all pipes!", Gray)) player?.useEagleEye();
                break;
            case "jetpack":
                Hide();
                if (GateOpen("Jetpack!", White)) player?.useJetPack();
                break;
            case "giant":
                Hide();
                if (GateOpen("I am a giant!", Magenta)) player?.useGiant();
                break;
            case "chicken":
                HideWithSound();
                if (GateOpen("I am so small!", Yellow)) player?.useAnt();
                break;
            case "invincible":
                HideWithSound();
                if (GateOpen("I am invincible!", Yellow)) player?.useInvincible(SavedDuration);
                break;
            case "times_two" or "times_three":
                HideWithSound();
                var two = kind == "times_two";
                if (GateOpen(two ? "2 times more coins!" : "3 times more coins!", two ? Cyan : White))
                {
                    // Read when a coin's touch ends, not when it begins: a silver coin left while
                    // this is 3 pays 5 * 3 = 15.
                    coinMultiplier = two ? 2 : 3;
                    // The delegate is made on first use and kept, so later multipliers from this
                    // item reuse it.
                    Invoker.InvokeDelayed(resetMultiplier ??= resetCoinMultiplier, SavedDuration);
                }
                break;
            case "winged_boots":
                HideWithSound();
                // Asks the countdown flag directly instead of GateOpen, because this item must
                // respect a running power-up without starting a countdown of its own.
                if (!PowerUpTimer.isUsingPowerup)
                {
                    powerUpHint("Resets level speed", White);
                    Time.TimeScale = 1f;
                }
                break;
            case "clock":
                powerUpHint("Level slow down", Blue);
                HideWithSound();
                if (Time.TimeScale > 1f)
                    Time.TimeScale = Time.TimeScale - 0.04f < 1f ? 1f : Time.TimeScale - 0.08f;
                break;
            case "shield":
                powerUpHint("1 hit shield!", Blue);
                Hide();
                player?.useBubbleShield();
                break;
            case "skull":
                powerUpHint("-1 life! :(", Black);
                HideWithSound();
                GameplayUIManager.decreaseLives();
                break;
            case "life":
                powerUpHint("+1 life!", Red);
                HideWithSound();
                GameplayUIManager.increaseLives();
                break;
            case "burger":
                HideWithSound();
                GameplayUIManager.increaseLives();
                GameplayUIManager.increaseLives();
                powerUpHint("+2 lives!", Red);
                break;
            case "golden_gem":
                powerUpHint("+1000 coins!", Yellow);
                HideWithSound();
                // The full 1000 is paid whatever the coin multiplier. The wallet text is not
                // refreshed here but in OnTriggerExit2D, which rewrites it even for items worth 0.
                Wallet.increaseCoins(1000);
                break;
        }
    }

    /// <summary>Seconds the multipliers and the invincible item last for this character; 0 unless set from outside.</summary>
    private float SavedDuration => Settings.GetInt(DurationKeys.Of(GameplayUIManager.character ?? ""), 0);

    // "<character>_time", joined once per character.
    private static readonly PathCache DurationKeys = new("", "_time");
    private static readonly PathCache ItemPictures = new(PipesAssets.Items);

    /// <summary>
    /// Turns off just the picture: the object keeps its name and collider, so the end of the touch
    /// is still reported.
    /// </summary>
    private void Hide()
    {
        if (GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = false;
    }

    private void HideWithSound()
    {
        Hide();
        PlayOnce(Sound(GameObject.Name));
    }

    /// <summary>A timed power-up starts only while no countdown runs: hint, countdown, icon, then the effect.</summary>
    private bool GateOpen(string hint, Color color)
    {
        // This is PowerUpTimer's flag, separate from the static of the same name on GameItem.
        if (PowerUpTimer.isUsingPowerup) return false;
        powerUpHint(hint, color);
        GameplayUIManager.openPowerupTimer();
        var icon = Find("PowerUpImage");
        if (icon != null)
        {
            // Without a matching sprite the icon keeps its present picture and is still shown.
            if (Resources.Load<Sprite>(ItemPictures.Of(GameObject.Name)) is { } sprite
                && icon.GetComponent<Image>() is { } image)
                image.OverrideSprite = sprite;
            if (icon.GetComponent<Canvas>() is { } canvas) canvas.Enabled = true;
        }
        // True even if the icon is missing, since the countdown has already been requested and the
        // effect must go with it.
        return true;
    }
}
