using System.Runtime.ExceptionServices;

namespace Ninefold.Desktop.Rendering;

/// <summary>
/// Does one piece of work at a time on a thread of its own, while the frame's thread hands the GL what it already
/// has. Nothing is allocated for each piece, and what the work throws is thrown again to whoever waits for it.
/// </summary>
sealed class OffThread : IDisposable
{
    static long bytesAllocated;

    readonly Action work;
    readonly SemaphoreSlim started = new(0);
    readonly ManualResetEventSlim done = new(initialState: true);
    readonly Thread thread;
    ExceptionDispatchInfo? fault;
    bool isStopping;

    public OffThread(string name, Action work)
    {
        this.work = work;
        thread = new Thread(Serve) { IsBackground = true, Name = name };
        thread.Start();
    }

    /// <summary>What the work has allocated on all such threads so far, which the frame's thread does not count.</summary>
    public static long BytesAllocated => Interlocked.Read(ref bytesAllocated);

    /// <summary>Sets the work going, once the last piece is done.</summary>
    public void Start()
    {
        Wait();
        done.Reset();
        started.Release();
    }

    /// <summary>Waits for the work to be done.</summary>
    public void Wait()
    {
        done.Wait();
        if (fault is not { } thrown)
            return;
        fault = null;
        thrown.Throw();
    }

    public void Dispose()
    {
        done.Wait();
        isStopping = true;
        started.Release();
        thread.Join();
        started.Dispose();
        done.Dispose();
    }

    void Serve()
    {
        while (true)
        {
            started.Wait();
            if (isStopping)
                return;
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                work();
            }
            catch (Exception thrown)
            {
                fault = ExceptionDispatchInfo.Capture(thrown);
            }
            Interlocked.Add(ref bytesAllocated, GC.GetAllocatedBytesForCurrentThread() - before);
            done.Set();
        }
    }
}
