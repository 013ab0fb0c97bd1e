using Quorvin.Assets.Catalogue;
using Quorvin.Assets.Paths;
using Quorvin.Engine.Physics2D;

namespace Quorvin.Game.Pet;

/// <summary>A food item carried to the pet's mouth: eaten on contact (unless the pet is full), replaced by a new one on release.</summary>
public sealed class FoodTouchFollower : Behaviour
{
    public bool didEat;
    public Vector3 originalPosition;

    private static readonly string[] EatingSounds = PetSounds.Eatings;

    protected override void Start()
    {
        originalPosition = Transform.Position;
        createNewFood();
    }

    public void createNewFood()
    {
        didEat = false;
        var image = GetComponent<Image>();
        if (image != null)
        {
            image.Enabled = true;
            image.OverrideSprite = Resources.Load<Sprite>(FoodCatalogue.PathOf(Random.Range(1, FoodCatalogue.Count + 1)));
        }
        GetComponent<Animator>()?.SetTrigger("FoodStart");
        TouchFollow.ReturnHome(this, originalPosition);
    }

    protected override void OnMouseDrag() => TouchFollow.Follow(this);

    protected override void OnMouseUp()
    {
        Input.CursorVisible = true;
        TouchFollow.ReturnHome(this, originalPosition);
        if (didEat) createNewFood();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // Only food in the player's hand is offered: the pet moving past the plate neither eats nor refuses it.
        if (!TouchFollow.IsHeld(this)) return;
        var pet = TouchFollow.Pet(this);
        if (pet == null) return;
        if (pet.foodFull >= 100f)
        {
            pet.playAnimation("needs_a_bathroom", Character.OwnSound("needs_a_bathroom"), false);
            return;
        }
        if (other.Name != "Collider" || didEat) return;
        pet.playAnimation("eating", EatingSounds, false);
        if (GetComponent<Image>() is { } image) image.Enabled = false;
        pet.updateFoodFull(15f);
        if (Random.Range(1, 10) == 3) pet.playAnimation("fly", Character.OwnSound("fly"), false);
        didEat = true;
    }
}
