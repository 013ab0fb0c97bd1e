using Quorvin.Engine.Input;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace Quorvin.Desktop.Platform;

/// <summary>The engine's keys share the framework's names, so the map is built by name once.</summary>
public static class KeyMap
{
    private static readonly Key[] ByFramework = new Key[256];

    static KeyMap()
    {
        var list = new List<(Keys, Key)>();
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key == Key.None || !Enum.TryParse<Keys>(key.ToString(), out var fw) || (int)fw is < 0 or >= 256) continue;
            ByFramework[(int)fw] = key;
            list.Add((fw, key));
        }
        Pairs = list.ToArray();
    }

    /// <summary>Every framework key the engine knows, with its engine key; polled every frame.</summary>
    public static (Keys Framework, Key Engine)[] Pairs { get; }

    public static Key ToEngine(Keys key) => (int)key is >= 0 and < 256 ? ByFramework[(int)key] : Key.None;
}
