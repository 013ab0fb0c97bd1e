/*
 * A fed touch lasts one frame, as InputState.BeginFrame replaces the whole list.
 */
using System.Numerics;

namespace Quorvin.Engine.Input;

public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
