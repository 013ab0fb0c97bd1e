namespace Quorvin.Game.Pet;

/// <summary>Drags its object sideways only, keeping its height and depth.</summary>
public sealed class CharacterTouchFollower : Behaviour
{
    protected override void OnMouseDrag() => TouchFollow.Follow(this, sidewaysOnly: true);

    protected override void OnMouseUp() => Input.CursorVisible = true;
}
