using System.Numerics;
using Quorvin.Engine.Core;
using Quorvin.Engine.Ui;

namespace Quorvin.Engine.Diagnostics;

/// <summary>
/// Feeds a parsed script into a runtime's input, frame by frame. Frames are applied in order; going back to an
/// earlier frame starts the script over from there.
/// </summary>
public sealed class InputScriptPlayer(InputScript script)
{
    private static readonly Comparison<(ScriptAction Action, float Fraction)> ByLine = (a, b) => a.Action.Line.CompareTo(b.Action.Line);
    // Drags whose moves have begun, and this frame's actions; both reused, so a frame allocates nothing.
    private readonly List<ScriptAction> dragging = new();
    private readonly List<(ScriptAction Action, float Fraction)> due = new();
    private int next;
    private int applied;

    public InputScript Script { get; } = script;

    /// <summary>Applies the actions of a frame (from 1) before that frame runs.</summary>
    /// <exception cref="ScriptTargetMissingException">an @NAME names no active object.</exception>
    public void Apply(int frame, GameRuntime runtime)
    {
        if (frame <= applied)
        {
            next = 0;
            dragging.Clear();
        }
        applied = frame;
        due.Clear();
        while (next < Script.Count && Script[next].Frame <= frame)
        {
            var a = Script[next++];
            if (a.Verb == ScriptVerb.Drag) dragging.Add(a);
            else if (a.Frame == frame) due.Add((a, 1f));
        }
        for (var i = dragging.Count - 1; i >= 0; i--)
        {
            var d = dragging[i];
            var step = frame - d.Frame + 1;
            if (step > d.Steps) dragging.RemoveAt(i);
            else due.Add((d, step / (float)d.Steps));
        }
        if (due.Count > 1) due.Sort(ByLine);
        foreach (var (a, fraction) in due) Run(a, fraction, runtime, frame);
    }

    private static void Run(ScriptAction a, float fraction, GameRuntime runtime, int frame)
    {
        var input = runtime.Input;
        switch (a.Verb)
        {
            case ScriptVerb.Press:
                input.FeedPointer(Resolve(a.Point, runtime, frame));
                input.FeedButton(0, true);
                break;
            case ScriptVerb.Move:
                input.FeedPointer(Resolve(a.Point, runtime, frame));
                break;
            case ScriptVerb.Drag:
                input.FeedPointer(Vector2.Lerp(Resolve(a.Point, runtime, frame), Resolve(a.To, runtime, frame), fraction));
                break;
            case ScriptVerb.Release:
                input.FeedPointer(Resolve(a.Point, runtime, frame));
                input.FeedButton(0, false);
                break;
            case ScriptVerb.KeyDown: input.FeedKey(a.Key, true); break;
            case ScriptVerb.KeyUp: input.FeedKey(a.Key, false); break;
            case ScriptVerb.PadDown: input.FeedPadButton(a.PadButton, true); break;
            case ScriptVerb.PadUp: input.FeedPadButton(a.PadButton, false); break;
            case ScriptVerb.Stick: input.FeedPadStick(a.Stick, a.Point.Point); break;
            case ScriptVerb.Quit: runtime.Quit(); break;
        }
    }

    private static Vector2 Resolve(ScriptPoint p, GameRuntime runtime, int frame)
    {
        if (p.ObjectName == null) return p.Point;
        var obj = runtime.ActiveScene?.Find(p.ObjectName)
                  ?? throw new ScriptTargetMissingException($"input script frame {frame}: no active object named \"{p.ObjectName}\" in scene \"{runtime.ActiveScene?.Name}\"");
        return ScreenPoint(obj, runtime);
    }

    /// <summary>
    /// The screen point of an object's centre: of its rectangle for a UI element, of its collider for an object that
    /// has one (so a tap there hits it), else of its transform.
    /// </summary>
    public static Vector2 ScreenPoint(GameObject obj, GameRuntime runtime)
    {
        var camera = runtime.MainCamera;
        if (camera == null) return default;
        var world = obj.GetComponent<UiRect>()?.WorldCenter ?? ColliderCentre(obj) ?? obj.Transform.Position;
        var s = camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    private static Vector3? ColliderCentre(GameObject obj)
    {
        Vector3? local = obj.GetComponent<Physics3D.BoxCollider>()?.Center
                         ?? obj.GetComponent<Physics3D.SphereCollider>()?.Center;
        if (local == null)
        {
            var offset = obj.GetComponent<Physics2D.BoxCollider2D>()?.Offset ?? obj.GetComponent<Physics2D.CircleCollider2D>()?.Offset;
            if (offset is { } o) local = new Vector3(o, 0);
        }
        return local is { } l ? Vector3.Transform(l, obj.Transform.LocalToWorldMatrix) : null;
    }
}
