using Quorvin.Assets.Paths;
using Quorvin.Game.Ui;
namespace Quorvin.Game.Home;

/// <summary>
/// The wallet window's "Bonus reward" button: ready while this scene load's rewarded ad is unused, then shown spent
/// (muted, not pressable, with the reason under it) until the screen loads again.
/// </summary>
public sealed class BonusButton : Behaviour
{
    public const string ReadyCaption = "Bonus reward";
    public const string SpentCaption = "Bonus used";
    public const string SpentReason = "One bonus a visit: come back from another room";
    public const string SpentSprite = UiPaths.ButtonWideSpent;

    public Text? caption;
    public Text? reason;

    public bool IsSpent { get; private set; }

    public void ShowSpent(bool spent)
    {
        IsSpent = spent;
        if (GetComponent<Button>() is { } button) button.Interactable = !spent;
        if (GetComponent<Image>() is { } image) image.OverrideSprite = spent ? Resources.Load<Sprite>(SpentSprite) : null;
        if (caption != null)
        {
            caption.Value = spent ? SpentCaption : ReadyCaption;
            // Ink reads on the pale spent pill; white on the purple one.
            caption.Color = spent ? Palette.Ink : Color.White;
        }
        if (reason != null) reason.Enabled = spent;
    }
}
