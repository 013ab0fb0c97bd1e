namespace Quorvin.Engine.Core;

/// <summary>Scenes by name: immediate loads replace the scene at the start of the next frame, background loads bake first.</summary>
public sealed class SceneManager
{
    /// <summary>The cache is filled after the first frames, which have their own uploads to make.</summary>
    private static readonly TimeSpan StartDelay = TimeSpan.FromSeconds(1.5);

    private readonly Dictionary<string, SceneDefinition> definitions = new(StringComparer.Ordinal);
    private readonly GameRuntime runtime;
    private string? pending;
    private SceneBake? pendingBake;
    private SceneLoadOperation? loading;
    private SceneBake? rebake;

    internal SceneManager(GameRuntime runtime) => this.runtime = runtime;

    public Scene? ActiveScene { get; private set; }
    public IEnumerable<string> SceneNames => definitions.Keys;
    /// <summary>Bake one asset per frame on the frame thread (deterministic headless runs) instead of on a worker.</summary>
    public bool SynchronousBaking { get; set; }
    /// <summary>
    /// An immediate load first makes the new scene's pictures and sounds on worker threads while the old scene goes
    /// on, so no frame waits for them; for the first scene of a run, with nothing on screen yet, the frame waits for
    /// its pictures while its sounds go on being made. Set by a host that draws in real time; ignored while
    /// <see cref="SynchronousBaking"/> holds.
    /// </summary>
    public bool BakeBeforeSwitch { get; set; }
    /// <summary>
    /// Asked on each frame, once a requested scene's assets are made, whether the host is ready to show it (it may
    /// spend a few frames putting the scene's pictures on the GPU while the old scene still shows); the switch waits
    /// until it says yes. Not asked for the first scene of a run, nor while <see cref="SynchronousBaking"/> holds.
    /// </summary>
    public Func<string, bool>? ReadyToShow { get; set; }
    public event Action<Scene>? SceneLoaded;
    /// <summary>
    /// Assets a scene shows that depend on what the player chose (the furniture in use, the clothes worn), by scene
    /// name; added to the scene's own list when it loads.
    /// </summary>
    public Func<string, IEnumerable<string>>? ChosenAssets { get; set; }

    public void Register(SceneDefinition definition) => definitions[definition.Name] = definition;

    public bool Exists(string name) => definitions.ContainsKey(name);

    public SceneDefinition? Definition(string name) => definitions.GetValueOrDefault(name);

    /// <summary>Every asset path the scene names, folders expanded; empty for an unknown scene.</summary>
    public IReadOnlyList<string> AssetsOf(string name)
    {
        if (!definitions.TryGetValue(name, out var def)) return Array.Empty<string>();
        var own = def.Assets?.Invoke() ?? Array.Empty<string>();
        return runtime.Resources.Expand(ChosenAssets == null ? own : own.Concat(ChosenAssets(name)));
    }

    /// <summary>Replaces the scene at the start of the next frame; an unknown name is logged and ignored.</summary>
    public void LoadScene(string name)
    {
        if (!definitions.ContainsKey(name))
        {
            runtime.Log.Error($"Scene not found: {name}");
            return;
        }
        pending = name;
        pendingBake = null;
        if (!BakeBeforeSwitch || SynchronousBaking) return;
        var unready = AssetsOf(name).Where(a => !runtime.Resources.IsReady(a, name)).ToArray();
        if (unready.Length > 0)
            pendingBake = new SceneBake(runtime.Resources, runtime.Log, unready, onWorkers: true, soundsBehind: ActiveScene == null);
    }

    public SceneLoadOperation? LoadSceneAsync(string name)
    {
        if (!definitions.ContainsKey(name))
        {
            runtime.Log.Error($"Scene not found: {name}");
            return null;
        }
        loading = new SceneLoadOperation(name, new SceneBake(runtime.Resources, runtime.Log, AssetsOf(name), !SynchronousBaking, scene: name));
        return loading;
    }

    /// <summary>
    /// Bakes again, on worker threads, the active scene's pictures that were made for a smaller window; they are
    /// drawn as they were until their new pixels are ready.
    /// </summary>
    public void RebakeActiveScene()
    {
        if (ActiveScene == null || SynchronousBaking || rebake is { IsComplete: false }) return;
        var stale = AssetsOf(ActiveScene.Name).Where(a => !runtime.Resources.IsReady(a, ActiveScene.Name)).ToArray();
        if (stale.Length > 0) rebake = new SceneBake(runtime.Resources, runtime.Log, stale, onWorkers: true);
    }

    /// <summary>
    /// Fills the disk caches with the pictures and sounds of every scene, on one low-priority thread, once the first
    /// scene is made: later first visits then read them instead of making them. Nothing is kept in memory.
    /// </summary>
    public void WarmCache()
    {
        if (runtime.Resources.Baking.Cache == null) return;
        var first = pendingBake;
        // The lists are read here, on the frame's thread: the chosen furniture and clothes come from the settings.
        var lists = definitions.Keys.Select(AssetsOf).ToArray();
        var thread = new Thread(() =>
        {
            try
            {
                first?.Wait();
                Thread.Sleep(StartDelay);
                foreach (var list in lists)
                    foreach (var path in list)
                        runtime.Resources.WarmCache(path);
            }
            catch (Exception ex) { runtime.Log.Error($"Filling the picture cache failed: {ex.Message}"); }
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Picture cache" };
        thread.Start();
    }

    /// <summary>Step 2 of the frame: a requested load replaces the scene.</summary>
    internal void ApplyPending()
    {
        if (loading != null) AdvanceLoading();
        if (pending == null) return;
        if (pendingBake is { IsComplete: false } bake)
        {
            if (ActiveScene != null) return;
            bake.WaitForPictures();
        }
        if (ActiveScene != null && !SynchronousBaking && ReadyToShow != null && !ReadyToShow(pending)) return;
        var name = pending;
        pending = null;
        pendingBake = null;
        Switch(name);
    }

    private void AdvanceLoading()
    {
        var op = loading!;
        op.Bake.Step();
        op.Progress = op.Bake.Progress;
        if (!op.Bake.IsComplete) return;
        loading = null;
        op.IsDone = true;
        pending = op.SceneName;
        pendingBake = null;
    }

    /// <summary>
    /// With a disk cache to read them back from, the pictures only the scene left behind used let go of their
    /// pixels, so touring the scenes holds no more than the scene on show.
    /// </summary>
    private void ReleaseLeftBehind(string left, string next)
    {
        if (runtime.Resources.Baking.Cache == null || left == next) return;
        var kept = AssetsOf(next).ToHashSet(StringComparer.Ordinal);
        foreach (var path in AssetsOf(left))
            if (!kept.Contains(path)) runtime.Resources.Release(path);
    }

    private void Switch(string name)
    {
        var def = definitions[name];
        var old = ActiveScene;
        if (old != null)
        {
            old.Unload();
            ReleaseLeftBehind(old.Name, name);
        }
        runtime.Invoker.Clear();
        runtime.Coroutines.Clear();
        runtime.OnSceneUnloaded();
        runtime.Screen.Orientation = def.Orientation;
        var scene = new Scene(runtime, name);
        ActiveScene = scene;
        scene.BeginBatch();
        try { def.Build(scene); }
        catch (Exception ex) { runtime.Log.Error($"Building scene {name} failed: {ex}"); }
        finally { scene.EndBatch(); }
        runtime.Log.Info("Scene loaded: " + name);
        SceneLoaded?.Invoke(scene);
    }
}
