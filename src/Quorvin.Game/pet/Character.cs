using System.Text.Json;
using Quorvin.Engine.Diagnostics;

namespace Quorvin.Game.Pet;

/// <summary>
/// The pet: its five needs, which drain in real time and are saved at every change, and the four room meters that
/// show them. Lives on the scene object "Character" in every scene that shows the pet.
/// </summary>
public sealed partial class Character : Behaviour, IDumpState
{
    public float happiness;
    public float foodFull;
    public float cleanShower;
    public float cleanToilet;
    public float awake;
    public int animHappiness;
    public int animFoodFull;
    public int animClean;
    public int animAwake;

    private MeterObjects? meters;

    /// <summary>Scenes where the needs neither drain nor catch up.</summary>
    private bool IsStillScene => Scene.Name is "Stats" or "FoodGame";

    /// <summary>
    /// The pet is on screen, with the body its moods and reactions play on. The minigames that only keep its needs
    /// going hold a bare "Character" object: no mood there, and no reaction to clicks meant for the game.
    /// </summary>
    private bool IsShown => GetComponent<Animator>() != null;

    protected override void Start()
    {
        happiness = Saved("happiness", 100f);
        foodFull = Saved("foodFull", 100f);
        cleanShower = Saved("cleanShower", 70f);
        cleanToilet = Saved("cleanToilet", 30f);
        awake = Saved("awake", 100f);

        animHappiness = (int)happiness;
        animFoodFull = (int)foodFull;
        animClean = (int)cleanShower + (int)cleanToilet;
        animAwake = (int)awake;

        if (IsStillScene) return;
        if (IsShown) showMood();
        initFeelings();
        InvokeRepeating(constantUpdateFeelings, 10f, 10f);
    }

    protected override void Update()
    {
        updateMeters();
        if (IsShown) handleTouch();
    }

    protected override void OnApplicationQuit() => saveLastDate();

    public void updateHappiness(float delta) => happiness = Apply(happiness, delta, 100f, "happiness");
    public void updateFoodFull(float delta) => foodFull = Apply(foodFull, delta, 100f, "foodFull");
    public void updateCleanShower(float delta) => cleanShower = Apply(cleanShower, delta, 70f, "cleanShower");
    public void updateCleanToilet(float delta) => cleanToilet = Apply(cleanToilet, delta, 30f, "cleanToilet");
    public void updateAwake(float delta) => awake = Apply(awake, delta, 100f, "awake");

    /// <summary>
    /// A need as saved, kept within 0 and its full value (also its value when never saved), so a damaged store
    /// never shows or drains from a need out of range.
    /// </summary>
    private float Saved(string key, float full) => Math.Clamp(Settings.GetFloat(key, full), 0f, full);

    private float Apply(float value, float delta, float bound, string key)
    {
        // A delta that is not a number leaves the need as it was.
        var sum = float.IsNaN(delta) ? value : value + delta;
        var clamped = sum < 0f ? 0f : sum > bound ? bound : sum;
        Settings.SetFloat(key, clamped);
        return clamped;
    }

    /// <summary>
    /// Charges the time since the last save, in whole 10-second ticks, clamping once per need; saved as one commit.
    /// </summary>
    public void initFeelings()
    {
        if (!Settings.HasKey("lastDate")) return;
        // An unreadable stored moment counts as no moment at all.
        if (!SavedDates.TryDecodeMoment(Settings.GetString("lastDate", ""), out var last)) return;
        var seconds = SavedDates.ElapsedSeconds(last, Runtime.Calendar.UtcNow);
        if (seconds <= 10) return;
        Log.Info("Difference: " + seconds);
        var ticks = (float)(seconds / 10);
        using var batch = Settings.BeginBatch();
        updateFoodFull(ticks * -0.3f);
        updateCleanShower(ticks * -0.1f);
        updateAwake(ticks * -0.2f);
        updateHappiness(ticks * -0.1f);
        updateCleanToilet(ticks * -0.2f);
        saveLastDate();
    }

    /// <summary>One drain tick, saved as one commit; the toilet need only drains while the pet is well fed.</summary>
    public void constantUpdateFeelings()
    {
        using var batch = Settings.BeginBatch();
        updateFoodFull(-0.3f);
        updateCleanShower(-0.1f);
        updateAwake(-0.2f);
        updateHappiness(-0.1f);
        if (foodFull > 50f) updateCleanToilet(-0.2f);
        saveLastDate();
    }

    private void saveLastDate() => Settings.SetString("lastDate", SavedDates.EncodeMoment(Runtime.Calendar.UtcNow));

    /// <summary>Moves each room meter one unit toward its need and paints its gauge, colour and percentage.</summary>
    public void updateMeters()
    {
        meters ??= new MeterObjects();
        if (!meters.Refresh(Scene)) return;
        animHappiness = NeedMeters.Step(animHappiness, happiness);
        animFoodFull = NeedMeters.Step(animFoodFull, foodFull);
        animClean = NeedMeters.Step(animClean, cleanShower + cleanToilet);
        animAwake = NeedMeters.Step(animAwake, awake);
        var carried = Color.Clear;
        carried = meters.Show(0, animHappiness, carried);
        carried = meters.Show(1, animFoodFull, carried);
        carried = meters.Show(2, animClean, carried);
        meters.Show(3, animAwake, carried);
    }

    public void DumpState(Utf8JsonWriter writer)
    {
        writer.WriteNumberOrNull("happiness", happiness);
        writer.WriteNumberOrNull("foodFull", foodFull);
        writer.WriteNumberOrNull("cleanShower", cleanShower);
        writer.WriteNumberOrNull("cleanToilet", cleanToilet);
        writer.WriteNumberOrNull("awake", awake);
        writer.WriteNumber("animHappiness", animHappiness);
        writer.WriteNumber("animFoodFull", animFoodFull);
        writer.WriteNumber("animClean", animClean);
        writer.WriteNumber("animAwake", animAwake);
    }
}
