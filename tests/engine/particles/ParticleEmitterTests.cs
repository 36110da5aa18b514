/*
 * Checks that Stop, Play and Clear on a parent emitter carry to its child, and that emitting
 * leaves the run's random sequence untouched.
 */
using Ninefold.Engine.Particles;

namespace Ninefold.Tests.Engine.Particles;

public class ParticleEmitterTests : StageTest
{
    [Fact]
    public void StoppingReachesChildrenAndLetsTheirParticlesLiveOut()
    {
        var parent = Spawn(new ParticleEmitter(new ParticleStyle()));
        var child = parent
            .Object.AddChild("Child")
            .Add(
                new ParticleEmitter(
                    new()
                    {
                        Burst = 3,
                        Rate = 10,
                        Life = 2,
                    }
                )
            );
        StepSeconds(0.55f);
        parent.Stop();
        StepSeconds(1);
        // Three come from the burst and five from 0.55 seconds at 10 a second; the last, born at
        // about 0.5, is gone by 2.5.
        Assert.Equal(8, child.Count);
        StepSeconds(1);
        Assert.Equal(0, child.Count);

        parent.Play();
        StepFrames();
        Assert.Equal(3, child.Count);
        parent.Clear();
        Assert.Equal(0, child.Count);
    }

    [Fact]
    public void ParticlesLeaveTheRunsDiceAlone()
    {
        Spawn(new ParticleEmitter(new() { Burst = 20 }));
        StepFrames();
        // A fresh generator with the same seed gives its first value, so this holds only if the 20
        // particles drew nothing from Rng.
        Assert.Equal(new SeededRandom(Stage.Settings.Seed).Value(), Rng.Value());
    }
}
