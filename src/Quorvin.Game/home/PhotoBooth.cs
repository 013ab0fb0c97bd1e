using Quorvin.Assets.Paths;

namespace Quorvin.Game.Home;

/// <summary>
/// The photo window "VideoWindow", a camera: as it opens, its viewfinder frames the pet (the room outside the frame
/// dims, corner brackets mark the shot, the hint and the close button sit above it and the shutter below). The snap
/// closes the window, the next frame is saved as a picture, and a note says so once that frame is drawn, so neither
/// the viewfinder nor the note is in the picture. The room's own buttons hide from the frame's opening until the
/// picture is taken, so the shot holds the pet and the room only.
/// </summary>
public sealed class PhotoBooth : Behaviour
{
    /// <summary>The "Photo saved" toast, hidden until the picture has been drawn.</summary>
    public GameObject? notice;
    /// <summary>The dim above, below, left and right of the frame.</summary>
    public Image? dimTop, dimBottom, dimLeft, dimRight;
    /// <summary>The corner brackets: top left, top right, bottom left, bottom right.</summary>
    public readonly Transform?[] corners = new Transform?[4];
    public Transform? hint, close, shutter;
    /// <summary>The room's own buttons along its sides.</summary>
    public GameObject? roomControls;

    /// <summary>The frame of the last opening, in the interface canvas's pixels.</summary>
    public RectF frame;

    private bool wasOpen, snapping;

    protected override void Update()
    {
        var open = Transform.LocalScale != Vector3.Zero;
        if (open && !wasOpen)
        {
            aim();
            roomControls?.SetActive(false);
        }
        // Closed without a picture: the buttons come back at once; after a snap they wait for the picture.
        if (!open && wasOpen && !snapping) roomControls?.SetActive(true);
        wasOpen = open;
    }

    /// <summary>Frames the pet where it stands now and lays the viewfinder out round it.</summary>
    public void aim()
    {
        var pet = Find("Character")?.Transform;
        var box = pet == null ? null : RendererBounds.OfTree<MeshRenderer>(pet);
        // The pet's box is in world units; the interface canvas lays out 100 pixels to the unit.
        frame = Viewfinder.Round(box is { } b ? new RectF(b.X * 100, b.Y * 100, b.Width * 100, b.Height * 100) : null);
        float left = frame.X, right = frame.X + frame.Width, bottom = frame.Y, top = frame.Y + frame.Height;
        const float halfWidth = 540, halfHeight = 960;
        Lay(dimTop, 0, (top + halfHeight) / 2, 2 * halfWidth, halfHeight - top);
        Lay(dimBottom, 0, (bottom - halfHeight) / 2, 2 * halfWidth, bottom + halfHeight);
        Lay(dimLeft, (left - halfWidth) / 2, (top + bottom) / 2, left + halfWidth, top - bottom);
        Lay(dimRight, (right + halfWidth) / 2, (top + bottom) / 2, halfWidth - right, top - bottom);
        const float inset = 56;
        Put(corners[0], left + inset, top - inset);
        Put(corners[1], right - inset, top - inset);
        Put(corners[2], left + inset, bottom + inset);
        Put(corners[3], right - inset, bottom + inset);
        Put(hint, frame.X + frame.Width / 2, top + 70);
        Put(close, right - 45, top + 70);
        Put(shutter, frame.X + frame.Width / 2, bottom - 125);
    }

    private static void Lay(Image? dim, float x, float y, float width, float height)
    {
        if (dim == null) return;
        dim.Transform.LocalPosition = new Vector3(x, y, 0);
        dim.Rect.Size = new Vector2(MathF.Max(0, width), MathF.Max(0, height));
    }

    private static void Put(Transform? part, float x, float y)
    {
        if (part != null) part.LocalPosition = new Vector3(x, y, 0);
    }

    public void snap()
    {
        snapping = true;
        Scene.FindObjectOfType<CommonUtils>()?.toggleRecordVideo();
        // A moment later, so the picture shows the room without the window.
        Invoke(capture, 0.05f);
    }

    private void capture()
    {
        Screen.RequestCapture();
        var shutterSound = Resources.Load<AudioClip>(SoundPaths.Click);
        Find("AudioManager")?.GetComponent<AudioSource>()?.PlayOneShot(shutterSound);
        Invoke(showNotice, NoticeDelay);
    }

    /// <summary>Seconds from the picture's frame to the note: a few frames, after the picture is drawn.</summary>
    private const float NoticeDelay = 0.05f;

    private void showNotice()
    {
        snapping = false;
        roomControls?.SetActive(true);
        if (notice == null) return;
        notice.SetActive(true);
        Invoke(hideNotice, 1.6f);
    }

    private void hideNotice()
    {
        notice?.SetActive(false);
    }
}
