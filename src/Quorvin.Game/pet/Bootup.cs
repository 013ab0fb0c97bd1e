namespace Quorvin.Game.Pet;

/// <summary>The boot scene's one behaviour: half a second after start it routes to the birth, the stats or the room.</summary>
public sealed class Bootup : Behaviour
{
    protected override void Start() => Invoke(openMain, 0.5f);

    public void openMain()
    {
        var born = Settings.HasKey("FirstTimeOpening");
        var (scene, newAge) = born
            ? AgeRouting.Route(true, Settings.GetString("DateOfBirth", ""), Settings.GetInt("Age", 1), Runtime.Calendar.LocalNow)
            : ("Borning", (int?)null);
        if (born && scene == "Borning") Log.Info("The stored birth date cannot be read; the pet is born again.");
        if (newAge is { } age) Settings.SetInt("Age", age);
        SceneManager.LoadScene(scene);
    }
}
