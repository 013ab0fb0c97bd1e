namespace Quorvin.Game.Home;

/// <summary>Switches scenes from buttons.</summary>
public sealed class SwitchScene : Behaviour
{
    public void Switch(string sceneName) => SceneManager.LoadScene(sceneName);
}
