using Quorvin.Engine.Resources;

namespace Quorvin.Content;

/// <summary>Puts every picture and sound of the game under the resource path the game asks for.</summary>
public static class GameContent
{
    public static void Install(ResourceRegistry registry)
    {
        GameArt.Register(registry);
        GameSounds.Register(registry);
    }
}
