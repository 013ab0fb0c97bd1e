namespace Quorvin.Game.Minigames.Pipes;

/// <summary>A timed score ticker: a point every 1.5 s of game time while the run goes on.</summary>
public sealed class Generate : Behaviour
{
    public Prefab? pipe1;
    public Prefab? powerUp;
    public string[] pipes = { "1c", "2c", "2c1b", "3b", "3c", "4c", "4c1b", "clock2", "clock1", "life" };
    public int score;

    protected override void Start() => InvokeRepeating(CreateObstacle, 0f, 1.5f);

    public void CreateObstacle()
    {
        if (GameplayUIManager.isPaused) return;
        ScoreCounter.Count(this, ref score);
    }
}
