using Quorvin.Engine.Physics2D;

namespace Quorvin.Game.Pet;

/// <summary>The shower head: sprays while held, and rinses each foam spot it passes (+5 cleanliness for a visible one).</summary>
public sealed class ShowerTouchFollower : Behaviour
{
    public Vector3 originalPosition;

    private static readonly Vector3 SprayScale = new(300.0635f, 121.6956f, 145.5237f);

    protected override void Start() => originalPosition = Transform.Position;

    protected override void OnMouseDown()
    {
        var spray = Find("SteamSpray");
        if (spray != null) spray.Transform.LocalScale = SprayScale;
        var sfx = TouchFollow.Sfx(this);
        if (sfx == null) return;
        sfx.Loop = true;
        sfx.Play();
    }

    protected override void OnMouseDrag() => TouchFollow.Follow(this);

    protected override void OnMouseUp()
    {
        TouchFollow.ReturnHome(this, originalPosition);
        var spray = Find("SteamSpray");
        if (spray != null) spray.Transform.LocalScale = Vector3.Zero;
        TouchFollow.Sfx(this)?.Stop();
        TouchFollow.Pet(this)?.playAnimation("shaking", Character.OwnSound("shaking"), false);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // Water only runs while the player holds the shower: a spot the pet moves past the hanging head stays.
        if (other.Name == "Sponge" || !TouchFollow.IsHeld(this)) return;
        var spot = other.GameObject.GetComponent<Image>();
        if (spot == null) return;
        var pet = TouchFollow.Pet(this);
        if (spot.Enabled && pet != null && pet.cleanShower < 70f) pet.updateCleanShower(5f);
        spot.Enabled = false;
    }
}
