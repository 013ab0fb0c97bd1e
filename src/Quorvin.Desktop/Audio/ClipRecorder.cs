using Quorvin.Engine.Audio;

namespace Quorvin.Desktop.Audio;

/// <summary>
/// Writes captured mono samples into a recording clip in small fixed blocks (each write bumps the clip's version),
/// wrapping when the recording loops and stopping when a one-pass recording is full.
/// </summary>
public sealed class ClipRecorder
{
    private const int BlockFrames = 256;
    private readonly float[] block;
    private int filled;

    public ClipRecorder(AudioClip clip, bool loop)
    {
        Clip = clip;
        Loop = loop;
        block = new float[BlockFrames * clip.Channels];
    }

    public AudioClip Clip { get; }
    public bool Loop { get; }
    public bool Recording { get; private set; } = true;
    /// <summary>The sample frame the next flushed block starts at.</summary>
    public int Position { get; private set; }

    public void Write(float sample)
    {
        if (!Recording) return;
        for (var c = 0; c < Clip.Channels; c++) block[filled++] = sample;
        if (filled == block.Length) Flush();
    }

    public void Stop()
    {
        Flush();
        Recording = false;
    }

    private void Flush()
    {
        if (filled == 0 || !Recording) return;
        var frames = Clip.SampleCount;
        var count = filled / Clip.Channels;
        filled = 0;
        if (!Loop && Position + count >= frames)
        {
            // The last block of a one-pass recording: only what still fits, then the recording ends.
            var room = frames - Position;
            if (room > 0) Clip.SetData(block.AsSpan(0, room * Clip.Channels).ToArray(), Position);
            Position = frames;
            Recording = false;
            return;
        }
        Clip.SetData(count == BlockFrames ? block : block.AsSpan(0, count * Clip.Channels).ToArray(), Position);
        Position = (Position + count) % frames;
    }
}
