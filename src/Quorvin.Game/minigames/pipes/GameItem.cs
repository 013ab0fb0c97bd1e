using Quorvin.Engine.Physics2D;
using Quorvin.Game.Home;
using static Quorvin.Game.Minigames.Pipes.PipesObjects;

namespace Quorvin.Game.Minigames.Pipes;

/// <summary>
/// A pick-up in an item slot of the course; what it is comes from its object's name, which the course's roll sets.
/// Touching it applies its effect; a coin flies to the wallet button and is credited when the touch ends.
/// </summary>
public sealed partial class GameItem : Behaviour
{
    public int value;
    public static int coinMultiplier { get => Fields.coinMultiplier; set => Fields.coinMultiplier = value; }
    public AudioClip? sound;
    /// <summary>The magnet power-up pulls every item toward the player.</summary>
    public static bool useMagnet { get => Fields.useMagnet; set => Fields.useMagnet = value; }
    public static bool isUsingPowerup { get => Fields.isUsingPowerup; set => Fields.isUsingPowerup = value; }
    public bool isMagnetingToWallet;
    public Vector3 originalPosition;
    public int powerUpNumber = 1;

    private static readonly string[] HintLabels = [null!, "PowerUpHint1", "PowerUpHint2", "PowerUpHint3"];
    private Invokable? resetMultiplier;

    /// <summary>Coins credited per touch, before the multiplier.</summary>
    public static int CoinValue(string name) => name switch
    {
        "bronze" => 10,
        "silver" => 5,
        "gold" => 1,
        _ => 0,
    };

    protected override void Awake()
    {
        isUsingPowerup = false;
        useMagnet = false;
        coinMultiplier = 1;
        originalPosition = Transform.LocalPosition;
        isMagnetingToWallet = false;
        powerUpNumber = 1;
        value = 0;
    }

    protected override void FixedUpdate()
    {
        var step = Time.FixedDeltaTime;
        if (isMagnetingToWallet) PullToward("wallet_button", Math.Min(1f, 3f * step));
        else if (useMagnet) PullToward(PlayerName, Math.Min(1f, step));
        // Solid while the run waits or is over, so nothing is picked up then.
        if (GetComponent<BoxCollider2D>() is { } box) box.IsTrigger = !GameplayUIManager.isPaused;
    }

    private void PullToward(string name, float fraction)
    {
        if (Find(name) is not { } target) return;
        var from = Transform.Position;
        var to = target.Transform.Position;
        Transform.Position = new Vector3(from.X + (to.X - from.X) * fraction, from.Y + (to.Y - from.Y) * fraction, from.Z);
    }

    /// <summary>Shows a hint on the next of the three hint labels.</summary>
    public void powerUpHint(string text, Color color)
    {
        powerUpNumber = powerUpNumber + 1 > 3 ? 1 : powerUpNumber + 1;
        // Only labels 1 to 3 exist; a number set from outside beyond them finds none.
        var label = powerUpNumber is >= 1 and <= 3 ? Find(HintLabels[powerUpNumber]) : null;
        if (label?.GetComponent<Text>() is not { } hint) return;
        hint.Value = text;
        hint.Color = color;
        label.GetComponent<Animator>()?.SetTrigger("ItemUp");
    }

    public void resetCoinMultiplier() => coinMultiplier = 1;

    protected override void OnTriggerExit2D(Collider2D other)
    {
        value = 0;
        if (other.GameObject.Tag != "Player") return;
        value = CoinValue(GameObject.Name) * coinMultiplier;
        var store = Settings;
        StoredCounters.Add(store, "coins_collected", value);
        Wallet.increaseCoins(value);
        if (Get<Text>("wallet_text") is { } wallet) wallet.Value = Decimal(Wallet.getAmount());
    }

    private static ClassFieldSet Fields => GameRuntime.Current.ClassFields.Of<ClassFieldSet>();

    /// <summary>The class-level fields, one set per runtime.</summary>
    private sealed class ClassFieldSet
    {
        public int coinMultiplier = 1;
        public bool useMagnet;
        public bool isUsingPowerup;
    }
}
