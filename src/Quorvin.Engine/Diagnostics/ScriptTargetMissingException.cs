/*
 * Derives straight from Exception, so a handler for IOException does not catch it.
 */
namespace Quorvin.Engine.Diagnostics;

public sealed class ScriptTargetMissingException(string message) : Exception(message);
