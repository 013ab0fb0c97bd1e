using Quorvin.Engine.Input;

namespace Quorvin.Game.Minigames.Food;

/// <summary>The keyboard on the desktop: the arrows or A and D slide the pet, P pauses, Escape resumes or leaves.</summary>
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

    protected override void Update()
    {
        if (manager == null) return;
        var left = Input.GetKey(Key.Left) || Input.GetKey(Key.A);
        var right = Input.GetKey(Key.Right) || Input.GetKey(Key.D);
        if (pet != null && left != right)
        {
            // Stays on screen: the edge is half the reference width, less half the pet.
            var edge = Screen.ReferenceWidth / 200f - 2f;
            var x = Math.Clamp(pet.Position.X + (right ? 1 : -1) * SlideSpeed * Time.DeltaTime, -edge, edge);
            pet.Position = pet.Position with { X = x };
        }
        if (Input.GetKeyDown(Key.P)) manager.togglePauseButton();
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (Find("PauseWindow")?.GetComponent<Canvas>() is { Enabled: true }) manager.togglePauseButton();
        else manager.backToMain();
    }
}
