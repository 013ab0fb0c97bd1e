/*
 * Raises the caller's score through a ref and finds the needle and texts by name on each call, so
 * a missing object skips only the update that needs it.
 */
namespace Quorvin.Game.Minigames.Pipes;

/// <summary>One point of the course: the game speeds up a little, the speed needle turns, the score texts change.</summary>
internal static class ScoreCounter
{
    public const float SpeedStep = 0.02f;
    public const float TopSpeed = 2.4f;
    public const float NeedleStep = 4f;

    public static void Count(Behaviour counter, ref int score)
    {
        var time = counter.Time;
        // Speed and needle stop together at the cap while the score keeps rising; from a scale of
        // 1 that takes about (2.4 - 1) / 0.02 = 70 points.
        if (time.TimeScale < TopSpeed)
        {
            time.TimeScale += SpeedStep;
            var needle = counter.Find("needle");
            var pivot = counter.Find("needle_pivot");
            if (needle != null && pivot != null)
                needle.Transform.RotateAround(pivot.Transform.Position, new Vector3(0, 0, -1), NeedleStep);
        }
        score++;
        var shown = PipesObjects.Decimal(score);
        if (counter.Find("Score")?.GetComponent<Text>() is { } scoreText) scoreText.Value = shown;
        if (counter.Find("game_over_score")?.GetComponent<Text>() is { } overText) overText.Value = NumberTexts.Score.Of(score);
    }
}
