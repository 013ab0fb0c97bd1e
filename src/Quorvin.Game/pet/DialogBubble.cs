/*
 * Steps through a list of speech bubbles, one entry at a time. Start and a tap found by the
 * raycast in Update both enter ShowBubble, which closes the active bubble if a click may close it,
 * then looks for the entry after it and has Show build that from a template. The place in the list
 * is held by two fields: vActiveBubble is the entry on show and vCurrentBubble its object in the
 * scene, and a further entry appears only once vCurrentBubble is null.
 */
using Quorvin.Assets.Templates;
using Quorvin.Engine.Physics3D;

namespace Quorvin.Game.Pet;

/// <summary>
/// Runs the pet's dialogue: the first bubble shows when the scene starts, a tap on the pet dismisses the shown bubble
/// and shows the next. In the birth scene, dismissing the last bubble records the birth.
/// </summary>
public sealed class DialogBubble : Behaviour
{
    public Ray ray;
    public RaycastHit hit;
    public GameObject? vCurrentBubble;
    public bool IsTalking;
    public List<PixelBubble> vBubble = new();
    public PixelBubble? vActiveBubble;

    private static readonly Vector3 RoundOffset = new(0.15f, 1.75f, 0);
    private static readonly Vector3 RectangleOffset = new(1.35f, 1.9f, 0);

    protected override void Start() => ShowBubble(this);

    protected override void Update()
    {
        var camera = Runtime.MainCamera;
        if (camera != null)
        {
            ray = camera.ScreenPointToRay(Input.MousePosition);
            var found = Runtime.Physics3D.Raycast(ray, out hit, float.PositiveInfinity);
            if (found && Input.GetMouseButtonDown(0) && hit.Collider.GameObject == GameObject && vBubble.Count > 0)
                ShowBubble(hit.Collider.GameObject.GetComponent<DialogBubble>()!);
        }
        // Once the last bubble is dismissed, both the active and the current bubble are null, so
        // the next tap starts the list again from its first entry.
        if (!IsTalking) vActiveBubble = null;
    }

    public void ShowBubble(DialogBubble vcharacter)
    {
        if (vActiveBubble is { vClickToCloseBubble: true })
        {
            var appear = vcharacter.vCurrentBubble?.GetComponent<Appear>();
            if (appear != null)
            {
                appear.valpha = 0;
                appear.vchoice = false;
            }
            if (vcharacter.vBubble.Count > 0 && vActiveBubble == vcharacter.vBubble[^1])
            {
                vcharacter.IsTalking = false;
                if (Scene.Name == "Borning") RecordBirth();
            }
        }

        // Finds the successor without an index: with entries A, B and C and A active, A clears
        // vCurrentBubble, Show fills it again for B, and C is skipped. An active entry that a
        // click may not close leaves it set, so no other is shown.
        foreach (var entry in vcharacter.vBubble)
        {
            if (vcharacter.vCurrentBubble != null)
            {
                if (entry == vActiveBubble && entry.vClickToCloseBubble) vcharacter.vCurrentBubble = null;
                continue;
            }
            Show(entry, vcharacter);
        }
    }

    private void Show(PixelBubble entry, DialogBubble vcharacter)
    {
        vcharacter.IsTalking = true;
        var wrapped = BubbleText.Wrap(entry.vMessage, BubbleText.LimitFor(entry.vMessageForm));
        var round = entry.vMessageForm == BubbleType.Round;
        var template = Resources.Load<Prefab>(round ? TemplatePaths.BubbleRound : TemplatePaths.BubbleRectangle);
        if (template == null) return;
        var at = vcharacter.Transform.Position + (round ? RoundOffset : RectangleOffset);
        var bubble = Instantiate(template, at, Quaternion.Identity);
        var appear = bubble.GetComponent<Appear>();
        if (appear != null) appear.needtoclick = entry.vClickToCloseBubble;

        var body = entry.vBodyColor.WithAlpha(0);
        var border = entry.vBorderColor.WithAlpha(0);
        var font = entry.vFontColor.WithAlpha(255);
        foreach (var child in bubble.Transform.Children.ToArray())
        {
            var x = child.GameObject;
            var sprite = x.GetComponent<SpriteRenderer>();
            var text = x.GetComponent<TextMesh>();
            if (sprite != null && x.Name.Contains("Body"))
            {
                sprite.Color = body;
                // Only an order of 9 or lower is raised, so a higher one set in the template
                // stands; once raised, body, border and text stack as 1500, 1501 and 1550.
                if (sprite.SortingOrder <= 9) sprite.SortingOrder = 1500;
            }
            else if (sprite != null && x.Name.Contains("Border"))
            {
                sprite.Color = border;
                if (sprite.SortingOrder <= 9) sprite.SortingOrder = 1501;
            }
            else if (text != null && x.Name.Contains("Message"))
            {
                text.Color = font;
                text.Text = wrapped;
                text.SortingOrder = 1550;
                var hint = child.Find("MouseIcon");
                if (hint != null && !entry.vClickToCloseBubble) hint.GameObject.SetActive(false);
            }
            // The entry becomes active per child, so the template needs at least one child
            // reaching the else branch for a later tap to close this bubble.
            if (x.Name == "MouseIcon" && !entry.vClickToCloseBubble) x.SetActive(false);
            else vActiveBubble = entry;
        }
        // Placed beside the pet, a bubble near an edge of the game area is moved back inside it, tap hint and all.
        if (Runtime.MainCamera is { } camera) BubbleFit.Fit(bubble, camera);
        vcharacter.vCurrentBubble = bubble;
        // Parented after the fit and with its world position kept, so the corrected place holds
        // and the bubble then moves with the pet.
        bubble.Transform.SetParent(vcharacter.Transform, true);
    }

    /// <summary>The end of the first dialogue: the pet is born today, in one commit.</summary>
    private void RecordBirth()
    {
        using (Settings.BeginBatch())
        {
            Settings.SetInt("FirstTimeOpening", 1);
            Settings.SetString("DateOfBirth", SavedDates.EncodeDate(Runtime.Calendar.LocalNow.Date));
            Settings.SetInt("Age", 1);
        }
        // Comes after the batch is disposed, so the three values are committed before the scene
        // change is requested.
        SceneManager.LoadScene("Stats");
    }
}
