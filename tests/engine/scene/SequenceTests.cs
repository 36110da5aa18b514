/*
 * Checks when sequences resume, and what ends them early. Around brackets a wait with "before" and
 * "after" in Calls, so a missing "after" means that the sequence did not get past its wait. The
 * owner probe writes its hooks to a separate list, which keeps them out of these expectations.
 */
namespace Ninefold.Tests.Engine.Scene;

public class SequenceTests : ProbeTest
{
    readonly Probe owner;

    public SequenceTests() => owner = Spawn(new Probe("owner", []));

    /// <summary>
    /// Frames run at 60 a second, so 0.3 seconds takes 0.3 × 60 = 18 of them, or 36 at half speed.
    /// An unscaled wait ignores scale 0, and a wait of zero still costs one frame.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1, false, 18)]
    [InlineData(0.3f, 0.5f, false, 36)]
    [InlineData(0.3f, 0, true, 18)]
    [InlineData(0, 1, false, 1)]
    public void ItRunsAtOnceAndSleepsForWholeFrames(float seconds, float timeScale, bool unscaled, int frames)
    {
        Time.Scale = timeScale;
        owner.StartSequence(Around(unscaled ? Wait.UnscaledSeconds(seconds) : Wait.Seconds(seconds)));
        AssertCalls("before");
        StepFrames(frames - 1);
        AssertCalls("");
        StepFrames();
        AssertCalls("after");
    }

    [Fact]
    public void ItOutlivesDisablingButNotDeactivation()
    {
        owner.StartSequence(Around(Wait.NextFrame));
        owner.Enabled = false;
        StepFrames();
        AssertCalls("before after");

        owner.StartSequence(Around(Wait.NextFrame));
        owner.Object.Active = false;
        owner.Object.Active = true;
        StepFrames(2);
        AssertCalls("before");
    }

    [Fact]
    public void OneThatStopsItselfRunsOnlyToItsNextWait()
    {
        owner.StartSequence(Steps());
        StepFrames(3);
        AssertCalls("stopped");

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            // Stopping does not cut off code that is already running: it goes on to its next
            // yield, so "stopped" is still heard.
            owner.StopAllSequences();
            Calls.Add("stopped");
            yield return Wait.NextFrame;
            Calls.Add("too far");
        }
    }

    [Fact]
    public void AFaultEndsOnlyItsOwnSequence()
    {
        owner.StartSequence(Around(Wait.Until(() => throw new InvalidOperationException())));
        owner.StartSequence(Around(Wait.EndOfFrame));
        // The end-of-frame wait resumes after the draw callback, within the same step.
        Stage.Step(() => Calls.Add("draw"));
        StepFrames();

        ExpectedFaults = 1;
        AssertCalls("before before draw after");
    }

    IEnumerator<Wait> Around(Wait wait)
    {
        Calls.Add("before");
        yield return wait;
        Calls.Add("after");
    }
}
