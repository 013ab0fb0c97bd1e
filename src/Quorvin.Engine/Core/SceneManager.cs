namespace Quorvin.Engine.Core;

/// <summary>Scenes by name: immediate loads replace the scene at the start of the next frame, background loads bake first.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, SceneDefinition> definitions = new(StringComparer.Ordinal);
    private readonly GameRuntime runtime;
    private string? pending;
    private SceneLoadOperation? loading;

    internal SceneManager(GameRuntime runtime) => this.runtime = runtime;

    public Scene? ActiveScene { get; private set; }
    public IEnumerable<string> SceneNames => definitions.Keys;
    /// <summary>Bake one asset per frame on the frame thread (deterministic headless runs) instead of on a worker.</summary>
    public bool SynchronousBaking { get; set; }
    public event Action<Scene>? SceneLoaded;

    public void Register(SceneDefinition definition) => definitions[definition.Name] = definition;

    public bool Exists(string name) => definitions.ContainsKey(name);

    public SceneDefinition? Definition(string name) => definitions.GetValueOrDefault(name);

    /// <summary>Replaces the scene at the start of the next frame; an unknown name is logged and ignored.</summary>
    public void LoadScene(string name)
    {
        if (!definitions.ContainsKey(name))
        {
            runtime.Log.Error($"Scene not found: {name}");
            return;
        }
        pending = name;
    }

    public SceneLoadOperation? LoadSceneAsync(string name)
    {
        if (!definitions.TryGetValue(name, out var def))
        {
            runtime.Log.Error($"Scene not found: {name}");
            return null;
        }
        var assets = (def.Assets?.Invoke() ?? Array.Empty<string>()).Distinct().ToArray();
        loading = new SceneLoadOperation(name, assets);
        if (!SynchronousBaking && assets.Length > 0)
        {
            var op = loading;
            op.Worker = Task.Run(() =>
            {
                foreach (var a in op.Assets)
                {
                    try { runtime.Resources.Bake(a); }
                    catch (Exception ex) { runtime.Log.Error($"Baking {a} failed: {ex.Message}"); }
                    Interlocked.Increment(ref op.Baked);
                }
            });
        }
        return loading;
    }

    /// <summary>Step 2 of the frame: a requested load replaces the scene.</summary>
    internal void ApplyPending()
    {
        if (loading != null) AdvanceLoading();
        if (pending == null) return;
        var name = pending;
        pending = null;
        Switch(name);
    }

    private void AdvanceLoading()
    {
        var op = loading!;
        if (SynchronousBaking && op.Baked < op.Assets.Count)
        {
            try { runtime.Resources.Bake(op.Assets[op.Baked]); }
            catch (Exception ex) { runtime.Log.Error($"Baking {op.Assets[op.Baked]} failed: {ex.Message}"); }
            op.Baked++;
        }
        var done = Volatile.Read(ref op.Baked);
        op.Progress = op.Assets.Count == 0 ? 1f : done / (float)op.Assets.Count;
        if (done >= op.Assets.Count && op.Progress >= 1f)
        {
            loading = null;
            op.IsDone = true;
            pending = op.SceneName;
        }
    }

    private void Switch(string name)
    {
        var def = definitions[name];
        var old = ActiveScene;
        if (old != null) old.Unload();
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
