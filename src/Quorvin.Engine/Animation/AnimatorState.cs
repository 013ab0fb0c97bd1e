namespace Quorvin.Engine.Animation;

/// <summary>One state of a controller: a clip that loops, holds its last pose, or returns to a next state when it ends.</summary>
public sealed record AnimatorState(string Name, AnimationClip? Clip, bool Loop = false, bool Hold = false, string? Next = null);
