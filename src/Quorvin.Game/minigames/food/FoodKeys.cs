using Quorvin.Engine.Input;
using Quorvin.Game.Minigames.Common;

namespace Quorvin.Game.Minigames.Food;

/// <summary>
/// The keyboard and pad on the desktop: the arrows, A and D, the d-pad or the stick slide the pet (the stick as far
/// as it leans), P or Start pauses, Escape or B resumes or leaves.
/// </summary>
public sealed class FoodKeys : Behaviour
{
    /// <summary>World units per second of game time.</summary>
    public const float SlideSpeed = 9f;

    private FoodGameplayUIManager? manager;
    private Transform? pet;

    public void Bind(FoodGameplayUIManager ui, Transform character)
    {
        manager = ui;
        pet = character;
    }

    protected override void Start() => PadSteering.ReserveArrows(Runtime);

    protected override void Update()
    {
        if (manager == null) return;
        var (left, right) = PadSteering.Held(Input);
        var lean = left != right ? (right ? 1f : -1f) : left ? 0f : PadSteering.Stick(Input);
        if (pet != null && lean != 0)
        {
            // Stays on screen: the edge is half the reference width, less half the pet.
            var edge = Screen.ReferenceWidth / 200f - 2f;
            var x = Math.Clamp(pet.Position.X + lean * SlideSpeed * Time.DeltaTime, -edge, edge);
            pet.Position = pet.Position with { X = x };
        }
        if (Input.GetKeyDown(Key.P) || Input.GetPadButtonDown(PadButton.Start)) manager.togglePauseButton();
        if (!Input.BackDown) return;
        if (Find("PauseWindow")?.GetComponent<Canvas>() is { Enabled: true }) manager.togglePauseButton();
        else manager.backToMain();
    }
}
