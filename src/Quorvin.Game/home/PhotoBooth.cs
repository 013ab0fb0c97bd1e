using Quorvin.Assets.Paths;
namespace Quorvin.Game.Home;

/// <summary>
/// The photo window's snap: the window closes, the next frame is saved as a picture, and a note says so once that
/// frame is drawn, so the note is not in the picture.
/// </summary>
public sealed class PhotoBooth : Behaviour
{
    /// <summary>The "Photo saved" toast, hidden until the picture has been drawn.</summary>
    public GameObject? notice;

    public void snap()
    {
        Scene.FindObjectOfType<CommonUtils>()?.toggleRecordVideo();
        // A moment later, so the picture shows the room without the window.
        Invoke(capture, 0.05f);
    }

    private void capture()
    {
        Screen.RequestCapture();
        var shutter = Resources.Load<AudioClip>(SoundPaths.Click);
        Find("AudioManager")?.GetComponent<AudioSource>()?.PlayOneShot(shutter);
        Invoke(showNotice, NoticeDelay);
    }

    /// <summary>Seconds from the picture's frame to the note: a few frames, after the picture is drawn.</summary>
    private const float NoticeDelay = 0.05f;

    private void showNotice()
    {
        if (notice == null) return;
        notice.SetActive(true);
        Invoke(hideNotice, 1.6f);
    }

    private void hideNotice()
    {
        notice?.SetActive(false);
    }
}
