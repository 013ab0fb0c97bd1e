namespace Quorvin.Game.Minigames.Pipes;

/// <summary>
/// Runs callbacks after delays of real time, unaffected by the time scale: power-ups end on time even while the
/// game is paused or sped up. Creates its own scene object on first use and dies with that scene.
/// </summary>
public sealed class Invoker : Behaviour
{
    public const string ObjectName = "_KrelmostInvoker";

    private static Invoker? _instance { get => Fields._instance; set => Fields._instance = value; }

    private float fRealTimeLastFrame;
    private float fRealDeltaTime;
    private readonly List<InvokableItem> invokeList = new();
    private readonly List<InvokableItem> invokeListPendingAddition = new();
    private readonly List<InvokableItem> invokeListExecuted = new();

    /// <summary>The invoker of the running scene, made on first use.</summary>
    public static Invoker Instance
    {
        get
        {
            var scene = GameRuntime.Current.ActiveScene
                ?? throw new InvalidOperationException("No scene is running to hold the invoker.");
            if (_instance == null || _instance.IsDestroyed || _instance.GameObject.IsDestroyed || _instance.Scene != scene)
                _instance = scene.CreateObject(ObjectName).AddComponent<Invoker>();
            return _instance;
        }
    }

    /// <summary>Schedules func once, delaySeconds of real time from now; never runs it at once, not even for 0.</summary>
    public static void InvokeDelayed(Invokable func, float delaySeconds) =>
        Instance.invokeListPendingAddition.Add(new InvokableItem(func, delaySeconds));

    public float RealDeltaTime() => fRealDeltaTime;

    /// <summary>Calls waiting to be considered, for the dump and tests.</summary>
    public int Scheduled => invokeList.Count + invokeListPendingAddition.Count;

    protected override void Update()
    {
        var now = Time.RealtimeSinceStartup;
        fRealDeltaTime = now - fRealTimeLastFrame;
        fRealTimeLastFrame = now;

        invokeList.AddRange(invokeListPendingAddition);
        invokeListPendingAddition.Clear();

        for (var i = 0; i < invokeList.Count; i++)
        {
            var item = invokeList[i];
            if (item.executeAtTime > Time.RealtimeSinceStartup) continue;
            // A failing callback is logged and retired like the others, so it cannot fire again every frame.
            try { item.func?.Invoke(); }
            catch (Exception ex) { Log.Exception(this, ex); }
            invokeListExecuted.Add(item);
        }

        foreach (var done in invokeListExecuted) invokeList.Remove(done);
        invokeListExecuted.Clear();
    }

    /// <summary>One scheduled call: what to run and when, on the real-time clock.</summary>
    public readonly struct InvokableItem : IEquatable<InvokableItem>
    {
        public readonly Invokable? func;
        public readonly float executeAtTime;

        public InvokableItem(Invokable? func, float delaySeconds)
        {
            this.func = func;
            var time = GameRuntime.Current.Time;
            // Before the first frame the game clock reads exactly 0 and the delay counts from the start.
            executeAtTime = time.GameTime == 0f ? delaySeconds : time.RealtimeSinceStartup + delaySeconds;
        }

        public bool Equals(InvokableItem other) => Equals(func, other.func) && executeAtTime.Equals(other.executeAtTime);
        public override bool Equals(object? obj) => obj is InvokableItem other && Equals(other);
        public override int GetHashCode() => HashCode.Combine(func, executeAtTime);
        public static bool operator ==(InvokableItem left, InvokableItem right) => left.Equals(right);
        public static bool operator !=(InvokableItem left, InvokableItem right) => !left.Equals(right);
    }

    private static ClassFieldSet Fields => GameRuntime.Current.ClassFields.Of<ClassFieldSet>();

    /// <summary>The class-level fields, one set per runtime.</summary>
    private sealed class ClassFieldSet
    {
        public Invoker? _instance;
    }
}
