using System.Numerics;
using Quorvin.Engine.Core;

namespace Quorvin.Engine.Animation;

/// <summary>
/// What a clip can change on the animated object and its descendants (found by name). Every change is relative
/// to the rest pose captured when a part is first animated. Before each frame's pose, only what the previous frame
/// animated goes back to rest, so game code keeps the channels no clip touches (a dragged object's position, say).
/// </summary>
public sealed class AnimationPose
{
    private readonly Dictionary<string, Transform?> parts = new(StringComparer.Ordinal);
    private readonly Dictionary<Transform, Rest> rest = new();
    private readonly Dictionary<Transform, Channels> touched = new();
    private readonly Transform root;
    private readonly Dictionary<Rendering.MeshRenderer, Rendering.Texture2D?> restTextures = new();
    private readonly Dictionary<Component, (Rendering.Sprite? Sprite, Rendering.Color Color)> restLooks = new();
    private readonly Dictionary<Component, (Rendering.Sprite? Sprite, Rendering.Color Color)> appliedLooks = new();

    internal AnimationPose(Transform root) => this.root = root;

    public Transform Root => root;

    /// <summary>A descendant by name (depth first), or the root for "".</summary>
    public Transform? Part(string name)
    {
        if (name.Length == 0)
        {
            Capture(root);
            return root;
        }
        if (!parts.TryGetValue(name, out var t))
        {
            t = FindDeep(root, name);
            parts[name] = t;
            if (t != null) Capture(t);
        }
        return t is { IsDestroyed: false } ? t : null;
    }

    public void Move(string part, Vector3 offset)
    {
        var t = Part(part);
        if (t == null) return;
        t.LocalPosition = rest[t].Position + offset;
        Touch(t, Channels.Position);
    }

    public void Move(string part, float x, float y) => Move(part, new Vector3(x, y, 0));

    /// <summary>Turns the part about z by the given degrees from its rest rotation.</summary>
    public void Turn(string part, float degrees)
    {
        var t = Part(part);
        if (t == null) return;
        t.LocalRotation = rest[t].Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        Touch(t, Channels.Rotation);
    }

    /// <summary>Scales the part by factors of its rest scale.</summary>
    public void Scale(string part, float x, float y)
    {
        var t = Part(part);
        if (t == null) return;
        t.LocalScale = rest[t].Scale * new Vector3(x, y, 1);
        Touch(t, Channels.Scale);
    }

    /// <summary>Shows another texture on the part's mesh for this frame (its own comes back at the next rest).</summary>
    public void Texture(string part, Rendering.Texture2D? texture)
    {
        var t = Part(part);
        var mesh = t?.GameObject.GetComponent<Rendering.MeshRenderer>();
        if (mesh == null || texture == null) return;
        if (!restTextures.ContainsKey(mesh)) restTextures[mesh] = mesh.Material.MainTexture;
        mesh.Material.MainTexture = texture;
    }

    /// <summary>Shows a sprite frame on the part's sprite renderer or UI image for this frame.</summary>
    public void Frame(string part, Rendering.Sprite? sprite)
    {
        var c = Look(part);
        if (c == null || sprite == null) return;
        SetLook(c, sprite, LookOf(c).Color);
    }

    /// <summary>Multiplies the part's colour for this frame (a fade is a tint of alpha).</summary>
    public void Tint(string part, Rendering.Color tint)
    {
        var c = Look(part);
        if (c == null) return;
        var rest = restLooks[c].Color;
        SetLook(c, LookOf(c).Sprite, new Rendering.Color(rest.R * tint.R, rest.G * tint.G, rest.B * tint.B, rest.A * tint.A));
    }

    private Component? Look(string part)
    {
        var t = Part(part);
        if (t == null) return null;
        Component? c = t.GameObject.GetComponent<Rendering.SpriteRenderer>();
        c ??= t.GameObject.GetComponent<Ui.Image>();
        if (c != null && !restLooks.ContainsKey(c)) restLooks[c] = LookOf(c);
        return c;
    }

    private static (Rendering.Sprite? Sprite, Rendering.Color Color) LookOf(Component c) => c switch
    {
        Rendering.SpriteRenderer s => (s.Sprite, s.Color),
        Ui.Image i => (i.Sprite, i.Color),
        _ => (null, Rendering.Color.White),
    };

    private void SetLook(Component c, Rendering.Sprite? sprite, Rendering.Color color)
    {
        appliedLooks[c] = (sprite, color);
        Apply(c, sprite, color);
    }

    private static void Apply(Component c, Rendering.Sprite? sprite, Rendering.Color color)
    {
        switch (c)
        {
            case Rendering.SpriteRenderer s: s.Sprite = sprite; s.Color = color; break;
            case Ui.Image i: i.Sprite = sprite; i.Color = color; break;
        }
    }

    public void Show(string part, bool visible)
    {
        var t = Part(part);
        if (t == null) return;
        t.GameObject.SetActive(visible);
        Touch(t, Channels.Active);
    }

    private void Touch(Transform t, Channels channel) =>
        touched[t] = touched.TryGetValue(t, out var c) ? c | channel : channel;

    internal void Capture(Transform t)
    {
        if (!rest.ContainsKey(t)) rest[t] = new Rest(t.LocalPosition, t.LocalRotation, t.LocalScale, t.GameObject.ActiveSelf);
    }

    internal void ResetToRest()
    {
        foreach (var (mesh, tex) in restTextures) mesh.Material.MainTexture = tex;
        restTextures.Clear();
        // A sprite or colour that game code changed since the pose wrote it is the game's: it stays.
        foreach (var (c, look) in restLooks)
        {
            var now = LookOf(c);
            var wrote = appliedLooks.TryGetValue(c, out var a) ? a : now;
            Apply(c, now.Sprite == wrote.Sprite ? look.Sprite : now.Sprite, now.Color == wrote.Color ? look.Color : now.Color);
        }
        restLooks.Clear();
        appliedLooks.Clear();
        foreach (var (t, c) in touched)
        {
            if (t.IsDestroyed) continue;
            var r = rest[t];
            if ((c & Channels.Position) != 0) t.LocalPosition = r.Position;
            if ((c & Channels.Rotation) != 0) t.LocalRotation = r.Rotation;
            if ((c & Channels.Scale) != 0) t.LocalScale = r.Scale;
            if ((c & Channels.Active) != 0 && t.GameObject.ActiveSelf != r.Active) t.GameObject.SetActive(r.Active);
        }
        touched.Clear();
    }

    /// <summary>Takes the current placement of every touched part as its new rest pose.</summary>
    public void Rebase()
    {
        foreach (var t in rest.Keys.ToArray())
            if (!t.IsDestroyed) rest[t] = new Rest(t.LocalPosition, t.LocalRotation, t.LocalScale, t.GameObject.ActiveSelf);
    }

    private static Transform? FindDeep(Transform t, string name)
    {
        foreach (var c in t.Children)
        {
            if (c.Name == name) return c;
            var d = FindDeep(c, name);
            if (d != null) return d;
        }
        return null;
    }

    [Flags]
    private enum Channels { Position = 1, Rotation = 2, Scale = 4, Active = 8 }

    private readonly record struct Rest(Vector3 Position, Quaternion Rotation, Vector3 Scale, bool Active);
}
