using Quorvin.Assets.Paths;
using Quorvin.Assets.Pet;
using static Quorvin.Game.Ui.Motion;

namespace Quorvin.Game.Pet;

/// <summary>
/// What the player sees and hears of a toilet visit while the pet sits behind the curtain: the curtain sways and
/// bulges as the pet strains, its feet fidget under the hem above their shadow, comic sounds come at their moments,
/// the flush ends it and the pet steps out with a relieved sigh. It animates what already exists (the curtain in the
/// slot "Object04" and pieces of the pet's own skin), and leaves the visit's timing and gates to <see cref="Character"/>.
/// </summary>
public sealed class ToiletVisit : Behaviour
{
    /// <summary>The slot holding the curtain; it is only shown while the pet is on the toilet.</summary>
    public const string CurtainSlot = "Object04";

    // The curtain's art in its 450 x 720 slot, from the slot's centre: its hem, and the floor its poles stand on.
    private const float HemY = 360 - 676, FloorY = 360 - 700;

    // Seconds after sitting down: two pushes, each ending in a plop, and a fart between them.
    private const float FirstPlop = 3.3f, FartAt = 4.9f, SecondPlop = 7.2f;

    // Each moment and its sound.
    private static readonly (float At, string Sound)[] Cues =
    [
        (2.2f, PetSounds.ToiletStrain), (FirstPlop, PetSounds.ToiletPlop), (FartAt, PetSounds.Fart(2)),
        (6.3f, PetSounds.ToiletStrain), (SecondPlop, PetSounds.ToiletPlop),
    ];

    public bool seated;
    /// <summary>Seconds since the pet sat down.</summary>
    public float time;

    private int nextCue;
    private readonly AudioClip?[] clips = new AudioClip?[Cues.Length];
    private AudioClip? flush, relieved;

    private Transform? curtain;
    private Vector3 curtainPosition, curtainScale;
    private Quaternion curtainRotation;
    private float curtainHalfHeight;

    private Image? leftFoot, rightFoot, shadow;
    private Transform? silhouette;
    private Texture2D? silhouetteSkin;
    private Vector3 silhouetteAt;
    private Vector3 leftAt, rightAt;
    private Texture2D? feetSkin;

    /// <summary>The pet has sat down behind the curtain: the scene starts.</summary>
    public void Sit()
    {
        for (var i = 0; i < Cues.Length; i++) clips[i] = Resources.Load<AudioClip>(PetSounds.Path(Cues[i].Sound));
        flush = Resources.Load<AudioClip>(PetSounds.Path(PetSounds.ToiletFlush));
        relieved = Resources.Load<AudioClip>(PetSounds.Path(PetSounds.Relieved));
        var slot = Find(CurtainSlot);
        if (slot == null) return;
        BuildFeet(slot.Transform, Seat(slot.Transform).X);
        curtain = CurtainIn(slot.Transform);
        if (curtain != null)
        {
            (curtainPosition, curtainRotation, curtainScale) = (curtain.LocalPosition, curtain.LocalRotation, curtain.LocalScale);
            curtainHalfHeight = (curtain.GameObject.GetComponent<UiRect>()?.Size.Y ?? 0) / 2;
            BuildSilhouette(curtain, Seat(slot.Transform), Skin);
        }
        SetFeet(true);
        seated = true;
        time = 0;
        nextCue = 0;
    }

    /// <summary>The pet gets up: the curtain hangs still again, the feet go, and the toilet flushes.</summary>
    public void Flush()
    {
        if (seated) Pose(0, 0, 0);
        seated = false;
        SetFeet(false);
        Sfx?.PlayOneShot(flush);
    }

    /// <summary>The pet is back on the mat: a happy stretch and a sigh of relief.</summary>
    public void StepOut()
    {
        GetComponent<IdleGestures>()?.Play(IdleGesture.Relieved);
        Sfx?.PlayOneShot(relieved);
    }

    protected override void Update()
    {
        if (!seated) return;
        time += Time.DeltaTime;
        while (nextCue < Cues.Length && time >= Cues[nextCue].At)
        {
            Sfx?.PlayOneShot(clips[nextCue]);
            nextCue++;
        }
        var t = time;
        // Each push builds up slowly and lets go at its plop; the fart puffs the curtain out and dies away.
        var push = Envelope(t, 1.9f, FirstPlop + 0.05f, 0.9f, 0.12f) + Envelope(t, 6.0f, SecondPlop + 0.05f, 0.8f, 0.12f);
        var puff = t > FartAt ? MathF.Exp(-(t - FartAt) * 2.5f) : 0f;
        var jolt = Kick(t, FirstPlop) + Kick(t, FartAt) + Kick(t, SecondPlop);
        var sway = 0.6f * Wave(t, 0.3f) + 1.8f * jolt + 0.5f * push * Wave(t, 11f);
        Pose(sway, 0.7f * push + puff, jolt);

        // Between the pushes the feet tap in turn; pushing, they rise on tiptoe and tremble; the fart makes them hop.
        var idle = 1 - Clamp01(push * 3);
        var tap = Wave(t, 1.6f);
        var tremble = 1.5f * push * Wave(t, 13f);
        var hop = 9 * puff * Hop(t - FartAt, 3f);
        PlaceFoot(leftFoot, leftAt, tremble, 5 * idle * MathF.Max(0, tap) + 2 * push + hop);
        PlaceFoot(rightFoot, rightAt, tremble, 5 * idle * MathF.Max(0, -tap) + 2 * push + hop);
        if (silhouette is { IsDestroyed: false })
        {
            // The shadow on the cloth sinks a little as it pushes, shivers, and jumps at the fart.
            silhouette.LocalPosition = silhouetteAt + new Vector3(2 * tremble, -6 * push + 1.6f * hop, 0);
            silhouette.LocalScale = new Vector3(1 + 0.03f * push, 1 - 0.04f * push, 1);
        }
        if (shadow != null)
        {
            var s = 1 - 0.08f * push + 0.1f * puff;
            shadow.Transform.LocalScale = new Vector3(s, s, 1);
        }
    }

    private AudioSource? Sfx => Find("AudioManager")?.GetComponent<AudioSource>();

    /// <summary>A decaying wobble after a moment: one kick of the curtain.</summary>
    private static float Kick(float t, float at) => t < at ? 0f : MathF.Exp(-(t - at) * 4f) * MathF.Sin((t - at) * 2.5f * 2 * MathF.PI);

    /// <summary>The curtain turned by degrees and puffed out by bulge, about the middle of its rod so the rod stays.</summary>
    private void Pose(float degrees, float bulge, float jolt)
    {
        if (curtain == null || curtain.IsDestroyed) return;
        var (sx, sy) = (1 + 0.045f * bulge, 1 - 0.012f * bulge + 0.01f * jolt);
        var a = degrees * MathF.PI / 180f;
        var h = curtainHalfHeight * curtainScale.Y;
        // Keep the top middle where it hangs: after the turn and scale about the centre, move it back up there.
        var reach = sy * h;
        curtain.LocalPosition = curtainPosition + new Vector3(reach * MathF.Sin(a), h - reach * MathF.Cos(a), 0);
        curtain.LocalRotation = curtainRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a);
        curtain.LocalScale = curtainScale * new Vector3(sx, sy, 1);
    }

    private static void PlaceFoot(Image? foot, Vector3 at, float dx, float up)
    {
        if (foot != null) foot.Transform.LocalPosition = at + new Vector3(dx, up, 0);
    }

    /// <summary>The curtain itself: the slot's furnishing, not the feet this visit put there.</summary>
    private Transform? CurtainIn(Transform slot)
    {
        for (var i = 0; i < slot.ChildCount; i++)
        {
            var child = slot.GetChild(i);
            var image = child.GameObject.GetComponent<Image>();
            if (image != null && image != leftFoot && image != rightFoot && image != shadow) return child;
        }
        return null;
    }

    /// <summary>
    /// The pet's feet as the player glimpses them under the hem: the lower part of each foot, cut from the skin it
    /// wears, at its size, standing on a soft shadow. Made at the first visit, and again only for another skin.
    /// </summary>
    private void BuildFeet(Transform slot, float x)
    {
        var skin = Skin;
        var k = PetScale();
        var size = new Vector2(RobotRig.FootWidth * k, (RobotRig.FootBottom - RobotRig.TorsoBottom) * k);
        // The foot peeks out from under the hem, just clear of the floor.
        var top = HemY + 2;
        var centre = RobotRig.BodyWidth / 2f;
        leftAt = new Vector3(x + (RobotRig.FootLefts[0] + RobotRig.FootWidth / 2 - centre) * k, top, 2);
        rightAt = new Vector3(x + (RobotRig.FootLefts[1] + RobotRig.FootWidth / 2 - centre) * k, top, 2);
        shadow ??= Piece("ToiletShadow", slot, Resources.Load<Sprite>(PetPaths.Shadow));
        Lay(shadow, new Vector2(300 * k, 56 * k), new Vector2(0.5f, 0.5f), new Vector3(x, FloorY + 4, 3));
        if (skin != feetSkin || leftFoot == null || rightFoot == null)
        {
            feetSkin = skin;
            leftFoot ??= Piece("ToiletFootLeft", slot, null);
            rightFoot ??= Piece("ToiletFootRight", slot, null);
            leftFoot.Sprite = Foot(skin, 0);
            rightFoot.Sprite = Foot(skin, 1);
        }
        Lay(leftFoot, size, new Vector2(0.5f, 1), leftAt);
        Lay(rightFoot, size, new Vector2(0.5f, 1), rightAt);
    }

    /// <summary>
    /// The pet's shadow cast on the cloth by the light behind it: its head, body and antennas cut from the skin it
    /// wears and darkened, on the curtain so they sway with it. Made again for another curtain or another skin.
    /// </summary>
    private void BuildSilhouette(Transform cloth, Vector2 seat, Texture2D? skin)
    {
        if (silhouette is { IsDestroyed: false } && silhouette.Parent == cloth && silhouetteSkin == skin) return;
        if (silhouette is { IsDestroyed: false }) Destroy(silhouette.GameObject);
        silhouetteSkin = skin;
        var k = PetScale();
        silhouette = Scene.CreateObject("ToiletSilhouette", cloth).Transform;
        silhouetteAt = new Vector3(seat.X, seat.Y, -2);
        silhouette.LocalPosition = silhouetteAt;
        foreach (var part in SilhouetteParts)
        {
            var (w, h) = RobotRig.PartSize(part);
            var anchor = RobotRig.PartAnchor(part);
            var piece = Piece(part, silhouette, CellOf(skin, part, RobotRig.PartPivot(part)));
            Lay(piece, new Vector2(w * k, h * k), RobotRig.PartPivot(part), new Vector3(anchor.X * k, anchor.Y * k, 0));
            // The arms stand out from the body as they do at rest.
            var spread = part switch { "left_arm" => -RobotRig.ArmSpread, "right_arm" => RobotRig.ArmSpread, _ => 0f };
            piece.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, spread * MathF.PI / 180f);
            piece.Color = ShadowTint;
            piece.Enabled = true;
        }
    }

    private static readonly string[] SilhouetteParts = ["left_arm", "right_arm", "body", "head", "left_antenna", "right_antenna"];
    /// <summary>The skin darkened to a soft purple shadow showing through the cloth.</summary>
    private static readonly Color ShadowTint = new(0.3f, 0.2f, 0.55f, 0.4f);

    private static Sprite? CellOf(Texture2D? skin, string part, Vector2 pivot)
    {
        if (skin == null) return null;
        var (l, t, r, b) = SkinCells.Cell(part);
        return new Sprite("ToiletShadow", skin, 100f, pivot, new RectInt(l, t, r - l, b - t));
    }

    /// <summary>The skin the pet wears, on its body (the wardrobe puts the same atlas on every part).</summary>
    private Texture2D? Skin => Transform.Find("body")?.GameObject.GetComponent<MeshRenderer>()?.Material.MainTexture;

    /// <summary>Where the seated pet's feet are from the slot's centre (both canvases share the room's origin).</summary>
    private Vector2 Seat(Transform slot)
    {
        var at = (Transform.Parent?.LocalPosition ?? slot.LocalPosition) - slot.LocalPosition;
        return new Vector2(at.X, at.Y);
    }

    /// <summary>Reference pixels per art pixel of the pet as the room shows it.</summary>
    private float PetScale() => (Transform.Parent?.LocalScale.X ?? 0) * PetAnimations.ArtPixel * Transform.LocalScale.X;

    private static Sprite? Foot(Texture2D? skin, int which)
    {
        if (skin == null) return null;
        var cell = SkinCells.Cell("body");
        var rect = new RectInt(cell.Left + (int)RobotRig.FootLefts[which], cell.Top + (int)RobotRig.TorsoBottom,
            (int)RobotRig.FootWidth, (int)(RobotRig.FootBottom - RobotRig.TorsoBottom));
        return new Sprite("ToiletFoot", skin, 100f, new Vector2(0.5f, 1), rect);
    }

    private Image Piece(string name, Transform slot, Sprite? sprite)
    {
        var piece = Scene.CreateObject(name, slot);
        piece.AddComponent<UiRect>();
        var image = piece.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        image.Enabled = false;
        return image;
    }

    private static void Lay(Image image, Vector2 size, Vector2 pivot, Vector3 at)
    {
        if (image.GameObject.GetComponent<UiRect>() is { } rect)
        {
            rect.Size = size;
            rect.Pivot = pivot;
        }
        image.Transform.LocalPosition = at;
        image.Transform.LocalScale = Vector3.One;
    }

    private void SetFeet(bool on)
    {
        if (leftFoot != null) leftFoot.Enabled = on;
        if (rightFoot != null) rightFoot.Enabled = on;
        if (shadow != null) shadow.Enabled = on;
        if (silhouette is { IsDestroyed: false }) silhouette.GameObject.SetActive(on);
    }
}
