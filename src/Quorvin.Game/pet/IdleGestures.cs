using System.Text.Json;
using Quorvin.Engine.Diagnostics;

namespace Quorvin.Game.Pet;

/// <summary>
/// Small gestures the pet makes now and then while it stands idle (looking around, a stretch, a yawn when its rest is
/// low), chosen with the runtime's seeded random so a seeded run repeats them. The standing clip plays the current
/// gesture on top of its breathing, so a gesture is no trigger and any reaction cuts it short.
/// </summary>
public sealed class IdleGestures : Behaviour, IDumpState
{
    /// <summary>The animator state the gestures play in.</summary>
    public const string Idle = "standing";
    /// <summary>Below this rest the pet may yawn.</summary>
    public const float YawnBelowAwake = 50f;
    /// <summary>Seconds of standing still before the first gesture, and the range of the pauses after each one.</summary>
    public const float FirstPause = 6f, ShortestPause = 5f, LongestPause = 10f;

    public IdleGesture current;
    /// <summary>Seconds into the current gesture.</summary>
    public float time;
    /// <summary>Seconds of idling left before the next gesture.</summary>
    public float pause = FirstPause;

    private IdleGesture asked;
    private bool lookedAround;
    private Animator? animator;
    private Character? pet;

    /// <summary>Plays a gesture as soon as the pet stands idle, without waiting for its turn.</summary>
    public void Play(IdleGesture gesture) => asked = gesture;

    protected override void Update()
    {
        animator ??= GetComponent<Animator>();
        if (animator?.CurrentState != Idle)
        {
            current = IdleGesture.None;
            return;
        }
        if (asked != IdleGesture.None)
        {
            Begin(asked);
            asked = IdleGesture.None;
            return;
        }
        if (current != IdleGesture.None)
        {
            time += Time.DeltaTime;
            if (time < Length(current)) return;
            current = IdleGesture.None;
            pause = Random.Range(ShortestPause, LongestPause);
            return;
        }
        pause -= Time.DeltaTime;
        if (pause <= 0) Begin(Choose());
    }

    private void Begin(IdleGesture gesture)
    {
        current = gesture;
        time = 0;
    }

    /// <summary>
    /// Left alone, the pet first looks around; after that it looks around or stretches, and a tired pet yawns as
    /// often as it does both.
    /// </summary>
    private IdleGesture Choose()
    {
        if (!lookedAround)
        {
            lookedAround = true;
            return IdleGesture.LookAround;
        }
        pet ??= GetComponent<Character>();
        var tired = pet != null && pet.awake < YawnBelowAwake;
        var pick = Random.Range(0, tired ? 4 : 2);
        return pick switch { 0 => IdleGesture.LookAround, 1 => IdleGesture.Stretch, _ => IdleGesture.Yawn };
    }

    public void DumpState(Utf8JsonWriter writer)
    {
        writer.WriteString("current", current.ToString());
        writer.WriteNumberOrNull("time", time);
        writer.WriteNumberOrNull("pause", pause);
    }

    /// <summary>How long each gesture lasts, in seconds.</summary>
    public static float Length(IdleGesture gesture) => gesture switch
    {
        IdleGesture.LookAround => 2.6f,
        IdleGesture.Stretch => 2.2f,
        IdleGesture.Yawn => 2.0f,
        IdleGesture.Relieved => 2.2f,
        _ => 0f,
    };
}
