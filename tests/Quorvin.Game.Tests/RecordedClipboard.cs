using Quorvin.Engine.Services;

namespace Quorvin.Game.Tests;

/// <summary>A clipboard that keeps every text put on it.</summary>
internal sealed class RecordedClipboard : IClipboard
{
    public List<string> Texts { get; } = new();

    public void SetText(string text) => Texts.Add(text);
}
