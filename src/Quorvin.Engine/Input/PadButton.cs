namespace Quorvin.Engine.Input;

/// <summary>The first gamepad's buttons, by the names input scripts use; the triggers count as held past half way.</summary>
public enum PadButton
{
    A, B, X, Y, Start, Back, LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    DPadUp, DPadDown, DPadLeft, DPadRight,
}
