using Quorvin.Engine.Screen;

namespace Quorvin.Engine.Core;

/// <summary>How to build a scene: its builder, its orientation, and the resource paths it draws with.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build, Orientation Orientation = Orientation.Portrait,
    Func<IEnumerable<string>>? Assets = null);
