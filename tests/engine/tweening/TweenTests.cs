/*
 * Checks tween values and completion calls at exact moments of stepped time. The steps run at 60
 * frames a second, so a duration of 0.3 seconds ends on frame 18. The tests share one box, which
 * starts at height 0, and a counter of completions that tells a finished tween from one that was
 * killed or is still running.
 */
namespace Ninefold.Tests.Engine.Tweening;

public class TweenTests : StageTest
{
    readonly Transform box;
    int completions;

    public TweenTests() => box = Scenes.Main.Add("Box").Transform;

    [Fact]
    public void EasesOutAndCompletesOnceOnTheRightFrameEvenWhenInactive()
    {
        box.TweenY(8, 0.3f).OnComplete(() => completions++);
        box.Object.Active = false;
        StepFrames(9);
        // Halfway through, the default ease gives 1 - 0.5² = 0.75 of the way, and 0.75 × 8 = 6.
        Assert.Equal(6, box.Position.Y, 3);
        StepFrames(8);
        Assert.Equal(0, completions);
        StepFrames(1);
        Assert.Equal((8f, 1), (box.Position.Y, completions));
        StepFrames(5);
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// At 1.25 seconds the second loop is a quarter done, which is 1 unit of 4. Restart shows 1,
    /// Yoyo comes back down to 4 - 1 = 3, and Incremental goes on from 4 to 5.
    /// </summary>
    [Theory]
    [InlineData(LoopStyle.Restart, 1, 4)]
    [InlineData(LoopStyle.Yoyo, 3, 0)]
    [InlineData(LoopStyle.Incremental, 5, 8)]
    public void LoopsGoOnByTheirStyle(LoopStyle style, float duringSecond, float atEnd)
    {
        box.TweenY(4, 1).Eased(Ease.Linear).Looped(2, style);
        StepSeconds(1.25f);
        Assert.Equal(duringSecond, box.Position.Y, 3);
        StepSeconds(1);
        Assert.Equal(atEnd, box.Position.Y, 3);
    }

    [Fact]
    public void OnlyACompletingKillCompletes()
    {
        var doomed = Scenes.Main.Add("Doomed");
        doomed.Transform.TweenY(1, 0.1f).OnComplete(() => completions++);
        doomed.Destroy();
        box.TweenY(5, 0.1f).OnComplete(() => completions++);
        box.KillTweens();
        StepSeconds(1);
        Assert.Equal((0f, 0), (box.Position.Y, completions));

        box.TweenY(5, 9).OnComplete(() => completions++).Kill(complete: true);
        Assert.Equal((5f, 1), (box.Position.Y, completions));
    }

    [Fact]
    public void OnlyUnscaledCallsRunWhileTimeIsFrozen()
    {
        Time.Scale = 0;
        Tween.After(0.1f, () => completions += 1).Unscaled();
        // Adds 10 rather than 1, so the total tells which of the two calls ran.
        Tween.After(0.1f, () => completions += 10);
        StepSeconds(1);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void ATimelineChainsItsTweensAndRepeatsItsCalls()
    {
        Tween
            .Timeline()
            .Then(box.TweenY(2, 0.5f))
            .With(box.TweenScale(3, 0.25f))
            .Wait(0.5f)
            .Then(box.TweenY(6, 1).Eased(Ease.Linear))
            .Call(() => completions++)
            .Looped(2);
        StepSeconds(1.5f);
        // The first tween and the wait take 1 second, so the linear one is half done: 2 + (6 - 2)
        // / 2 = 4.
        Assert.Equal((4f, 3f, 0), (MathF.Round(box.Position.Y, 3), box.LocalScale.X, completions));
        StepSeconds(0.75f);
        // One round lasts 2 seconds, so this is 0.25 seconds into the second. The height has
        // started again from 0 and eased to 0.75 × 2 = 1.5.
        Assert.Equal((1.5f, 1), (MathF.Round(box.Position.Y, 3), completions));
        StepSeconds(3);
        Assert.Equal((6f, 2), (box.Position.Y, completions));
    }

    [Fact]
    public void AJumpArcsToItsEndAndAPunchComesBackToRest()
    {
        box.TweenJump(new Vector3(4, 0, 0), height: 3, hops: 1, seconds: 0.5f);
        box.TweenPunchRotation(new Vector3(0, 0, 30), 0.5f);
        StepSeconds(0.25f);
        // Halfway along, the box has covered half of the distance and stands at the full height of
        // its one hop.
        Assert.True(Vector3.Distance(new Vector3(2, 3, 0), box.Position) < 1e-3f);
        Assert.NotEqual(0, box.LocalEuler.Z, 1);
        StepSeconds(0.25f);
        Assert.Equal((new Vector3(4, 0, 0), Quaternion.Identity), (box.Position, box.LocalRotation));
    }
}
