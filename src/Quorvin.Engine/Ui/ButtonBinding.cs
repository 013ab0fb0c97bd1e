/*
 * Holds a button's actions in the order they were bound, for Button.Click to run through Invoke.
 */
using Quorvin.Engine.Core;

namespace Quorvin.Engine.Ui;

/// <summary>The operation a button calls, with its description ("Class.operation" or "Class.operation(argument)").</summary>
public sealed class ButtonBinding
{
    private readonly List<(string Description, Action Action)> targets = new();

    public IReadOnlyList<string> Descriptions => targets.Select(t => t.Description).ToArray();

    public void Bind(string description, Action action) => targets.Add((description, action));

    public void Clear() => targets.Clear();

    internal void Invoke(GameRuntime runtime, Button source)
    {
        // Loops over a copy, so an action may bind or clear targets without breaking the
        // enumeration.
        foreach (var (_, action) in targets.ToArray())
        {
            // Caught per action, so the ones after a failure still run.
            try { action(); }
            catch (Exception ex) { runtime.Log.Error($"Exception in button \"{source.Name}\": {ex}"); }
        }
    }
}
