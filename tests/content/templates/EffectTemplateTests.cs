/*
 * Plays effects by type through Fx and steps frames until their objects go inactive. The
 * constructor must hand the templates to the pool of a disabled GameManager before a test calls
 * Fx.Play.
 */
using Ninefold.Content.Templates.Effects;
using Ninefold.Engine.Particles;

namespace Ninefold.Tests.Content.Templates;

public class EffectTemplateTests : StageTest
{
    // The manager is only here for its pool, and is never started.
    public EffectTemplateTests() =>
        Spawn(
            new GameManager
            {
                gameConfig = null!,
                VibrationData = null!,
                Enabled = false,
            }
        ).objectPool.effects = EffectTemplates.All;

    [Fact]
    public void EveryEffectShowsOnEachUseAndGoesBackOnlyAfterItsLastParticle()
    {
        // FireBall is left out because it goes on emitting until it is given back, so it would
        // outlast the three-second limit below.
        var types = Enum.GetValues<EffectType>().Where(type => type != EffectType.FireBall).ToList();
        foreach (var type in types.Concat(types))
        {
            var effect = Fx.Play(type, default).Object;
            var counts = new List<int>();
            for (var frame = 0; frame < 3 * Time.FrameRate && effect.Active; frame++)
            {
                counts.Add(effect.AllInChildren<ParticleEmitter>().Sum(emitter => emitter.Count));
                StepFrames();
            }
            // The last count was taken while the effect was still active, so zero there means its
            // particles were gone before it was given back.
            Assert.Equal((type, false, true, 0), (type, effect.Active, counts.Max() > 0, counts[^1]));
        }
    }

    [Fact]
    public void AFireballBurnsUntilItIsGivenBack()
    {
        var fireball = Fx.Play(EffectType.FireBall, default);
        StepSeconds(10);
        Assert.True(fireball.particleSystem!.IsEmitting);
        fireball.WaitAndDestroyEffect();
        StepSeconds(fireball.waitToStopTime);
        Assert.False(fireball.Object.Active);
    }
}
