namespace Quorvin.Engine.Screen;

/// <summary>
/// The game area: its size in pixels (the letterboxed part of the window), its orientation and the
/// reference resolution the scenes are laid out in (1080 x 1920 portrait, 1920 x 1080 landscape).
/// </summary>
public sealed class ScreenState
{
    public const int ReferenceLong = 1920;
    public const int ReferenceShort = 1080;
    public const int SleepTimeoutNever = -1;

    private Orientation orientation = Orientation.Portrait;

    /// <summary>Game-area pixels, set by the host.</summary>
    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;

    public bool IsLandscape => orientation is Orientation.LandscapeLeft or Orientation.LandscapeRight;
    public int ReferenceWidth => IsLandscape ? ReferenceLong : ReferenceShort;
    public int ReferenceHeight => IsLandscape ? ReferenceShort : ReferenceLong;

    public Orientation Orientation
    {
        get => orientation;
        set
        {
            if (value == Orientation.AutoRotation) return; // the desktop keeps what the scene fixed
            if (orientation == value) return;
            var wasLandscape = IsLandscape;
            orientation = value;
            if (wasLandscape != IsLandscape) (Width, Height) = (Height, Width);
            OrientationChanged?.Invoke(value);
        }
    }

    public bool AutorotateToPortrait { get; set; } = true;
    public bool AutorotateToPortraitUpsideDown { get; set; } = true;
    public bool AutorotateToLandscapeLeft { get; set; } = true;
    public bool AutorotateToLandscapeRight { get; set; } = true;
    public int SleepTimeout { get; set; }
    public bool FullScreen { get; set; }

    /// <summary>A picture of the next drawn frame was asked for; the host saves it into the data directory.</summary>
    public bool CaptureRequested { get; private set; }

    public void RequestCapture() => CaptureRequested = true;

    /// <summary>The host takes the request, once.</summary>
    public bool TakeCaptureRequest()
    {
        var wanted = CaptureRequested;
        CaptureRequested = false;
        return wanted;
    }

    /// <summary>Raised when a scene turns the screen; the host turns the window.</summary>
    public event Action<Orientation>? OrientationChanged;

    /// <summary>The host reports the game area's size in pixels.</summary>
    public void SetSize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    /// <summary>Pixels of the game area per reference pixel.</summary>
    public float Scale => Width / (float)ReferenceWidth;
}
