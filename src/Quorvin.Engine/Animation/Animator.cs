using Quorvin.Engine.Core;

namespace Quorvin.Engine.Animation;

/// <summary>
/// Named triggers and a controller of procedural states. A set trigger that a transition uses is consumed when
/// the animator next advances; one that no transition uses stays set until reset. Every trigger set is recorded.
/// </summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    /// <summary>Triggers kept in the history: a pet animated for hours must not grow a list without end.</summary>
    public const int HistoryKept = 256;

    private List<string>? history;
    private AnimationPose? pose;

    public AnimatorController? Controller { get; set; }
    public bool Enabled { get; set; } = true;
    public float Speed { get; set; } = 1f;
    /// <summary>Plays on real time, so a window or a gauge still animates while the game is paused.</summary>
    public bool UnscaledTime { get; set; }
    public string? CurrentState { get; private set; }
    /// <summary>Seconds in the current state.</summary>
    public float StateTime { get; private set; }
    /// <summary>The triggers set since the scene loaded, in order: the last <see cref="HistoryKept"/> of them.</summary>
    public IReadOnlyList<string> TriggerHistory => history ?? (IReadOnlyList<string>)[];
    public IReadOnlyCollection<string> PendingTriggers => triggers;

    public void SetTrigger(string name)
    {
        triggers.Add(name);
        // Made at its full size with the first trigger, so recording never grows it later in play.
        history ??= new List<string>(HistoryKept);
        if (history.Count == HistoryKept) history.RemoveAt(0);
        history.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsSet(string name) => triggers.Contains(name);

    /// <summary>Goes to a state at once, without a trigger.</summary>
    public void Play(string state)
    {
        if (Controller == null || !Controller.States.ContainsKey(state)) return;
        Enter(state);
    }

    internal void Advance(float dt)
    {
        var c = Controller;
        if (c == null || !Enabled || !GameObject.ActiveInHierarchy) return;
        pose ??= new AnimationPose(Transform);
        if (CurrentState == null) Enter(c.DefaultState);
        var transitions = c.Transitions;
        for (var i = 0; i < transitions.Count; i++)
        {
            var (trigger, from, to) = transitions[i];
            if (!triggers.Contains(trigger)) continue;
            if (from != null && from != CurrentState) continue;
            triggers.Remove(trigger);
            Enter(to);
            break;
        }
        StateTime += dt * Speed;
        if (!c.States.TryGetValue(CurrentState!, out var state)) return;
        var clip = state.Clip;
        pose.ResetToRest();
        if (clip == null) return;
        var t = StateTime;
        if (t >= clip.Duration)
        {
            if (state.Loop) t %= clip.Duration;
            else if (state.Hold) t = clip.Duration;
            else
            {
                Enter(state.Next ?? c.DefaultState);
                if (c.States.TryGetValue(CurrentState!, out var next) && next.Clip != null) next.Clip.Apply(pose, 0);
                return;
            }
        }
        clip.Apply(pose, t);
    }

    internal override void Reused()
    {
        triggers.Clear();
        history?.Clear();
        CurrentState = null;
        StateTime = 0;
    }

    private void Enter(string state)
    {
        CurrentState = state;
        StateTime = 0;
    }

    /// <summary>The pose helper, for scene code that places parts before animating.</summary>
    public AnimationPose Pose => pose ??= new AnimationPose(Transform);
}
