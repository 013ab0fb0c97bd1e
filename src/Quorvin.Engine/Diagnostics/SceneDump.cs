/*
 * Turns a runtime's current state into one indented JSON document for reading or comparing outside
 * the game. Write emits the run-wide fields and the focus, then hands each object that is not
 * destroyed to WriteObject, which goes through its components once. Components with a case of
 * their own become a field at once, while colliders and other behaviours are gathered and written
 * after that pass. A behaviour that implements IDumpState adds its own JSON, built apart in
 * StateOf and copied in. Everything goes through a single forward-only writer, so the order of the
 * calls is the order of the output.
 */
using System.Numerics;
using System.Text.Json;
using Quorvin.Engine.Animation;
using Quorvin.Engine.Audio;
using Quorvin.Engine.Core;
using Quorvin.Engine.Files;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Ui;

namespace Quorvin.Engine.Diagnostics;

/// <summary>
/// Writes the scene as JSON: the scene's name, frame, time and time scale, and every object in creation order with
/// its placement, screen point and the state of its components.
/// </summary>
public static class SceneDump
{
    public static void Write(GameRuntime runtime, Stream stream)
    {
        // Disposing the writer at the end of the method flushes what it still buffers; the stream
        // stays open and belongs to the caller.
        using var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        var scene = runtime.ActiveScene;
        w.WriteStartObject();
        // Without an active scene the name is written as null and "objects" stays an empty array,
        // so these fields are present either way.
        w.WriteString("scene", scene?.Name);
        w.WriteNumber("frame", runtime.Time.FrameCount);
        w.WriteNumberOrNull("time", runtime.Time.GameTime);
        w.WriteNumberOrNull("timeScale", runtime.Time.TimeScale);
        var focus = runtime.Pointer.Focus;
        w.WriteStartObject("focus");
        w.WriteBoolean("shown", focus.IsShown);
        // A focused button that has been destroyed counts as none: the pattern fails and null is
        // written, so its transform is not touched.
        w.WriteString("button", focus.Focused is { IsDestroyed: false } f ? f.Transform.Path : null);
        w.WriteEndObject();
        w.WriteStartArray("objects");
        if (scene != null)
            foreach (var obj in scene.Objects)
                if (!obj.IsDestroyed) WriteObject(w, obj, runtime);
        w.WriteEndArray();
        w.WriteEndObject();
    }

    /// <summary>Writes the dump to a file, a pipe or a terminal (see <see cref="OutputFile"/>).</summary>
    public static void WriteFile(GameRuntime runtime, string path) => OutputFile.Write(path, stream => Write(runtime, stream));

    /// <summary>
    /// Writes a nameless JSON object, so the caller must have an array open. Inactive objects come
    /// here too and are told apart by "active".
    /// </summary>
    private static void WriteObject(Utf8JsonWriter w, GameObject obj, GameRuntime runtime)
    {
        var t = obj.Transform;
        w.WriteStartObject();
        w.WriteString("name", obj.Name);
        w.WriteString("path", t.Path);
        w.WriteBoolean("active", obj.ActiveInHierarchy);
        w.WriteString("tag", obj.Tag);
        Vec3(w, "position", t.Position);
        Vec3(w, "localPosition", t.LocalPosition);
        Vec3(w, "localScale", t.LocalScale);
        var sp = InputScriptPlayer.ScreenPoint(obj, runtime);
        w.WriteStartArray("screen");
        w.WriteNumberOrNullValue(Round(sp.X));
        w.WriteNumberOrNullValue(Round(sp.Y));
        w.WriteEndArray();

        // An object can have several of each, and the writer cannot leave an array open while
        // other fields are written, so both kinds wait here until the component loop is done.
        var colliders = new List<(string Kind, bool Enabled, bool IsTrigger)>();
        var behaviours = new List<Behaviour>();
        foreach (var c in obj.Components)
        {
            // The first matching case wins, so Behaviour stands last and takes only what no case
            // above has claimed. A type given its own case here therefore leaves the "behaviours"
            // list, and its DumpState is no longer called. A component that matches nothing is
            // left out.
            switch (c)
            {
                case Image img:
                    w.WriteStartObject("image");
                    w.WriteBoolean("enabled", img.Enabled);
                    w.WriteNumberOrNull("fillAmount", img.FillAmount);
                    ColorField(w, "color", img.Color);
                    w.WriteString("sprite", img.ActiveSprite?.ResourcePath);
                    w.WriteEndObject();
                    break;
                case Text txt:
                    w.WriteStartObject("text");
                    w.WriteString("text", txt.Value);
                    ColorField(w, "color", txt.Color);
                    w.WriteEndObject();
                    break;
                case TextMesh tm:
                    w.WriteStartObject("text");
                    w.WriteString("text", tm.Text);
                    ColorField(w, "color", tm.Color);
                    w.WriteNumber("sortingOrder", tm.SortingOrder);
                    w.WriteEndObject();
                    break;
                case SpriteRenderer sr:
                    w.WriteStartObject("sprite");
                    w.WriteBoolean("enabled", sr.Enabled);
                    // Falls back to the sprite's name when it has no resource path; with no sprite
                    // at all the value is null.
                    w.WriteString("sprite", sr.Sprite?.ResourcePath ?? sr.Sprite?.Name);
                    ColorField(w, "color", sr.Color);
                    w.WriteNumber("sortingOrder", sr.SortingOrder);
                    w.WriteEndObject();
                    break;
                case MeshRenderer mr:
                    w.WriteStartObject("renderer");
                    w.WriteBoolean("enabled", mr.Enabled);
                    w.WriteString("texture", mr.Material.MainTexture?.Name);
                    w.WriteEndObject();
                    break;
                case Canvas cv:
                    w.WriteStartObject("canvas");
                    w.WriteBoolean("enabled", cv.Enabled);
                    w.WriteEndObject();
                    break;
                case Animator an:
                    w.WriteStartObject("animator");
                    w.WriteStartArray("triggers");
                    foreach (var trig in an.TriggerHistory) w.WriteStringValue(trig);
                    w.WriteEndArray();
                    w.WriteString("state", an.CurrentState);
                    w.WriteEndObject();
                    break;
                case AudioSource src:
                    w.WriteStartObject("audio");
                    w.WriteBoolean("enabled", src.Enabled);
                    w.WriteBoolean("playing", src.IsPlaying);
                    w.WriteString("clip", src.Clip?.ResourcePath ?? src.Clip?.Name);
                    w.WriteBoolean("loop", src.Loop);
                    w.WriteNumberOrNull("pitch", src.Pitch);
                    w.WriteEndObject();
                    break;
                case Button b:
                    w.WriteStartObject("button");
                    w.WriteBoolean("interactable", b.Interactable);
                    var d = b.OnClick.Descriptions;
                    // Several descriptions share one string, so "A" and "B" give "A; B"; a button
                    // with none gets null rather than an empty string.
                    w.WriteString("onClick", d.Count == 0 ? null : string.Join("; ", d));
                    w.WriteEndObject();
                    break;
                case InputField f:
                    w.WriteStartObject("inputField");
                    w.WriteString("text", f.Text);
                    w.WriteBoolean("focused", f.IsFocused);
                    w.WriteBoolean("allSelected", f.IsAllSelected);
                    w.WriteEndObject();
                    break;
                // 2D and 3D colliders go into the same list in component order, and "kind" is what
                // describes each one.
                case Physics2D.Collider2D c2: colliders.Add((c2.Kind, c2.Enabled, c2.IsTrigger)); break;
                case Physics3D.Collider c3: colliders.Add((c3.Kind, c3.Enabled, c3.IsTrigger)); break;
                case Behaviour bh: behaviours.Add(bh); break;
            }
        }
        // An object without colliders has no "colliders" field at all, rather than an empty array;
        // "behaviours" and "state" below follow the same rule.
        if (colliders.Count > 0)
        {
            w.WriteStartArray("colliders");
            foreach (var (kind, enabled, trigger) in colliders)
            {
                w.WriteStartObject();
                w.WriteString("kind", kind);
                w.WriteBoolean("enabled", enabled);
                w.WriteBoolean("isTrigger", trigger);
                w.WriteEndObject();
            }
            w.WriteEndArray();
        }
        if (behaviours.Count > 0)
        {
            w.WriteStartArray("behaviours");
            foreach (var b in behaviours) w.WriteStringValue(b.GetType().Name);
            w.WriteEndArray();
            var dumpable = behaviours.OfType<IDumpState>().ToArray();
            if (dumpable.Length > 0)
            {
                w.WriteStartObject("state");
                foreach (var ds in dumpable)
                {
                    w.WritePropertyName(ds.GetType().Name);
                    // StateOf returns a complete JSON document, on failure too, so the property
                    // name just written gets its value. Parsing and rewriting it also gives the
                    // nested state the outer writer's indentation.
                    using var state = JsonDocument.Parse(StateOf(ds));
                    state.RootElement.WriteTo(w);
                }
                w.WriteEndObject();
            }
        }
        w.WriteEndObject();
    }

    /// <summary>
    /// A behaviour's own state as a JSON object, written apart so that a value its writer refuses (or any fault of
    /// the behaviour's) shows as an error in its place and the rest of the dump goes on.
    /// </summary>
    private static byte[] StateOf(IDumpState behaviour)
    {
        var buffer = new MemoryStream();
        try
        {
            // This writer opens and closes the object itself, so DumpState should write only named
            // properties and close whatever it opens.
            using var own = new Utf8JsonWriter(buffer);
            own.WriteStartObject();
            behaviour.DumpState(own);
            own.WriteEndObject();
            // ToArray runs before the writer is disposed, so without this flush the buffered end
            // of the JSON would be missing.
            own.Flush();
            return buffer.ToArray();
        }
        catch (Exception ex) when (ex is ArgumentException or InvalidOperationException or FormatException)
        {
            // The first writer has been disposed by now, which may have pushed half an object into
            // the buffer. Emptying it keeps the error object from following that broken text.
            buffer.SetLength(0);
            using var own = new Utf8JsonWriter(buffer);
            own.WriteStartObject();
            own.WriteString("error", ex.Message);
            own.WriteEndObject();
            own.Flush();
            return buffer.ToArray();
        }
    }

    /// <summary>
    /// The float is widened to double before rounding, so 0.1f, which widens to about 0.1000000015,
    /// is written as 0.1. NaN and infinity pass through unchanged and become null in
    /// WriteNumberOrNullValue.
    /// </summary>
    private static double Round(float v) => Math.Round(v, 4);

    private static void Vec3(Utf8JsonWriter w, string name, Vector3 v)
    {
        w.WriteStartArray(name);
        w.WriteNumberOrNullValue(Round(v.X));
        w.WriteNumberOrNullValue(Round(v.Y));
        w.WriteNumberOrNullValue(Round(v.Z));
        w.WriteEndArray();
    }

    /// <summary>
    /// Four numbers in the order red, green, blue, alpha, rounded but not clamped.
    /// </summary>
    private static void ColorField(Utf8JsonWriter w, string name, Color c)
    {
        w.WriteStartArray(name);
        w.WriteNumberOrNullValue(Round(c.R));
        w.WriteNumberOrNullValue(Round(c.G));
        w.WriteNumberOrNullValue(Round(c.B));
        w.WriteNumberOrNullValue(Round(c.A));
        w.WriteEndArray();
    }
}
