using Quorvin.Engine.Core;
using Quorvin.Engine.Input;
using Quorvin.Engine.Rendering;

namespace Quorvin.Engine.Ui;

/// <summary>
/// An editable line of text. The first press on it focuses it with the whole text selected, so typing replaces the
/// text; a further press puts the caret back at the end. Typed characters go in, Backspace deletes (repeating while
/// held); Enter, Escape or a press elsewhere ends the edit and calls OnEndEdit with the text.
/// </summary>
public sealed class InputField : Component
{
    /// <summary>The band behind selected text.</summary>
    public static readonly Color SelectionColor = new(0.48f, 0.36f, 0.78f, 0.3f);

    private readonly KeyRepeat backspace = new();

    public string Text { get; set; } = "";
    public int CharacterLimit { get; set; } = 24;
    public bool Interactable { get; set; } = true;
    public bool IsFocused { get; internal set; }
    /// <summary>Whether the whole text is selected, so the next stroke replaces it.</summary>
    public bool IsAllSelected { get; private set; }
    /// <summary>The text element showing the value.</summary>
    public Text? TextComponent { get; set; }
    /// <summary>The text element shown while the value is empty.</summary>
    public Text? Placeholder { get; set; }
    public Action<string>? OnEndEdit { get; set; }

    /// <summary>A press on the field: the first selects the whole text, a further one drops the selection.</summary>
    internal void Press()
    {
        if (IsFocused) IsAllSelected = false;
        else
        {
            IsFocused = true;
            IsAllSelected = Text.Length > 0;
            backspace.Stop();
        }
        Refresh();
    }

    /// <summary>This frame's typing while focused: the typed characters, then the Backspace strokes.</summary>
    internal void Edit(InputState input, float deltaTime)
    {
        if (input.InputString.Length > 0) Type(input.InputString);
        var deletes = backspace.Strokes(input.GetKeyDownCount(Key.Back), input.GetKey(Key.Back), deltaTime);
        for (var i = 0; i < deletes; i++) Type("\b");
    }

    internal void Type(string typed)
    {
        foreach (var ch in typed)
        {
            if (IsAllSelected && (ch == '\b' || !char.IsControl(ch)))
            {
                Text = "";
                IsAllSelected = false;
                if (ch == '\b') continue;
            }
            if (ch == '\b') { if (Text.Length > 0) Text = Text[..^1]; }
            else if (!char.IsControl(ch) && Text.Length < CharacterLimit) Text += ch;
        }
        Refresh();
    }

    internal void EndEdit(GameRuntime runtime)
    {
        if (!IsFocused) return;
        IsFocused = false;
        IsAllSelected = false;
        Refresh();
        try { OnEndEdit?.Invoke(Text); }
        catch (Exception ex) { runtime.Log.Error($"Exception in input field \"{Name}\": {ex}"); }
    }

    /// <summary>Shows the value (selected, or with a caret while focused) or the placeholder.</summary>
    public void Refresh()
    {
        if (TextComponent != null)
        {
            TextComponent.Value = IsFocused && !IsAllSelected ? Text + "|" : Text;
            TextComponent.HighlightColor = IsAllSelected ? SelectionColor : null;
        }
        if (Placeholder != null) Placeholder.Enabled = Text.Length == 0 && !IsFocused;
    }
}
