namespace Quorvin.Engine.Input;

/// <summary>The first gamepad's two sticks; each reads -1 to 1 on both axes, up and right positive.</summary>
public enum PadStick { Left, Right }
