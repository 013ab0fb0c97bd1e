using Quorvin.Engine.Core;
using Quorvin.Engine.Input;
using Quorvin.Game.Minigames.Jumper;

namespace Quorvin.Bench;

/// <summary>
/// The jumper climbing, steered left and right a second each way; near the bottom of the screen it is bounced up as a
/// platform would, so the run goes on and new platforms keep coming.
/// </summary>
public sealed class JumperPlay : ScenePlay
{
    private Game1_Player player = null!;

    public override void AfterLoad(GameRuntime runtime) => player = Get<Game1_Player>(runtime, "Player");

    public override void BeforeFrame(GameRuntime runtime, int frame)
    {
        if (player.screen.Y < runtime.Screen.Height * 0.15f && player.dir.Y < 0) player.dir.Y = player.jumpSpeed;
        if (frame % 60 != 1) return;
        var left = frame / 60 % 2 == 0;
        runtime.Input.FeedKey(Key.A, left);
        runtime.Input.FeedKey(Key.D, !left);
    }
}
