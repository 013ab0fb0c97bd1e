using Quorvin.Engine.Physics2D;

namespace Quorvin.Game.Minigames.Pipes;

/// <summary>The zone behind the player: every rock that reaches it is a point.</summary>
public sealed class ScoreTrigger : Behaviour
{
    public int score;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Name != "rock") return;
        ScoreCounter.Count(this, ref score);
    }
}
