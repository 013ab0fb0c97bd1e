namespace Quorvin.Game.Home;

/// <summary>The pet's name on a room's name tag, or a prompt to give it one.</summary>
public sealed class PetNameTag : Behaviour
{
    public const string Prompt = "Name me!";
    public Text? label;

    protected override void Start()
    {
        if (label == null) return;
        var name = Scene.FindObjectOfType<CommonUtils>()?.getPetName() ?? "";
        label.Value = name.Length > 0 ? name : Prompt;
    }
}
