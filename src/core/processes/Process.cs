namespace Lunvar.Core.Runtime.Process;

public enum ProcessState
{
    CREATED,
    STARTED,
    TERMINATED,
    CANCELLED,
}

public delegate void OnTerminateCallback();

/// <summary>Something that a <see cref="ProcessManager"/> steps once a frame until it is over.</summary>
public abstract class Process
{
    public event OnTerminateCallback? TerminateCallback;

    public ProcessState State { get; private set; }

    /// <summary>The processes that are launched when this one terminates.</summary>
    public List<Process> Attached { get; } = [];

    public abstract void Update(float dt);

    public abstract void Pause(bool isPause);

    public abstract void OnBegin();

    public abstract void OnTerminate();

    public void Start()
    {
        State = ProcessState.STARTED;
        OnBegin();
    }

    /// <summary>Has the manager's next pass finish it, with its callbacks and follow-ups.</summary>
    public void Terminate() => State = ProcessState.TERMINATED;

    /// <summary>Has the manager's next pass drop it, without callbacks or follow-ups.</summary>
    public void Cancel()
    {
        Log.Info("count down Cancel");
        State = ProcessState.CANCELLED;
    }

    public void Attach(Process p) => Attached.Add(p);

    public void InvokeTerminateCallback() => TerminateCallback?.Invoke();
}
