using System.Numerics;
using Quorvin.Engine.Input;
using Quorvin.Engine.Ui;

namespace Quorvin.Engine.Gui;

/// <summary>
/// Controls made by code every frame in OnGUI, drawn on top of everything. Rectangles are game-area pixels
/// from the top-left corner. A button returns true on the frame a click completes inside it.
/// </summary>
public sealed class ImmediateGui
{
    private readonly List<GuiCommand> commands = new();
    private readonly InputState input;
    private readonly Func<int> screenHeight;
    private Vector2? pressPoint;
    private bool releaseThenPress;

    internal ImmediateGui(InputState input, Func<int> screenHeight)
    {
        this.input = input;
        this.screenHeight = screenHeight;
    }

    public GuiSkin Skin { get; set; } = new();
    public IReadOnlyList<GuiCommand> Commands => commands;

    internal void BeginPass()
    {
        commands.Clear();
        // A release and a new press between two frames: this pass completes the held press, the next one starts after.
        releaseThenPress = input.GetMouseButtonUp(0) && input.GetMouseButtonDown(0) && input.GetMouseButton(0);
        if (input.GetMouseButtonDown(0) && !releaseThenPress) pressPoint = PointerTopLeft();
    }

    internal void EndPass()
    {
        if (releaseThenPress) pressPoint = PointerTopLeft();
        else if (input.GetMouseButtonUp(0) || !input.GetMouseButton(0)) pressPoint = null;
    }

    public void Label(RectF rect, string text) =>
        commands.Add(new GuiCommand(GuiCommandKind.Label, rect, text, Skin.FontSize, Skin.TextColor, default, false));

    public void Box(RectF rect, string text = "") =>
        commands.Add(new GuiCommand(GuiCommandKind.Box, rect, text, Skin.FontSize, Skin.TextColor, Skin.BoxColor, false));

    public bool Button(RectF rect, string text)
    {
        var p = PointerTopLeft();
        var pressedInside = pressPoint is { } pp && Contains(rect, pp);
        var held = pressedInside && input.GetMouseButton(0) && Contains(rect, p);
        var clicked = pressedInside && input.GetMouseButtonUp(0) && Contains(rect, p);
        commands.Add(new GuiCommand(GuiCommandKind.Button, rect, text, Skin.FontSize, Skin.ButtonTextColor,
            held ? Skin.ButtonPressedColor : Skin.ButtonColor, held));
        return clicked;
    }

    private Vector2 PointerTopLeft() => new(input.MousePosition.X, screenHeight() - input.MousePosition.Y);

    private static bool Contains(RectF r, Vector2 p) => p.X >= r.X && p.X <= r.X + r.Width && p.Y >= r.Y && p.Y <= r.Y + r.Height;
}
