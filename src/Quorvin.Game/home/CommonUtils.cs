using System.Globalization;
using Quorvin.Assets.Rooms;
using Quorvin.Game.Pet;
using Quorvin.Game.Platform;

namespace Quorvin.Game.Home;

/// <summary>
/// The room screen controller of "Stats" and the four rooms: fixes the orientation, fills in the stats, sizes the pet
/// for its age and room, refreshes the coins, furnishes the slots, and opens and closes the screen's windows.
/// </summary>
public sealed partial class CommonUtils : Behaviour
{
    public string currentObject = "Object01";
    public int currentPrice;
    public FurnitureGroup furnitureGroup = null!;
    public SceneLoadOperation? async;
    public int furnitureCounter = -1;

    public const string DefaultPetName = "My Robot";

    protected override void Awake()
    {
        furnitureGroup = new FurnitureGroup();
        VideoAds.Initialize(BuildSettings.VideoAdsGameId, BuildSettings.VideoAdsTestMode);
    }

    protected override void Start()
    {
        Screen.Orientation = Engine.Screen.Orientation.Portrait;
        var age = Settings.GetInt("Age", 1);
        if (Scene.Name == "Stats") fillStats(age);
        var size = PetSize(age, Scene.Name);
        var container = Find("CharacterContainer");
        if (container != null) container.Transform.LocalScale = new Vector3(size, size, size);
        Wallet.increaseCoins(0);
        for (var slot = 1; slot <= FurnitureSlots.Count(Scene.Name); slot++) resetFurnitures(FurnitureSlots.ObjectName(slot));
    }

    /// <summary>The pet container's scale: 50 a day of age up to 60 days over 2000, and closer views in two rooms.</summary>
    public static float PetSize(int age, string scene)
    {
        var s = (float)(Math.Min(age, 60) * 50 + 2000);
        return scene is "Kitchen" or "Bedroom" ? s + 3000 : s;
    }

    public static string HeightText(int age) => (age / 50f * 2 + 0.6f).ToString("0.00", CultureInfo.InvariantCulture) + " m";

    public static string? StageText(int age) => age switch
    {
        < 0 => null,
        <= 4 => "Baby",
        <= 29 => "Teen",
        _ => "Adult",
    };

    /// <summary>What the card's "Born" row says when no date was ever stored, or one no date could be made of.</summary>
    public const string UnknownBirth = "Unknown";

    /// <summary>
    /// The birth date on the stats card: the stored one, else (no birth recorded, or a damaged value) the day the age
    /// counts from, the age's first day being day 1; an age no calendar date fits reads as unknown.
    /// </summary>
    public static string BirthText(string stored, int age, DateTime now)
    {
        if (SavedDates.TryDecodeDate(stored, out var born)) return SavedDates.EncodeDate(born);
        var today = now.Date;
        var back = 1L - age;
        if (back < -(today - DateTime.MinValue).Days || back > (DateTime.MaxValue.Date - today).Days) return UnknownBirth;
        return SavedDates.EncodeDate(today.AddDays(back));
    }

    private void fillStats(int age)
    {
        var field = Find("PetName")?.GetComponent<InputField>();
        if (field != null)
        {
            field.Text = getPetName();
            field.Refresh();
        }
        if (Find("DateOfBirth")?.GetComponent<Text>() is { } dob)
            dob.Value = BirthText(Settings.GetString("DateOfBirth", ""), age, Runtime.Calendar.LocalNow);
        if (Find("Height")?.GetComponent<Text>() is { } height) height.Value = HeightText(age);
        if (Find("Age")?.GetComponent<Text>() is { } ageText) ageText.Value = age + " day(s)";
        if (Find("Stage")?.GetComponent<Text>() is { } stage && StageText(age) is { } s) stage.Value = s;
    }

    public void setPetName()
    {
        var field = Find("PetName")?.GetComponent<InputField>();
        if (field != null) Settings.SetString("PetName", field.Text);
    }

    public string getPetName() => Settings.GetString("PetName", DefaultPetName);

    public void openWalletWindow()
    {
        Windows.SetCanvas(Scene, "WALLET", true);
        Windows.PetTaps(Scene, false);
    }

    public void closeWalletWindow()
    {
        Windows.SetCanvas(Scene, "WALLET", false);
        Windows.PetTaps(Scene, true);
    }

    public void openMinigamesWindow()
    {
        Windows.SetCanvas(Scene, "MINIGAMES", true);
        Windows.PetTaps(Scene, false);
    }

    public void closeMinigamesWindow()
    {
        Windows.SetCanvas(Scene, "MINIGAMES", false);
        Windows.PetTaps(Scene, true);
    }

    public void openGenericWindow(string windowName)
    {
        if (Find(windowName) == null) return;
        Windows.SetScale(Scene, windowName, Vector3.One);
        Windows.PetTaps(Scene, false);
    }

    public void closeGenericWindow(string windowName)
    {
        if (Find(windowName) == null) return;
        Windows.SetScale(Scene, windowName, Vector3.Zero);
        Invoke(boxColliderTurnOn, 0.7f);
    }

    private void boxColliderTurnOn() => Windows.PetTaps(Scene, true);

    public void toggleRecordVideo() => closeGenericWindow("VideoWindow");

    private void stopRecordingVideo() => Find("RecordButton")?.GetComponent<Animator>()?.SetTrigger("StopRecording");

    public void loadLevelAsync(string sceneName) => async = SceneManager.LoadSceneAsync(sceneName);

    protected override void OnGUI() => LoadingDisplay.Show(Scene, async);

    public void ShowRewardedAd()
    {
        if (!VideoAds.IsReady(BuildSettings.RewardedVideoPlacement)) return;
        VideoAds.Show(BuildSettings.RewardedVideoPlacement, HandleShowResult);
    }

    public void HandleShowResult(ShowResult result)
    {
        if (result != ShowResult.Finished) return;
        Wallet.increaseCoins(100);
        SceneManager.LoadScene(Scene.Name);
    }

    public void UploadDidStartDelegate(int eventId) => Wallet.increaseCoins(1000);
}
