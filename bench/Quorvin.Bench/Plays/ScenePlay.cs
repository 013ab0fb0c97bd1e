using Quorvin.Engine.Core;

namespace Quorvin.Bench;

/// <summary>
/// What a benchmark does to keep a scene in play: set-up around its load and the input of each frame. The input
/// written each frame must not allocate, or it would be counted as the game's.
/// </summary>
public abstract class ScenePlay
{
    /// <summary>Every scene the game has, rooms first.</summary>
    public static readonly string[] SceneNames =
        ["Main", "Kitchen", "Bathroom", "Bedroom", "Stats", "Borning", "Pipes", "FoodGame", "Game 1", "Game 9", "Game 10"];

    public static ScenePlay For(string scene) => scene switch
    {
        "Pipes" => new PipesPlay(),
        "FoodGame" => new FoodPlay(),
        "Game 1" => new JumperPlay(),
        "Game 9" => new ShooterPlay(),
        "Game 10" => new SlicingPlay(),
        _ => new PointerWander(),
    };

    /// <summary>After the game is installed, before the scene is built.</summary>
    public virtual void BeforeLoad(GameRuntime runtime) { }

    /// <summary>After the scene's first frames (its Starts have run).</summary>
    public virtual void AfterLoad(GameRuntime runtime) { }

    public virtual void BeforeFrame(GameRuntime runtime, int frame) { }

    protected static T Get<T>(GameRuntime runtime, string name) where T : class =>
        runtime.ActiveScene!.Find(name)?.GetComponent<T>()
        ?? throw new InvalidOperationException($"{runtime.ActiveScene!.Name}: no {typeof(T).Name} on \"{name}\"");

    /// <summary>A point going round an ellipse over the game area, once every four seconds.</summary>
    protected static System.Numerics.Vector2 Orbit(GameRuntime runtime, int frame, float centreY, float radiusY)
    {
        var t = frame * (MathF.Tau / 240f);
        var w = runtime.Screen.Width;
        var h = runtime.Screen.Height;
        return new System.Numerics.Vector2(w * (0.5f + 0.35f * MathF.Cos(t)), h * (centreY + radiusY * MathF.Sin(t)));
    }
}
