/*
 * Plays one scripted run of the trial scene and checks that a seed repeats its end state while
 * another seed does not. Play sends input through Devices and steps its own stage until each goal
 * is met. It then returns the matrices of the scene's objects, which the test compares from run to
 * run.
 */
using Ninefold.Engine.Input;
using Ninefold.Trial;

namespace Ninefold.Tests.Engine;

public class TrialTests
{
    [Fact]
    public void OneSeedGivesOneEndState()
    {
        var first = Play(seed: 1);
        Assert.Equal(first, Play(seed: 1));
        Assert.NotEqual(first, Play(seed: 2));
    }

    static Matrix4x4[] Play(int seed)
    {
        using var stage = new Stage(new StageSettings { Seed = seed });
        var trial = new TrialScene();
        var (devices, hero) = (Devices.Current, trial.Hero.Transform);
        // Wanderers may jostle one another onto the pond's rim, but no farther.
        var deepWater = Bounds.Around(trial.Pond.Center, trial.Pond.Size - new Vector3(1.5f));

        Hold(Control.D, until: () => hero.Position.X > 5.8f);
        Hold(Control.W, until: () => hero.Position.Z > 15);
        Assert.Equal(3, hero.Position.Y, 0.1f);
        // Nothing steps between the tap and the next Hold, so Space and W are both waiting when
        // the stage next moves.
        devices.Tap(Control.Space);
        Hold(Control.W, until: () => hero.Position.Z > 24);
        Run(until: () => trial.Wanderers.All(wanderer => wanderer.Crossings >= 2));
        Assert.Equal(4, hero.Position.Y, 0.1f);
        Assert.False(trial.Star.Active);

        Assert.False(trial.Panel.isVisible);
        devices.Click(trial.OpenButton.Rect.ScreenPoint);
        Run(until: () => trial.Panel.isVisible);

        Assert.Empty(stage.Journal.Faults);
        return [.. Scenes.AllObjects().Select(each => each.Transform.Matrix)];

        void Hold(Control key, Func<bool> until)
        {
            devices.Press(key);
            Run(until);
            devices.Release(key);
        }

        void Run(Func<bool> until)
        {
            while (!until())
            {
                // The limit is on the clock and not on this call, so the legs of a run share it.
                Assert.True(Time.Now < 60, "The trial is stuck.");
                stage.Step();
                // ClosestPoint returns a point inside the bounds unchanged, so an equal result
                // would mean a wanderer in deep water.
                Assert.All(
                    trial.Wanderers,
                    each => Assert.NotEqual(each.Transform.Position, deepWater.ClosestPoint(each.Transform.Position))
                );
            }
        }
    }
}
