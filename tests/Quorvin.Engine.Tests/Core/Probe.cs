/*
 * Records the engine's calls into a behaviour as text, so that tests can assert their order and
 * frame. The overrides and the public methods go through Note, which appends "label.call@frame" to
 * Journal; probes sharing one list leave their calls in it in the order they came.
 */
using System.Collections;
using Quorvin.Engine.Core;

namespace Quorvin.Engine.Tests.Core;

/// <summary>A behaviour that writes each call it gets into a shared journal.</summary>
internal sealed class Probe : Behaviour
{
    public List<string> Journal { get; set; } = new();
    public string Label { get; set; } = "p";

    private void Note(string what) => Journal.Add($"{Label}.{what}@{Time.FrameCount}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void Start() => Note("Start");
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void Update() => Note("Update");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDestroy() => Note("OnDestroy");
    protected internal override void OnApplicationQuit() => Note("Quit");
    protected internal override void OnApplicationFocus(bool hasFocus) => Note(hasFocus ? "Focus" : "Blur");
    protected internal override void OnApplicationPause(bool pauseStatus) => Note(pauseStatus ? "Pause" : "Resume");

    public void Ping() => Note("Ping");
    public void Pong() => Note("Pong");

    /// <summary>
    /// Coroutine whose notes bracket three kinds of wait: a null yield, 0.1 s by WaitForSeconds and
    /// 0.1 s by WaitForSecondsRealtime.
    /// </summary>
    public IEnumerator Sequence()
    {
        Note("Seq0");
        yield return null;
        Note("Seq1");
        yield return new WaitForSeconds(0.1f);
        Note("Seq2");
        yield return new WaitForSecondsRealtime(0.1f);
        Note("Seq3");
    }
}
