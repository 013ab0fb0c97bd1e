using Quorvin.Engine.Physics2D;
using static Quorvin.Game.Minigames.Pipes.PipesObjects;

namespace Quorvin.Game.Minigames.Pipes;

/// <summary>
/// The player's power-ups: each start refuses a running or paused game; each stop acts only once. A stop that comes
/// while the run is paused or over leaves the stopped clock and the held player alone: the speed, the body and the
/// protection it sets are what a resume brings.
/// </summary>
public sealed partial class Player
{
    public const float PowerUpSeconds = 3f;

    private static bool Refused(bool running) => running || GameplayUIManager.isPaused;

    public void useJetPack()
    {
        if (Refused(isUsingJetpack)) return;
        isUsingJetpack = true;
        GameManager.isUsingPowerUp = true;
        oldTime = GameManager.oldTimeScale;
        Time.TimeScale = oldTime * 7f;
        SetEffectsPitch(2f);
        PlayOnce(useJetpack);
        Anim?.SetTrigger("jetpack_anim");
        if (Body is { } body) body.IsKinematic = true;
        ShowImage("colored_bg", true);
        Invoker.InvokeDelayed(endJetPack ??= stopUseJetPack, PowerUpSeconds);
    }

    public void stopUseJetPack()
    {
        if (!isUsingJetpack) return;
        isUsingJetpack = false;
        GameManager.isUsingPowerUp = false;
        SetEffectsPitch(1f);
        GameplayUIManager.setRunTimeScale(oldTime);
        GameManager.oldTimeScale = oldTime;
        Anim?.SetTrigger(BoppleTriggers.Of(Character));
        Anim?.SetTrigger("isFlapping");
        GameplayUIManager.setPlayerKinematic(false);
        ShowImage("colored_bg", false);
        protect(1.5f);
    }

    public void useGiant()
    {
        if (Refused(isUsingGiant)) return;
        isUsingGiant = true;
        Anim?.SetTrigger("useGiant");
        oldTime = GameManager.oldTimeScale;
        Time.TimeScale = oldTime * 2f;
        SetEffectsPitch(2f);
        PlayOnce(useGiantAudioClip);
        Invoker.InvokeDelayed(endGiant ??= stopUseGiant, PowerUpSeconds);
    }

    public void stopUseGiant()
    {
        if (!isUsingGiant) return;
        isUsingGiant = false;
        SetEffectsPitch(1f);
        GameplayUIManager.setRunTimeScale(oldTime);
        GameManager.oldTimeScale = oldTime;
        Anim?.SetTrigger("stopUseGiant");
        protect(2f);
    }

    public void useMagnet()
    {
        if (Refused(isUsingMagnet)) return;
        isUsingMagnet = true;
        GameItem.useMagnet = true;
        PlayOnce(useMagnetAudioClip);
        Invoker.InvokeDelayed(endMagnet ??= stopUseMagnet, PowerUpSeconds);
    }

    public void stopUseMagnet()
    {
        if (!isUsingMagnet) return;
        isUsingMagnet = false;
        GameItem.useMagnet = false;
    }

    /// <summary>The shield lasts until the next solid contact.</summary>
    public void useBubbleShield()
    {
        if (Refused(isUsingBubbleShield)) return;
        isUsingBubbleShield = true;
        ShowSprite("bubble", true);
        PlayOnce(useBubbleShieldAudioClip);
    }

    public void stopUseBubbleShield()
    {
        if (!isUsingBubbleShield) return;
        isUsingBubbleShield = false;
        ShowSprite("bubble", false);
        PlayOnce(stopUseBubbleShieldAudioClip);
    }

    public void useAnt()
    {
        if (Refused(isUsingAnt)) return;
        isUsingAnt = true;
        Anim?.SetTrigger("useAnt");
        Invoker.InvokeDelayed(endAnt ??= stopUseAnt, PowerUpSeconds);
    }

    public void stopUseAnt()
    {
        if (!isUsingAnt) return;
        isUsingAnt = false;
        Anim?.SetTrigger("stopUseAnt");
        protect(1.5f);
    }

    /// <summary>Every rock turns invisible and passable for a while; starts even while paused.</summary>
    public void useEagleEye()
    {
        isUsingEagleEye = true;
        SetRocks(hidden: true);
        Invoker.InvokeDelayed(endEagleEye ??= stopUseEagleEye, PowerUpSeconds);
    }

    public void stopUseEagleEye()
    {
        if (!isUsingEagleEye) return;
        isUsingEagleEye = false;
        SetRocks(hidden: false);
        protect(1.5f);
    }

    /// <summary>The protection after a power-up; one that ends in a pause protects from the resume on.</summary>
    private void protect(float duration)
    {
        if (!GameplayUIManager.isPaused) useInvincible(duration);
        else protectionOnResume = MathF.Max(protectionOnResume ?? 0f, duration);
    }

    /// <summary>The run goes on after a pause: the protection a power-up earned meanwhile starts now.</summary>
    public void resumed()
    {
        if (protectionOnResume is not { } duration) return;
        protectionOnResume = null;
        useInvincible(duration);
    }


    private void SetRocks(bool hidden)
    {
        foreach (var pipe in PipesObjects.Pipes(Scene, pipes))
        {
            foreach (var name in Rocks)
            {
                var rock = pipe.Transform.Find(name)?.GameObject;
                if (rock == null) continue;
                if (rock.GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = !hidden;
                if (rock.GetComponent<BoxCollider2D>() is { } box) box.IsTrigger = hidden;
            }
        }
    }
}
