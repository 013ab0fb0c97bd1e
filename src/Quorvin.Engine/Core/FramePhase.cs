/*
 * Selects the behaviour method Scene.RunPhase calls; FixedUpdate may run zero or several times a
 * frame.
 */
namespace Quorvin.Engine.Core;

internal enum FramePhase { FixedUpdate, Update, LateUpdate, OnGui }
