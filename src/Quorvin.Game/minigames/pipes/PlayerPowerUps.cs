using Quorvin.Engine.Physics2D;
using static Quorvin.Game.Minigames.Pipes.PipesObjects;

namespace Quorvin.Game.Minigames.Pipes;

/// <summary>The player's power-ups: each start refuses a running or paused game; each stop acts only once.</summary>
public sealed partial class Player
{
    public const float PowerUpSeconds = 3f;

    private bool Refused(bool running) => running || GameplayUIManager.isPaused;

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
        Invoker.InvokeDelayed(stopUseJetPack, PowerUpSeconds);
    }

    public void stopUseJetPack()
    {
        if (!isUsingJetpack) return;
        isUsingJetpack = false;
        GameManager.isUsingPowerUp = false;
        SetEffectsPitch(1f);
        Time.TimeScale = oldTime;
        GameManager.oldTimeScale = oldTime;
        Anim?.SetTrigger(Character + "bopple");
        Anim?.SetTrigger("isFlapping");
        if (Body is { } body) body.IsKinematic = false;
        ShowImage("colored_bg", false);
        useInvincible(1.5f);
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
        Invoker.InvokeDelayed(stopUseGiant, PowerUpSeconds);
    }

    public void stopUseGiant()
    {
        if (!isUsingGiant) return;
        isUsingGiant = false;
        SetEffectsPitch(1f);
        Time.TimeScale = oldTime;
        GameManager.oldTimeScale = oldTime;
        Anim?.SetTrigger("stopUseGiant");
        useInvincible(2f);
    }

    public void useMagnet()
    {
        if (Refused(isUsingMagnet)) return;
        isUsingMagnet = true;
        GameItem.useMagnet = true;
        PlayOnce(useMagnetAudioClip);
        Invoker.InvokeDelayed(stopUseMagnet, PowerUpSeconds);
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
        Invoker.InvokeDelayed(stopUseAnt, PowerUpSeconds);
    }

    public void stopUseAnt()
    {
        if (!isUsingAnt) return;
        isUsingAnt = false;
        Anim?.SetTrigger("stopUseAnt");
        useInvincible(1.5f);
    }

    /// <summary>Every rock turns invisible and passable for a while; starts even while paused.</summary>
    public void useEagleEye()
    {
        isUsingEagleEye = true;
        SetRocks(hidden: true);
        Invoker.InvokeDelayed(stopUseEagleEye, PowerUpSeconds);
    }

    public void stopUseEagleEye()
    {
        if (!isUsingEagleEye) return;
        isUsingEagleEye = false;
        SetRocks(hidden: false);
        useInvincible(1.5f);
    }

    private void SetRocks(bool hidden)
    {
        foreach (var pipe in Scene.FindAllWithTag("pipes"))
        {
            foreach (var name in new[] { "rock", "rockDown" })
            {
                var rock = pipe.Transform.Find(name)?.GameObject;
                if (rock == null) continue;
                if (rock.GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = !hidden;
                if (rock.GetComponent<BoxCollider2D>() is { } box) box.IsTrigger = hidden;
            }
        }
    }
}
