namespace Quorvin.Engine.Animation;

/// <summary>States and the triggers that move between them.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> states = new(StringComparer.Ordinal);
    private readonly List<(string Trigger, string? From, string To)> transitions = new();

    public AnimatorController(string defaultState) => DefaultState = defaultState;

    public string DefaultState { get; }
    public IReadOnlyDictionary<string, AnimatorState> States => states;
    public IReadOnlyList<(string Trigger, string? From, string To)> Transitions => transitions;

    public AnimatorController AddState(AnimatorState state)
    {
        states[state.Name] = state;
        return this;
    }

    /// <summary>A transition taken when the trigger is set; from any state when From is null.</summary>
    public AnimatorController AddTransition(string trigger, string to, string? from = null)
    {
        transitions.Add((trigger, from, to));
        return this;
    }

    /// <summary>The usual shape: each trigger leads from any state to the state of the same name.</summary>
    public AnimatorController AddTriggeredState(AnimatorState state)
    {
        AddState(state);
        return AddTransition(state.Name, state.Name);
    }
}
