namespace Ninefold.Engine.Scene;

/// <summary>A routine that runs over several frames. Components start them.</summary>
public sealed class Sequence
{
    // A wait of 0.3 s is 18 frames, although neither 0.3 nor 1/60 is exact.
    const double Slack = 1e-5;

    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    long sleptOnFrame;
    double sleptAt;

    internal Sequence(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    /// <summary>False once it has ended, failed or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends it. One that stops itself still runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(bool endOfFrame)
    {
        try
        {
            if (IsRunning && endOfFrame == (wait.Kind == WaitKind.EndOfFrame) && (endOfFrame || IsDue()))
                Resume();
        }
        catch (Exception fault)
        {
            Fail(fault);
        }
    }

    internal void Resume()
    {
        try
        {
            if (steps.MoveNext())
                (wait, sleptOnFrame, sleptAt) = (steps.Current, Time.Frame, Time.Now);
            else
                Stop();
        }
        catch (Exception fault)
        {
            Fail(fault);
        }
    }

    bool IsDue() =>
        Time.Frame > sleptOnFrame
        && wait.Kind switch
        {
            WaitKind.Seconds => Time.Now - sleptAt + Slack >= wait.Duration,
            WaitKind.UnscaledSeconds => (double)(Time.Frame - sleptOnFrame) / Time.FrameRate + Slack >= wait.Duration,
            WaitKind.Condition => wait.Condition!(),
            _ => true,
        };

    void Fail(Exception fault)
    {
        Stop();
        Log.Fault(fault, $"a sequence of {owner}");
    }
}
