using Quorvin.Engine.Core;

namespace Quorvin.Engine.Ui;

/// <summary>
/// An editable line of text. A press on it focuses it; typed characters go in; Enter, Escape or a press elsewhere
/// ends the edit and calls OnEndEdit with the text.
/// </summary>
public sealed class InputField : Component
{
    public string Text { get; set; } = "";
    public int CharacterLimit { get; set; } = 24;
    public bool Interactable { get; set; } = true;
    public bool IsFocused { get; internal set; }
    /// <summary>The text element showing the value.</summary>
    public Text? TextComponent { get; set; }
    /// <summary>The text element shown while the value is empty.</summary>
    public Text? Placeholder { get; set; }
    public Action<string>? OnEndEdit { get; set; }

    internal void Type(string typed)
    {
        foreach (var ch in typed)
        {
            if (ch == '\b') { if (Text.Length > 0) Text = Text[..^1]; }
            else if (!char.IsControl(ch) && Text.Length < CharacterLimit) Text += ch;
        }
        Refresh();
    }

    internal void EndEdit(GameRuntime runtime)
    {
        if (!IsFocused) return;
        IsFocused = false;
        Refresh();
        try { OnEndEdit?.Invoke(Text); }
        catch (Exception ex) { runtime.Log.Error($"Exception in input field \"{Name}\": {ex}"); }
    }

    /// <summary>Shows the value (with a caret while focused) or the placeholder.</summary>
    public void Refresh()
    {
        if (TextComponent != null) TextComponent.Value = IsFocused ? Text + "|" : Text;
        if (Placeholder != null) Placeholder.Enabled = Text.Length == 0 && !IsFocused;
    }
}
