namespace Lunvar.Core.Runtime.Process;

public delegate void OnTimeUpdate(int current);

/// <summary>Reports its start number when launched, then one less each second, down to its end number.</summary>
public class CountDownProcessPause(int startNumber = 0, int endNumber = 0) : Process
{
    // Sixty frames are a second, although their float sum falls just short of one.
    const float Second = 1 - 1e-4f;

    float timer;

    public event OnTimeUpdate? TimeUpdateCallback;

    public int Current { get; private set; }

    /// <summary>Whether the game is in the background. No frames run then, so the count needs no holding.</summary>
    public bool IsPause { get; private set; }

    public void SetInfo(int start, int end) => (startNumber, endNumber) = (start, end);

    public override void OnBegin()
    {
        timer = 0;
        Current = startNumber;
        TimedUpdate();
    }

    public override void Update(float dt)
    {
        timer += dt;
        if (timer < Second)
            return;
        Current--;
        TimedUpdate();
        if (endNumber < Current)
            timer = 0;
        else
            Terminate();
    }

    public override void Pause(bool isPause) => IsPause = isPause;

    /// <summary>Jumps to the end number without a report. A running count then finishes at its next second.</summary>
    public override void OnTerminate() => Current = endNumber;

    protected virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);
}
