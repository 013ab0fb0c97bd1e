using Quorvin.Assets.Paths;
using Quorvin.Assets.Templates;
using Quorvin.Engine.Resources;
using Quorvin.Game.Pet;

namespace Quorvin.Game.Scenes;

/// <summary>The object templates the game creates by resource path: the two speech bubbles and the fart cloud.</summary>
public static class Templates
{
    public static void Register(ResourceRegistry res)
    {
        res.Register(TemplatePaths.BubbleRound, () => new Prefab("BubbleRound",
            o => Bubble(o, res, EffectPaths.BubbleRoundBody, EffectPaths.BubbleRoundBorder, 420, 300, 38)));
        res.Register(TemplatePaths.BubbleRectangle, () => new Prefab("BubbleRectangle",
            o => Bubble(o, res, EffectPaths.BubbleRectBody, EffectPaths.BubbleRectBorder, 620, 260, 36)));
        res.Register(TemplatePaths.Fart, () => new Prefab("fart", o => FartCloud(o, res)));
    }

    /// <summary>
    /// A bubble whose tail tip is at the template's origin, so it opens above and right of where it is placed:
    /// "Body" and "Border" sprites, a "Message" text with a "MouseIcon" tap hint.
    /// </summary>
    private static void Bubble(GameObject root, ResourceRegistry res, string body, string border, float w, float h, float fontSize)
    {
        root.AddComponent<Appear>();
        var scene = root.Scene;
        var centre = new Vector3(w / 200f - 0.6f, h / 200f + 3.9f, 0);
        Sprite(scene, root, "Body", res.Load<Sprite>(body), centre, 0);
        Sprite(scene, root, "Border", res.Load<Sprite>(border), centre, 0);
        var message = scene.CreateObject("Message", root.Transform);
        message.Transform.LocalPosition = centre + new Vector3(0, 0.12f, -0.01f);
        var text = message.AddComponent<TextMesh>();
        text.FontSize = fontSize;
        text.Bold = true;
        text.Anchor = TextAnchor.MiddleCenter;
        var hint = Sprite(scene, message, "MouseIcon", res.Load<Sprite>(EffectPaths.BubbleMouseIcon),
            new Vector3(w / 200f - 0.45f, -h / 200f + 0.35f, -0.01f), 1560);
        hint.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
    }

    private static SpriteRenderer Sprite(Scene scene, GameObject parent, string name, Sprite? sprite, Vector3 at, int order)
    {
        var obj = scene.CreateObject(name, parent.Transform);
        obj.Transform.LocalPosition = at;
        var r = obj.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>A cloud laid out in the pixels of its parent canvas, playing its puff on "FartStart".</summary>
    private static void FartCloud(GameObject root, ResourceRegistry res)
    {
        root.AddComponent<UiRect>().Size = new Vector2(260, 220);
        var img = root.AddComponent<Image>();
        img.Sprite = res.Load<Sprite>(EffectPaths.FartFrames + "0");
        img.RaycastTarget = false;
        root.AddComponent<Animator>().Controller = EffectAnimations.FartCloud(res);
    }
}
