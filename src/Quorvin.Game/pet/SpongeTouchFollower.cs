using Quorvin.Assets.Paths;
using Quorvin.Engine.Physics2D;

namespace Quorvin.Game.Pet;

/// <summary>The sponge: lathers the pet, showing a foam spot (with a bubbly sound) on each spot it touches.</summary>
public sealed class SpongeTouchFollower : Behaviour
{
    public Vector3 originalPosition;

    protected override void Start() => originalPosition = Transform.Position;

    protected override void OnMouseDrag() => TouchFollow.Follow(this);

    protected override void OnMouseUp()
    {
        Input.CursorVisible = true;
        TouchFollow.ReturnHome(this, originalPosition);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name == "Shower") return;
        var spot = other.GameObject.GetComponent<Image>();
        if (spot == null) return;
        if (!spot.Enabled) TouchFollow.Sfx(this)?.PlayOneShot(Resources.Load<AudioClip>(SoundPaths.Bubbles));
        spot.Enabled = true;
    }
}
