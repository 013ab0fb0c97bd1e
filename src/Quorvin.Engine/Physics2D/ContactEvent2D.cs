namespace Quorvin.Engine.Physics2D;

/// <summary>A contact that began or ended during a step, dispatched to behaviours after it.</summary>
internal readonly record struct ContactEvent2D(Collider2D A, Collider2D B, bool Began, bool IsTrigger);
