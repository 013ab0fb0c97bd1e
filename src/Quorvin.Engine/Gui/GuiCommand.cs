using Quorvin.Engine.Rendering;
using Quorvin.Engine.Ui;

namespace Quorvin.Engine.Gui;

public enum GuiCommandKind { Label, Button, Box }

/// <summary>One control to draw, in game-area pixels from the top-left corner.</summary>
public readonly record struct GuiCommand(GuiCommandKind Kind, RectF Rect, string Text, float FontSize, Color TextColor,
    Color FillColor, bool Pressed);
