namespace Quorvin.Game.Home;

/// <summary>The pet's name on a room's name tag (cut short when long; the card shows it whole), or a prompt to give it one.</summary>
public sealed class PetNameTag : Behaviour
{
    public const string Prompt = "Name me!";
    /// <summary>The most characters the tag shows, the ellipsis included, so a name stays readable in the corner.</summary>
    public const int MaxShown = 12;
    public Text? label;

    protected override void Start()
    {
        if (label != null) label.Value = Shown(Scene.FindObjectOfType<CommonUtils>()?.getPetName() ?? "");
    }

    public static string Shown(string name) =>
        name.Length == 0 ? Prompt : name.Length <= MaxShown ? name : name[..(MaxShown - 1)].TrimEnd() + "\u2026";
}
