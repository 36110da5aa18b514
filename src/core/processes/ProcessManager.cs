namespace Lunvar.Core.Runtime.Process;

/// <summary>Steps processes in the order they were launched, and finishes those that are over.</summary>
public sealed class ProcessManager
{
    readonly List<Process> processes = [];
    readonly List<Process> toRemove = [];
    readonly List<Process> toStart = [];

    /// <summary>Begins a process at once. One that is still listed starts over and keeps its place.</summary>
    public void LaunchProcess(Process p)
    {
        // It may have finished earlier in the very pass that launches it again.
        toRemove.Remove(p);
        if (!processes.Contains(p))
            processes.Add(p);
        p.Start();
    }

    public void UpdateProcesses(float dt)
    {
        for (var i = 0; i < processes.Count; i++)
        {
            var process = processes[i];
            process.Update(dt);
            if (process.State == ProcessState.CANCELLED)
                CancelProcess(process);
            else if (process.State == ProcessState.TERMINATED)
                TerminateProcess(process);
        }

        foreach (var finished in toRemove)
            processes.Remove(finished);
        toRemove.Clear();
        foreach (var followUp in toStart)
            LaunchProcess(followUp);
        toStart.Clear();
    }

    public void PauseProcesses(bool isPause)
    {
        foreach (var process in processes)
        {
            if (process.State is not (ProcessState.TERMINATED or ProcessState.CANCELLED))
                process.Pause(isPause);
        }
    }

    public void TerminateProcess(Process p)
    {
        // Listed for removal first: a callback that launches it again takes that back, and one that throws runs once.
        toRemove.Add(p);
        p.OnTerminate();
        p.InvokeTerminateCallback();
        toStart.AddRange(p.Attached);
    }

    public void CancelProcess(Process p) => toRemove.Add(p);
}
