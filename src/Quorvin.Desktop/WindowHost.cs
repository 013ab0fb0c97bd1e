using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Quorvin.Desktop.Audio;
using Quorvin.Desktop.Platform;
using Quorvin.Desktop.Rendering;
using Quorvin.Engine.Core;
using Quorvin.Engine.Files;
using Quorvin.Engine.Screen;
using EngineTexture = Quorvin.Engine.Rendering.Texture2D;
using Texture2D = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace Quorvin.Desktop;

/// <summary>
/// The game in a window: runs the engine's frame, draws the camera's list and the GUI letterboxed into the
/// window, feeds the devices, plays the audio, and turns the window when a scene asks for landscape. Frames are
/// paced (see <see cref="FramePacer"/>); without the focus, or out of sight, the game runs slower (see
/// <see cref="WindowManners"/>).
/// </summary>
public sealed class WindowHost : Microsoft.Xna.Framework.Game
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    /// <summary>The bars around the game area.</summary>
    private static readonly Color BarColor = new(0x2B, 0x22, 0x42);

    private readonly HostOptions options;
    /// <summary>Hands over the game's own start, made on a worker while the window opens; called once, in Initialize.</summary>
    private readonly Func<FrameDriver> joinStart;
    // The game's side, set in Initialize once the start has joined; nothing before it touches them.
    private FrameDriver driver = null!;
    private GameRuntime runtime = null!;
    private AudioOutput audio = null!;
    private IHostMicrophone microphone = null!;
    private WindowManners manners = null!;
    private readonly GraphicsDeviceManager graphics;
    private readonly InputFeeder input = new();
    private readonly HostKeys hostKeys = new();
    private readonly FramePacer pacer = new();
    private SdlWindow? sdlWindow;
    private double displayHz = FramePacer.DefaultHz;
    private FrameStatsOverlay? statsOverlay;
    private bool showStats;
    private QuadBatcher? batcher;
    private TextureCache? textures;
    private TextRenderer? text;
    private SceneRenderer? sceneRenderer;
    private GuiRenderer? guiRenderer;
    private RendererWarmUp? warmUp;
    private bool drewOnce;
    /// <summary>The start is over once the first frame has drawn, or some frames have run unseen (a window opened minimised).</summary>
    private bool startFinished;
    private const int UnseenStartFrames = 30;
    private Texture2D? white;
    private Letterbox area;
    private Point windowedSize;
    private float wallSeconds;
    private bool frameOpen;
    private bool finished;
    /// <summary>The start's worker ran the first frame: the window's first update, before its loop, is that frame.</summary>
    private bool firstFrameRan;
    /// <summary>Screenshots asked for (F12, the photo button) and not yet saved.</summary>
    private int screenshotsWanted;
    private bool applyingSize;
    private bool reportedFullScreen;
    private readonly SizeRequests sizeRequests = new();
    /// <summary>The window's icon, read from the picture cache (or drawn) on a worker while SDL and the GL window open.</summary>
    private readonly Task<byte[]> icon = Task.Run(() => WindowIcon.Pixels(DataPaths.DefaultCacheDirectory()));

    /// <summary>Starts SDL and opens the window (MonoGame's constructor), on the main thread; the game is joined in Initialize.</summary>
    public WindowHost(HostOptions options, Func<FrameDriver> joinStart)
    {
        this.options = options;
        this.joinStart = joinStart;

        var (w, h) = options.Window ?? (DefaultWidth, DefaultHeight);
        windowedSize = new Point(w, h);
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = w,
            PreferredBackBufferHeight = h,
            HardwareModeSwitch = false,
            // Scripted runs with a fixed frame time go as fast as they can.
            SynchronizeWithVerticalRetrace = options.FixedDt == null,
            GraphicsProfile = GraphicsProfile.HiDef,
            // Everything is drawn in order, without depth: no depth buffer to clear every frame.
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        IsFixedTimeStep = false;
        // The pacer alone decides how long a frame waits, also without the focus.
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = "Quorvin";
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += OnClientSizeChanged;
        Window.TextInput += OnTextInput;
        Window.KeyDown += (_, e) => OnKeyEvent(e.Key, true);
        Window.KeyUp += (_, e) => OnKeyEvent(e.Key, false);
        Exiting += (_, _) => Shutdown();
    }

    /// <summary>Takes the game over from the start's worker: from here on only the main thread touches the runtime.</summary>
    private void Attach(FrameDriver joined)
    {
        driver = joined;
        runtime = joined.Runtime;
        runtime.AdoptThread();
        if (options.Window == null) OpenAtFittingSize();
        manners = new WindowManners(runtime);
        runtime.Screen.OrientationChanged += OnOrientationChanged;
        audio = AudioOutput.Start(runtime.Log);
        if (options.Mute) runtime.Audio.Muted = true;
        microphone = MicrophoneSetup.Open(options, runtime.Log, audio);
        runtime.Audio.Microphone.Backend = microphone;
        runtime.Clipboard = SdlClipboard.TryCreate();
        runtime.SceneManager.ReadyToShow = new ScenePreloader(textures!, runtime.SceneManager, runtime.Resources).ReadyToShow;
        // The start's worker ran the first frame (see EarlyFirstFrame): its sounds play now, and a first scene that
        // turned the screen turns the window; the window's update before its loop is that frame, so it is skipped.
        firstFrameRan = driver.Frame > 0;
        if (!firstFrameRan) return;
        audio.Update(runtime, 0f);
        if (runtime.Screen.IsLandscape != (graphics.PreferredBackBufferWidth > graphics.PreferredBackBufferHeight))
            OnOrientationChanged(runtime.Screen.Orientation);
    }

    /// <summary>
    /// Runs the game in a window until it ends; the exit code of the run (3 when no font exists), or null when the run
    /// was not admitted (see <see cref="Admission"/>), which <paramref name="admitted"/> waits for once SDL has
    /// started and before the window shows. The game's own start runs on a worker meanwhile:
    /// <paramref name="joinStart"/> waits for it and is called on this thread.
    /// </summary>
    public static int? Run(HostOptions options, Func<bool> admitted, Func<FrameDriver> joinStart)
    {
        BundledLibraries.Preload();
        WindowHost host;
        // A run refused for its data directory says so, whether or not SDL could start.
        try { host = new WindowHost(options, joinStart); }
        catch (Exception) when (!admitted()) { return null; }
        using (host)
        {
            if (!admitted()) return null;
            try
            {
                host.Run();
            }
            catch (MissingFontException ex)
            {
                Console.Error.WriteLine(ex.Message);
                joinStart().Runtime.Log.Error(ex.Message);
                return 3;
            }
            host.Shutdown();
            return host.driver.ExitCode;
        }
    }

    protected override void Initialize()
    {
        // SDL and the GL device are up (the constructor and Run up to here). The renderers are made first (LoadContent,
        // which needs no game), then the game is joined, before anything touches it.
        sdlWindow = new SdlWindow(Window.Handle);
        SoftwareGlThreads.Release();
        var iconSet = WindowIcon.Set(Window.Handle, icon.Result);
        if (options.FullScreen) SetFullScreen(true);
        base.Initialize();
        Attach(joinStart());
        if (!iconSet) runtime.Log.Info("Warning: the window's icon could not be set.");
        var reported = sdlWindow.RefreshRate;
        displayHz = FramePacer.RateOf(reported);
        runtime.Log.Info($"Frames paced at {displayHz} Hz (the display reports {reported} Hz).");
    }

    protected override void LoadContent()
    {
        batcher = new QuadBatcher(GraphicsDevice);
        textures = new TextureCache(GraphicsDevice);
        white = new Texture2D(GraphicsDevice, 1, 1);
        white.SetData([Color.White]);
        // The faces are made on a worker from the start (see TextFaces.Prefetch), while the window opened.
        text = new TextRenderer(TextFaces.Take() ?? throw new MissingFontException(), batcher, white);
        var disc = textures.Pin(new EngineTexture("host/rounded", RoundedRect.Size, RoundedRect.Size, RoundedRect.Pixels()));
        sceneRenderer = new SceneRenderer(batcher, textures, text, white);
        statsOverlay = new FrameStatsOverlay(batcher, text, white);
        guiRenderer = new GuiRenderer(batcher, text, disc);
        warmUp = new RendererWarmUp(batcher);
        warmUp.PrepareFirstFrame();
    }

    protected override void Update(GameTime gameTime)
    {
        // A frame whose draw was skipped still ends before the next begins, and is counted as its own.
        if (frameOpen) EndFrame();
        if (driver.Done) { Exit(); return; }
        if (firstFrameRan)
        {
            firstFrameRan = false;
            return;
        }
        driver.Meter.BeginFrame();
        var presence = manners.Observe(IsActive, sdlWindow?.IsHidden ?? false);
        Pace(presence);
        driver.Meter.AfterWait();

        if (!driver.BeforeFrame()) { Exit(); return; }
        wallSeconds = (float)gameTime.ElapsedGameTime.TotalSeconds;
        var dt = driver.DeltaFor(wallSeconds);
        // The game asks for full screen or a window by changing the flag the host last reported.
        if (runtime.Screen.FullScreen != reportedFullScreen) SetFullScreen(runtime.Screen.FullScreen);
        UpdateArea();
        runtime.Screen.SetSize(area.Width, area.Height);
        runtime.Screen.FullScreen = reportedFullScreen = graphics.IsFullScreen;

        // A script drives the input of a scripted run alone.
        if (!driver.ScriptDrivesInput) input.Feed(runtime.Input, Keyboard.GetState(), area);
        microphone.Advance(dt);

        runtime.Update(dt);
        audio.Update(runtime, wallSeconds);
        frameOpen = true;
        base.Update(gameTime);
        driver.Meter.AfterUpdate(runtime.ActiveScene?.Name);
        // Out of sight nothing is drawn; the last frame still is, for its screenshot.
        if (presence == WindowPresence.Hidden && !driver.IsLastFrame)
        {
            SuppressDraw();
            EndFrame();
        }
    }

    /// <summary>
    /// Waits for this frame's turn at the presence's rate. A run on a fixed clock is a script and goes as fast as it
    /// can while the window is in sight.
    /// </summary>
    private void Pace(WindowPresence presence)
    {
        if (options.FixedDt != null && presence != WindowPresence.Hidden) return;
        pacer.SetRate(WindowManners.RateFor(presence, displayHz));
        var delay = pacer.Delay(System.Diagnostics.Stopwatch.GetTimestamp() / (double)System.Diagnostics.Stopwatch.Frequency);
        if (delay > 0) Thread.Sleep(TimeSpan.FromSeconds(delay));
    }

    protected override void Draw(GameTime gameTime)
    {
        if (!frameOpen || batcher == null) return;
        UpdateArea();
        // Past the first drawn frame (which waits for nothing more), one drawing state not used yet is prepared a frame.
        if (drewOnce && !warmUp!.Done) warmUp.Step();
        drewOnce = true;
        // Before the clear: the scene's still layers are drawn into their pictures first.
        sceneRenderer!.Prepare(runtime.ActiveScene, runtime.MainCamera, runtime.Screen, area);
        GraphicsDevice.Clear(BarColor);
        batcher.Begin(new Rectangle(area.X, area.Y, area.Width, area.Height));
        sceneRenderer.Draw();
        guiRenderer!.Draw(runtime.Gui.Commands, area);
        if (showStats) statsOverlay!.Draw(driver.Meter.Recent, area);
        batcher.End();
        textures!.EndFrame();
        if (driver.Meter.Run is { FirstDrawnMs: double.NaN } run) run.FirstDrawn(ProcessClock.SinceStartMs(), GC.CollectionCount(2));
        if (!startFinished) FinishStart();

        if (runtime.Screen.TakeCaptureRequest()) screenshotsWanted++;
        SaveScreenshots();
        EndFrame();
        base.Draw(gameTime);
    }

    /// <summary>Collections resume, and a low-priority thread fills the disk caches with every other scene's art.</summary>
    private void FinishStart()
    {
        startFinished = true;
        StartCollections.Resume();
        runtime.SceneManager.WarmCache();
    }

    private void EndFrame()
    {
        if (!startFinished && driver.Frame >= UnseenStartFrames) FinishStart();
        frameOpen = false;
        runtime.EndFrame();
        driver.AfterFrame();
        if (driver.Done) Exit();
    }

    /// <summary>Once, however the run ends: the quit calls run, then the driver finishes.</summary>
    private void Shutdown()
    {
        if (finished || driver == null) return;
        finished = true;
        if (options.Window == null) RememberSize();
        if (sceneRenderer != null) runtime.Log.Info(sceneRenderer.Summary());
        if (!runtime.HasQuit)
        {
            driver.RequestQuit();
            runtime.Quit();
            runtime.EndFrame();
        }
        driver.Finish();
    }

    private void UpdateArea()
    {
        var pp = GraphicsDevice.PresentationParameters;
        area = Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight, runtime.Screen.ReferenceWidth, runtime.Screen.ReferenceHeight);
        ArtSetup.Follow(runtime, pp.BackBufferWidth, pp.BackBufferHeight);
    }

    private void HandleHostKeys(HostAction actions)
    {
        if (actions.HasFlag(HostAction.ToggleFullScreen)) SetFullScreen(!graphics.IsFullScreen);
        if (actions.HasFlag(HostAction.ToggleMute))
        {
            runtime.Audio.Muted = !runtime.Audio.Muted;
            runtime.Log.Info(runtime.Audio.Muted ? "Sound muted." : "Sound on.");
        }
        if (actions.HasFlag(HostAction.Screenshot)) screenshotsWanted++;
        if (actions.HasFlag(HostAction.ToggleFrameStats)) showStats = !showStats;
    }

    private void SetFullScreen(bool on)
    {
        if (on == graphics.IsFullScreen) return;
        applyingSize = true;
        var screen = ScreenBounds();
        if (on)
        {
            windowedSize = new Point(graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight);
            graphics.PreferredBackBufferWidth = screen.Width;
            graphics.PreferredBackBufferHeight = screen.Height;
        }
        else
        {
            graphics.PreferredBackBufferWidth = windowedSize.X;
            graphics.PreferredBackBufferHeight = windowedSize.Y;
            sizeRequests.Asked(windowedSize.X, windowedSize.Y);
        }
        graphics.IsFullScreen = on;
        graphics.ApplyChanges();
        // Without a window manager nothing else makes the window the screen's size the back buffer now has.
        if (on) ScreenCover.Cover(Window.Handle, screen.X, screen.Y, screen.Width, screen.Height);
        applyingSize = false;
    }

    /// <summary>The display the window is on, in screen pixels.</summary>
    private (int X, int Y, int Width, int Height) ScreenBounds()
    {
        if (sdlWindow?.DisplayBounds is { } bounds) return bounds;
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        return (0, 0, mode.Width, mode.Height);
    }

    /// <summary>
    /// The window takes the size that fits its screen (see <see cref="OpeningSize"/>), before it is first shown; in
    /// full screen that size is the one it leaves to.
    /// </summary>
    private void OpenAtFittingSize()
    {
        var screen = ScreenBounds();
        var (w, h) = OpeningSize.For(screen.Width, screen.Height, WindowSizeMemory.Recall(runtime.Settings));
        if (graphics.IsFullScreen)
        {
            windowedSize = new Point(w, h);
            return;
        }
        if (w == graphics.PreferredBackBufferWidth && h == graphics.PreferredBackBufferHeight) return;
        ApplyWindowSize(w, h);
    }

    /// <summary>Asks for a window of this size, noted as the game's own request, not the player's resize.</summary>
    private void ApplyWindowSize(int w, int h)
    {
        applyingSize = true;
        graphics.PreferredBackBufferWidth = w;
        graphics.PreferredBackBufferHeight = h;
        graphics.ApplyChanges();
        sizeRequests.Asked(w, h);
        applyingSize = false;
    }

    /// <summary>The size the window had, in a window and as the portrait rooms show it, kept for the next start.</summary>
    private void RememberSize()
    {
        var (w, h) = graphics.IsFullScreen
            ? (windowedSize.X, windowedSize.Y)
            : (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight);
        if (runtime.Screen.IsLandscape) (w, h) = (h, w);
        WindowSizeMemory.Keep(runtime.Settings, w, h);
    }

    /// <summary>A landscape scene turns the window; full screen keeps its size and letterboxes instead.</summary>
    private void OnOrientationChanged(Orientation _)
    {
        var landscape = runtime.Screen.IsLandscape;
        if (graphics.IsFullScreen)
        {
            if ((windowedSize.X > windowedSize.Y) != landscape) windowedSize = new Point(windowedSize.Y, windowedSize.X);
            return;
        }
        var w = graphics.PreferredBackBufferWidth;
        var h = graphics.PreferredBackBufferHeight;
        if (w == h || (w > h) == landscape) return;
        ApplyWindowSize(h, w);
        UpdateArea();
        runtime.Screen.SetSize(area.Width, area.Height);
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        if (applyingSize || graphics.IsFullScreen) return;
        var b = Window.ClientBounds;
        if (b.Width <= 0 || b.Height <= 0) return;
        if (b.Width == graphics.PreferredBackBufferWidth && b.Height == graphics.PreferredBackBufferHeight) return;
        if (sizeRequests.IsStale(b.Width, b.Height)) return;
        applyingSize = true;
        graphics.PreferredBackBufferWidth = b.Width;
        graphics.PreferredBackBufferHeight = b.Height;
        graphics.ApplyChanges();
        applyingSize = false;
    }

    private void OnTextInput(object? sender, TextInputEventArgs e)
    {
        // Backspace, Enter and Tab reach the game as keys.
        if (driver.ScriptDrivesInput || char.IsControl(e.Character)) return;
        runtime.Input.FeedText(e.Character);
    }

    /// <summary>Keys as they go down and up between frames, so a tap shorter than a frame still counts (held keys are polled too).</summary>
    private void OnKeyEvent(Keys key, bool down)
    {
        HandleHostKeys(hostKeys.KeyEvent(key, down, runtime.Pointer.FocusedField != null));
        if (driver.ScriptDrivesInput) return;
        var engineKey = KeyMap.ToEngine(key);
        if (engineKey != Quorvin.Engine.Input.Key.None) runtime.Input.FeedKey(engineKey, down);
    }

    /// <summary>
    /// This frame as the last frame's screenshot (<c>--screenshot</c>) and as every one asked for since the last
    /// frame, each in a file of its own in the data directory; read from the back buffer once.
    /// </summary>
    private void SaveScreenshots()
    {
        var last = driver.IsLastFrame && options.Screenshot != null;
        if (!last && screenshotsWanted == 0) return;
        byte[] png;
        try { png = Screenshot.Capture(GraphicsDevice, area); }
        catch (InvalidOperationException ex)
        {
            runtime.Log.Error($"Screenshot failed: {ex.Message}");
            screenshotsWanted = 0;
            return;
        }
        if (last) SaveScreenshot(options.Screenshot!, png);
        var dir = string.IsNullOrEmpty(options.DataDirectory) ? "." : options.DataDirectory;
        for (; screenshotsWanted > 0; screenshotsWanted--) SaveScreenshot(Screenshot.FreshPath(dir, DateTime.Now), png);
    }

    private void SaveScreenshot(string path, byte[] png)
    {
        try
        {
            Screenshot.Write(path, png);
            runtime.Log.Info($"Screenshot saved to {path}");
        }
        catch (OutputRefusedException ex)
        {
            runtime.Log.Info($"Warning: screenshot not saved: {ex.Message}.");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            runtime.Log.Error($"Screenshot to {path} failed: {ex.Message}");
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing && runtime != null)
        {
            runtime.Screen.OrientationChanged -= OnOrientationChanged;
            microphone.Dispose();
            audio.Dispose();
        }
        if (disposing)
        {
            text?.Dispose();
            textures?.Dispose();
            sceneRenderer?.Dispose();
            batcher?.Dispose();
            warmUp?.Dispose();
            white?.Dispose();
        }
        base.Dispose(disposing);
    }
}
