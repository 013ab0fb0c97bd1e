using System.Collections;
using System.Numerics;
using Quorvin.Engine.Audio;
using Quorvin.Engine.Diagnostics;
using Quorvin.Engine.Gui;
using Quorvin.Engine.Input;
using Quorvin.Engine.Resources;
using Quorvin.Engine.Storage;

namespace Quorvin.Engine.Core;

/// <summary>
/// A unit of game logic on an object. Once per rendered frame the runtime does, in order:
/// <list type="number">
/// <item>the host feeds this frame's input (pointer, touches, keys, acceleration);</item>
/// <item>a scene load requested earlier replaces the scene: the old scene's OnDestroy calls run, the new scene is built,
/// every new behaviour gets Awake in creation order, then Start before its first update;</item>
/// <item>fixed steps of 0.02 s of game time, as many as the accumulated game time holds: FixedUpdate, one physics step,
/// then the contact callbacks;</item>
/// <item>pointer events on objects under the pointer (press on, drag of, release of an object with a collider or a
/// raycast-target UI image);</item>
/// <item>Update of every enabled behaviour, in creation order;</item>
/// <item>due delayed calls and coroutine steps;</item>
/// <item>LateUpdate; animators advance; audio sources advance;</item>
/// <item>the host draws; the immediate-mode GUI pass (OnGUI) runs with it;</item>
/// <item>end of frame: destroys take effect.</item>
/// </list>
/// Behaviours on inactive objects or disabled behaviours get no frame calls. Delayed calls and coroutines die with
/// the behaviour's object.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (Awoken && GameObject.ActiveInHierarchy) Run(value ? Lifecycle.OnEnable : Lifecycle.OnDisable);
        }
    }

    /// <summary>Enabled and on an active object.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    public GameRuntime Runtime => GameObject.Scene.Runtime;
    public Time Time => Runtime.Time;
    public InputState Input => Runtime.Input;
    public Screen.ScreenState Screen => Runtime.Screen;
    public Scene Scene => GameObject.Scene;
    public SceneManager SceneManager => Runtime.SceneManager;
    public ISettingsStore Settings => Runtime.Settings;
    public RandomSource Random => Runtime.Random;
    public GameLog Log => Runtime.Log;
    public ResourceRegistry Resources => Runtime.Resources;
    public ImmediateGui GUI => Runtime.Gui;
    public AudioSystem Audio => Runtime.Audio;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnGUI() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationQuit() { }
    /// <summary>
    /// A kept copy of a reusable template comes back (before its template's reset and its Awake): puts back the
    /// state of its own that its last life changed.
    /// </summary>
    protected internal virtual void OnReuse() { }

    internal enum Lifecycle { Awake, OnEnable, Start, OnDisable, OnDestroy, OnApplicationQuit }

    /// <summary>Runs one lifecycle method as <see cref="GameRuntime.Guard"/> would, without making a delegate for it.</summary>
    internal void Run(Lifecycle call)
    {
        try
        {
            switch (call)
            {
                case Lifecycle.Awake: Awake(); break;
                case Lifecycle.OnEnable: OnEnable(); break;
                case Lifecycle.Start: Start(); break;
                case Lifecycle.OnDisable: OnDisable(); break;
                case Lifecycle.OnDestroy: OnDestroy(); break;
                case Lifecycle.OnApplicationQuit: OnApplicationQuit(); break;
            }
        }
        catch (Exception ex) { Runtime.Log.Exception(this, ex); }
    }

    internal override void Reused()
    {
        Awoken = false;
        Started = false;
        enabled = true;
        OnReuse();
    }

    /// <summary>The game's window gained (true) or lost (false) the keyboard focus; sent between frames.</summary>
    protected internal virtual void OnApplicationFocus(bool hasFocus) { }
    /// <summary>The game's window was minimised or hidden (true), or shown again (false); sent between frames.</summary>
    protected internal virtual void OnApplicationPause(bool pauseStatus) { }

    /// <summary>The pointer pressed on this object (it has a collider or a raycast-target image).</summary>
    protected internal virtual void OnMouseDown() { }
    /// <summary>Every frame while the pointer that pressed on this object is held.</summary>
    protected internal virtual void OnMouseDrag() { }
    /// <summary>The pointer that pressed on this object was released.</summary>
    protected internal virtual void OnMouseUp() { }

    protected internal virtual void OnTriggerEnter2D(Physics2D.Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Physics2D.Collider2D other) { }
    protected internal virtual void OnCollisionEnter2D(Physics2D.Collision2D collision) { }
    protected internal virtual void OnTriggerEnter(Physics3D.Collider other) { }

    // Delayed calls, identified by the method's name.
    public void Invoke(Action method, float delay) => Runtime.Invoker.Add(this, method, delay, -1f);
    public void InvokeRepeating(Action method, float first, float every) => Runtime.Invoker.Add(this, method, first, every);
    public void CancelInvoke(string methodName) => Runtime.Invoker.Cancel(this, methodName);
    public void CancelInvoke() => Runtime.Invoker.Cancel(this, null);
    public bool IsInvoking(string methodName) => Runtime.Invoker.IsInvoking(this, methodName);
    public bool IsInvoking() => Runtime.Invoker.IsInvoking(this, null);

    // Coroutines, identified by the iterator method's name.
    public Coroutine StartCoroutine(IEnumerator routine) => Runtime.Coroutines.Start(this, routine);
    public void StopCoroutine(string methodName) => Runtime.Coroutines.Stop(this, methodName);
    public void StopCoroutine(Coroutine coroutine) => Runtime.Coroutines.Stop(coroutine);
    public void StopAllCoroutines() => Runtime.Coroutines.Stop(this, null);

    public GameObject Instantiate(Prefab template, Vector3 position, Quaternion rotation, Transform? parent = null)
        => Scene.Instantiate(template, position, rotation, parent);

    public GameObject Instantiate(Prefab template, Transform? parent = null) => Scene.Instantiate(template, parent);

    /// <summary>Destroys the object at the end of this frame.</summary>
    public void Destroy(GameObject obj) => obj.Scene.Destroy(obj);

    /// <summary>An active object of the current scene by name, or null.</summary>
    public GameObject? Find(string name) => Runtime.SceneManager.ActiveScene?.Find(name);
}
