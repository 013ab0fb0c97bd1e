namespace Quorvin.Game.Minigames.Pipes;

/// <summary>Slides a strip of two side-by-side tiles to the left while the run goes on, wrapping seamlessly.</summary>
public sealed class ScrollingStrip : Behaviour
{
    /// <summary>Reference pixels per second of game time.</summary>
    public float speed = 300f;
    public float tileWidth = 1920f;

    protected override void FixedUpdate()
    {
        if (GameplayUIManager.isPaused) return;
        var p = Transform.LocalPosition;
        var x = p.X - speed * Time.FixedDeltaTime;
        if (x <= -tileWidth) x += tileWidth;
        Transform.LocalPosition = p with { X = x };
    }
}
