namespace Quorvin.Game.Minigames.Jumper;

/// <summary>
/// A platform. It waits behind the jumper's plane (depth 1), where the landing ray cannot reach it, and comes forward
/// to depth 0 once the jumper has risen 0.7 above it: the jumper passes it on the way up and lands on it coming down.
/// </summary>
public sealed class Game1_Platform : Behaviour
{
    public const float SolidAbove = 0.7f;

    public Transform? player;

    protected override void Start() => player = Find("Player")?.Transform;

    protected override void Update()
    {
        if (player == null) return;
        var p = Transform.Position;
        if (player.Position.Y - p.Y > SolidAbove) Transform.Position = p with { Z = 0f };
    }
}
