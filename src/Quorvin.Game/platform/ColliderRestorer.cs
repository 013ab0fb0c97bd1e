using Quorvin.Engine.Physics3D;

namespace Quorvin.Game.Platform;

/// <summary>Switches a collider back on when the card that switched it off goes away.</summary>
public sealed class ColliderRestorer : Behaviour
{
    public Collider? collider;

    protected override void OnDestroy()
    {
        if (collider is { IsDestroyed: false }) collider.Enabled = true;
    }
}
