namespace Quorvin.Game.Minigames.Common;

/// <summary>
/// Fades an object's pictures and texts (its children's too) out after some seconds of game time, then hides it: a
/// hint for the first moments of a game.
/// </summary>
public sealed class FadeAway : Behaviour
{
    public float seconds = 4f;
    private const float Fade = 0.6f;
    private float age;
    private readonly List<Graphic> graphics = new();
    private readonly List<float> alphas = new();

    protected override void Start() => Collect(Transform);

    private void Collect(Transform t)
    {
        foreach (var g in t.GameObject.GetComponents<Graphic>())
        {
            graphics.Add(g);
            alphas.Add(g.Color.A);
        }
        for (var i = 0; i < t.Children.Count; i++) Collect(t.Children[i]);
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (age < seconds) return;
        var left = Math.Max(0f, 1f - (age - seconds) / Fade);
        for (var i = 0; i < graphics.Count; i++) graphics[i].Color = graphics[i].Color with { A = alphas[i] * left };
        if (left <= 0f) GameObject.SetActive(false);
    }
}
