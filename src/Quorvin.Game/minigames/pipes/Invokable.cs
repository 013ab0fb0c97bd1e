namespace Quorvin.Game.Minigames.Pipes;

/// <summary>A call with no arguments that the real-time invoker runs later.</summary>
public delegate void Invokable();
