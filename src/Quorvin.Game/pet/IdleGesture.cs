namespace Quorvin.Game.Pet;

/// <summary>A small gesture of the idling pet; "Relieved" is its sigh on stepping out of the toilet.</summary>
public enum IdleGesture { None, LookAround, Stretch, Yawn, Relieved }
