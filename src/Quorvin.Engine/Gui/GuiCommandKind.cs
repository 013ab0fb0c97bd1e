/*
 * Tells which ImmediateGui method queued a GuiCommand; only Button can set its Pressed flag.
 */
namespace Quorvin.Engine.Gui;

public enum GuiCommandKind { Label, Button, Box }
