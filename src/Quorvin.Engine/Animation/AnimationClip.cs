namespace Quorvin.Engine.Animation;

/// <summary>
/// A procedural clip: a pose function of time applied on top of the object's rest pose every frame.
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float duration, Action<AnimationPose, float> apply)
    {
        Name = name;
        Duration = MathF.Max(0.0001f, duration);
        Apply = apply;
    }

    public string Name { get; }
    public float Duration { get; }
    /// <summary>Poses the object at a time in seconds from the clip's start.</summary>
    public Action<AnimationPose, float> Apply { get; }
}
