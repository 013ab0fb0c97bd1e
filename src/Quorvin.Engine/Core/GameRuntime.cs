using Quorvin.Engine.Animation;
using Quorvin.Engine.Audio;
using Quorvin.Engine.Diagnostics;
using Quorvin.Engine.Gui;
using Quorvin.Engine.Input;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Resources;
using Quorvin.Engine.Screen;
using Quorvin.Engine.Services;
using Quorvin.Engine.Storage;
using Quorvin.Engine.Ui;

namespace Quorvin.Engine.Core;

/// <summary>
/// Owns everything a running game has: the clocks, random numbers, input, screen, scenes, resources, audio, the
/// settings store and the log. Nothing is global, so tests run runtimes side by side; the few class-level game
/// operations reach the running one through <see cref="Current"/>.
/// </summary>
public sealed class GameRuntime
{
    // Flows into the tasks the game starts from a frame, so work it hands to a background thread finds its runtime.
    private static readonly AsyncLocal<GameRuntime?> Flowing = new();
    private long creationCounter;
    private float fixedAccumulator;
    private Camera? cachedCamera;
    private Scene? cachedCameraScene;

    /// <param name="resources">The registry to load from, when it was filled before the runtime (else an empty one).</param>
    public GameRuntime(ISettingsStore settings, ICalendarClock? calendar = null, int seed = 0, GameLog? log = null,
        ResourceRegistry? resources = null)
    {
        Settings = settings;
        Calendar = calendar ?? new SystemCalendarClock();
        Random = new RandomSource(seed);
        Log = log ?? new GameLog();
        Time = new Time();
        Input = new InputState();
        Screen = new ScreenState();
        Resources = resources ?? new ResourceRegistry();
        Audio = new AudioSystem();
        Invoker = new Invoker(this);
        Coroutines = new CoroutineRunner(this);
        SceneManager = new SceneManager(this);
        Pointer = new PointerModule(this);
        Physics2D = new Quorvin.Engine.Physics2D.PhysicsWorld2D(this);
        Physics3D = new Quorvin.Engine.Physics3D.PhysicsWorld3D(this);
        PhysicsStep += Physics2D.Step;
        PhysicsStep += Physics3D.Step;
        // 3D colliders on the camera ray come first, then the topmost 2D collider under the point.
        Pointer.AddPicker(Physics3D.PickObject);
        Pointer.AddPicker(Physics2D.PickObject);
        Gui = new ImmediateGui(Input, () => Screen.Height);
        Flowing.Value = this;
    }

    /// <summary>The runtime running on this thread, or in the frame that started this task.</summary>
    public static GameRuntime Current => Flowing.Value ?? throw new InvalidOperationException("No game runtime is running.");
    public static GameRuntime? CurrentOrNull => Flowing.Value;

    public ISettingsStore Settings { get; }
    /// <summary>Messages about the saved game for the player (restored from a backup, cannot be saved), filled by the host.</summary>
    public SaveNotices SaveNotices { get; init; } = new();
    public ICalendarClock Calendar { get; }
    /// <summary>The system clipboard; null where there is none (headless runs).</summary>
    public IClipboard? Clipboard { get; set; }
    /// <summary>The folder the game saves into; null where the host offers none.</summary>
    public ISaveFolder? SaveFolder { get; set; }
    /// <summary>Where analytics records go; null drops them.</summary>
    public IAnalyticsSink? Analytics { get; set; }
    public RandomSource Random { get; }
    /// <summary>The game's class-level fields, kept as long as this runtime.</summary>
    public ClassFieldStore ClassFields { get; } = new();
    public GameLog Log { get; }
    public Time Time { get; }
    public InputState Input { get; }
    public ScreenState Screen { get; }
    public ResourceRegistry Resources { get; }
    public AudioSystem Audio { get; }
    public SceneManager SceneManager { get; }
    public PointerModule Pointer { get; }
    public Quorvin.Engine.Physics2D.PhysicsWorld2D Physics2D { get; }
    public Quorvin.Engine.Physics3D.PhysicsWorld3D Physics3D { get; }
    public ImmediateGui Gui { get; }
    internal Invoker Invoker { get; }
    internal CoroutineRunner Coroutines { get; }
    public int PendingInvokes => Invoker.PendingCount;
    public int RunningCoroutines => Coroutines.RunningCount;

    /// <summary>Physics worlds hook their fixed step here (step, then contact callbacks).</summary>
    public event Action<float>? PhysicsStep;

    /// <summary>Whether the game's window has the keyboard focus, as the host last said.</summary>
    public bool HasFocus { get; private set; } = true;
    /// <summary>Whether the game's window is minimised or hidden, as the host last said.</summary>
    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }
    public bool HasQuit { get; private set; }

    public Scene? ActiveScene => SceneManager.ActiveScene;

    /// <summary>The first camera of the scene (the one tagged "MainCamera" when there is one).</summary>
    public Camera? MainCamera
    {
        get
        {
            var scene = ActiveScene;
            if (scene == null) return null;
            if (cachedCameraScene == scene && cachedCamera is { IsDestroyed: false }) return cachedCamera;
            cachedCameraScene = scene;
            cachedCamera = scene.FindWithTag("MainCamera")?.GetComponent<Camera>() ?? scene.FindObjectOfType<Camera>();
            return cachedCamera;
        }
    }

    /// <summary>The calling thread takes the runtime over from the one that made it (a host that starts the game on a worker).</summary>
    public void AdoptThread() => Flowing.Value = this;

    internal long NextCreationIndex() => ++creationCounter;

    /// <summary>Steps 1 to 7 and the GUI pass of one frame. Call <see cref="EndFrame"/> after drawing.</summary>
    public void Update(float realDelta)
    {
        // Set only on a change: setting an async-local copies the execution context.
        if (Flowing.Value != this) Flowing.Value = this;
        Input.BeginFrame();
        Time.Advance(realDelta);
        SceneManager.ApplyPending();
        var scene = ActiveScene;
        if (scene == null) return;

        scene.RunPendingStarts();
        fixedAccumulator += Time.DeltaTime;
        // Never let a long stall queue more steps than the frame cap allows.
        fixedAccumulator = MathF.Min(fixedAccumulator, Time.MaximumDeltaTime * MathF.Max(1f, Time.TimeScale));
        while (fixedAccumulator >= Time.FixedStep - 1e-6f)
        {
            fixedAccumulator -= Time.FixedStep;
            Time.InFixedStep = true;
            scene.RunPhase(FramePhase.FixedUpdate);
            PhysicsStep?.Invoke(Time.FixedStep);
            Time.InFixedStep = false;
            scene.RunPendingStarts();
        }

        Pointer.Run(scene);
        scene.RunPendingStarts();
        scene.RunPhase(FramePhase.Update);
        Invoker.RunDue();
        Coroutines.RunDue();
        scene.RunPhase(FramePhase.LateUpdate);
        AdvanceAnimatorsAndAudio(scene);

        Gui.BeginPass();
        scene.RunPhase(FramePhase.OnGui);
        Gui.EndPass();
    }

    /// <summary>Step 9: destroys take effect; a requested quit runs the quit calls.</summary>
    public void EndFrame()
    {
        ActiveScene?.ApplyDestroys();
        if (QuitRequested && !HasQuit)
        {
            HasQuit = true;
            ActiveScene?.QuitAll();
        }
    }

    /// <summary>One whole frame with nothing drawn.</summary>
    public void Step(float realDelta)
    {
        Update(realDelta);
        EndFrame();
    }

    /// <summary>The host says the window gained or lost the focus; on a change, behaviours get OnApplicationFocus.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus) return;
        HasFocus = hasFocus;
        if (Flowing.Value != this) Flowing.Value = this;
        ActiveScene?.Broadcast(b => b.OnApplicationFocus(hasFocus));
    }

    /// <summary>The host says the window was minimised or hidden, or shown again; on a change, behaviours get OnApplicationPause.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        if (Flowing.Value != this) Flowing.Value = this;
        ActiveScene?.Broadcast(b => b.OnApplicationPause(paused));
    }

    /// <summary>Asks the game to quit at the end of this frame; behaviours get OnApplicationQuit.</summary>
    public void Quit() => QuitRequested = true;

    private void AdvanceAnimatorsAndAudio(Scene scene)
    {
        var dt = Time.DeltaTime;
        var udt = Time.UnscaledDeltaTime;
        // Index loops: walking the lists through their interfaces would allocate an enumerator per object.
        var objects = scene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (obj.IsDestroyed) continue;
            var components = obj.Components;
            for (var j = 0; j < components.Count; j++)
            {
                var c = components[j];
                if (c is Animator a)
                {
                    try { a.Advance(a.UnscaledTime ? udt : dt); }
                    catch (Exception ex) { Log.Error($"Animator on \"{obj.Name}\": {ex}"); }
                }
                else if (c is AudioSource s) s.Advance(udt);
            }
        }
    }

    internal void OnSceneUnloaded()
    {
        Pointer.Reset();
        Audio.ClearPending();
        fixedAccumulator = 0;
    }

    /// <summary>Runs a behaviour's code; an exception is logged and the frame goes on.</summary>
    public void Guard(Behaviour? source, Action call)
    {
        try { call(); }
        catch (Exception ex) { Log.Exception(source, ex); }
    }

    internal T Guarded<T>(Behaviour? source, Func<T> call, T fallback)
    {
        try { return call(); }
        catch (Exception ex) { Log.Exception(source, ex); return fallback; }
    }
}
