namespace Quorvin.Engine.Services;

/// <summary>The system clipboard, as the host provides it.</summary>
public interface IClipboard
{
    /// <summary>Puts text on the clipboard; throws when the system refuses it.</summary>
    void SetText(string text);
}
