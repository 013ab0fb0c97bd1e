using Quorvin.Engine.Rendering;
using Quorvin.Engine.Ui;

namespace Quorvin.Engine.Gui;

/// <summary>One control to draw, in game-area pixels from the top-left corner.</summary>
public readonly record struct GuiCommand(GuiCommandKind Kind, RectF Rect, string Text, float FontSize, Color TextColor,
    Color FillColor, bool Pressed);
