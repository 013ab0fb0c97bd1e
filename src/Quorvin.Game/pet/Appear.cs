using System.Collections;

namespace Quorvin.Game.Pet;

/// <summary>
/// Makes a bubble appear, stay and vanish by a counter of 0 to 255 in steps of 5 a frame used as the alpha of its
/// sprites (anything at 1 or above shows fully). A timed bubble holds for 3 s; a tap-to-close one stays until dismissed.
/// </summary>
public sealed class Appear : Behaviour
{
    public List<SpriteRenderer> vImages = new();
    public float valpha;
    public bool vchoice = true;
    public bool needtoclick;

    protected override void Start()
    {
        vImages = new List<SpriteRenderer>();
        foreach (var child in Transform.Children)
        {
            var s = child.GameObject.GetComponent<SpriteRenderer>();
            if (s != null) vImages.Add(s);
        }
    }

    public void ImageAppear()
    {
        foreach (var s in vImages) s.Color = s.Color.WithAlpha(valpha);
        valpha += vchoice ? 5 : -5;
    }

    protected override void Update()
    {
        if (vchoice)
        {
            if (valpha < 255) ImageAppear();
            else if (valpha == 255 && !needtoclick)
            {
                valpha = 254;
                StartCoroutine(WaitInSeconds(3, "False"));
            }
            return;
        }
        if (valpha > 0)
        {
            ImageAppear();
            return;
        }
        var dialog = Transform.Parent?.GameObject.GetComponent<DialogBubble>();
        if (dialog != null)
        {
            foreach (var entry in dialog.vBubble)
            {
                if (entry.vClickToCloseBubble) continue;
                if (dialog.vCurrentBubble == GameObject)
                {
                    dialog.vCurrentBubble = null;
                    dialog.IsTalking = false;
                }
            }
        }
        Destroy(GameObject);
    }

    public IEnumerator WaitInSeconds(float vseconds, string vChoice)
    {
        yield return new WaitForSeconds(vseconds);
        if (vChoice == "False") vchoice = false;
    }
}
