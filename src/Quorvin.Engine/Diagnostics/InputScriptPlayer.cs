using System.Numerics;
using Quorvin.Engine.Core;
using Quorvin.Engine.Ui;

namespace Quorvin.Engine.Diagnostics;

/// <summary>Feeds a parsed script into a runtime's input, frame by frame.</summary>
public sealed class InputScriptPlayer(InputScript script)
{
    public InputScript Script { get; } = script;

    /// <summary>Applies the actions of a frame (from 1) before that frame runs.</summary>
    /// <exception cref="ScriptTargetMissingException">an @NAME names no active object.</exception>
    public void Apply(int frame, GameRuntime runtime)
    {
        var input = runtime.Input;
        foreach (var a in Script.ActionsAt(frame))
        {
            switch (a.Verb)
            {
                case ScriptVerb.Press:
                    input.FeedPointer(Resolve(a.Point, runtime, frame));
                    input.FeedButton(0, true);
                    break;
                case ScriptVerb.Move:
                    var from = Resolve(a.Point, runtime, frame);
                    input.FeedPointer(a.Interpolate ? Vector2.Lerp(from, Resolve(a.To, runtime, frame), a.Fraction) : from);
                    break;
                case ScriptVerb.Release:
                    input.FeedPointer(Resolve(a.Point, runtime, frame));
                    input.FeedButton(0, false);
                    break;
                case ScriptVerb.KeyDown: input.FeedKey(a.Key, true); break;
                case ScriptVerb.KeyUp: input.FeedKey(a.Key, false); break;
                case ScriptVerb.Quit: runtime.Quit(); break;
            }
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

public sealed class ScriptTargetMissingException(string message) : Exception(message);
