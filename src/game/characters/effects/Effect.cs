/*
 * Runs a pooled effect from its enabling to its return. When seftDestroy is set and isLoop is not,
 * OnEnable starts a chain: WaitToDestroy waits, FadeOut stops the emission, and DestroyEffect
 * hands the object to the pool. Other effects stay until a caller ends them through
 * WaitAndDestroyEffect or DestroyEffect.
 */
using Ninefold.Engine.Particles;

namespace Ninefold.Game.Characters.Effects;

/// <summary>A pooled visual effect, which gives itself back when its time is up.</summary>
public class Effect : Component
{
    public ParticleEmitter? particleSystem;
    public Trail? trail;
    public EffectType effectType;
    public bool isLoop;
    public bool seftDestroy;

    /// <summary>Ends abruptly, rather than letting the last particles fade.</summary>
    public bool clearParticle;
    public float waitToDestroyTime;
    public float waitToStopTime = 0.5f;

    public EffectType Type => effectType;

    public virtual void SetInfo(Vector3 up) => Transform.Up = up;

    public void WaitAndDestroyEffect() => StartSequence(FadeOut());

    public virtual void DestroyEffect()
    {
        Transform.SetParent(null);
        GameManager.Instance.objectPool.DestroyEffect(this, effectType);
    }

    public void StopEmitting()
    {
        particleSystem?.Stop();
        if (clearParticle)
            particleSystem?.Clear();
        trail?.Clear();
    }

    protected override void OnEnable()
    {
        if (isLoop || !seftDestroy)
            return;
        trail?.Clear();
        StartSequence(WaitToDestroy());
    }

    /// <summary>
    /// If clearParticle is set, FadeOut skips StopEmitting, so the stop and the clearing of the
    /// particles are left to this call.
    /// </summary>
    protected override void OnDisable() => StopEmitting();

    protected virtual IEnumerator<Wait> WaitToDestroy()
    {
        yield return Wait.Seconds(waitToDestroyTime);
        WaitAndDestroyEffect();
    }

    IEnumerator<Wait> FadeOut()
    {
        if (!clearParticle)
        {
            StopEmitting();
            yield return Wait.Seconds(waitToStopTime);
        }
        DestroyEffect();
    }
}
