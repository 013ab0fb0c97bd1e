/*
 * Reports, in one message, why an input script was refused.
 */
namespace Quorvin.Engine.Diagnostics;

public sealed class InputScriptException(string message) : Exception(message);
