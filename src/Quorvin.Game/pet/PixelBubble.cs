namespace Quorvin.Game.Pet;

/// <summary>One bubble of a dialogue: its text, shape, colours and whether it waits for a tap on the pet.</summary>
public sealed class PixelBubble
{
    public string vMessage = "";
    public BubbleType vMessageForm = BubbleType.Rectangle;
    public Color vBorderColor = new(0, 0, 0, 1);
    public Color vBodyColor = new(1, 1, 1, 1);
    public Color vFontColor = new(0, 0, 0, 1);
    public bool vClickToCloseBubble;
}
