using Ninefold.Desktop.Rendering;

namespace Ninefold.Tests.Desktop.Rendering;

public class OffThreadTests
{
    [Fact]
    public void EachPieceIsDoneOnItsOwnThreadBeforeTheWaitEnds()
    {
        var (pieces, threads) = (0, new HashSet<int>());
        using var work = new OffThread(
            "test",
            () =>
            {
                Thread.Sleep(5);
                threads.Add(Environment.CurrentManagedThreadId);
                pieces++;
            }
        );

        for (var piece = 1; piece <= 3; piece++)
        {
            work.Start();
            work.Wait();
            Assert.Equal(piece, pieces);
        }
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, threads);
    }

    // The frame's garbage is weighed on its own thread, which would miss this.
    [Fact]
    public void WhatTheWorkAllocatesIsCounted()
    {
        var kept = Array.Empty<byte>();
        using var work = new OffThread("test", () => kept = new byte[100_000]);
        var before = OffThread.BytesAllocated;

        work.Start();
        work.Wait();

        Assert.InRange(OffThread.BytesAllocated - before, kept.Length, long.MaxValue);
    }

    // A fault in one frame's work is the frame's to report; the next frame's work goes on as before.
    [Fact]
    public void WhatTheWorkThrowsIsThrownToTheWaiterOnce()
    {
        var fails = true;
        using var work = new OffThread("test", () => _ = fails ? throw new InvalidOperationException("broken") : 0);

        work.Start();
        Assert.Equal("broken", Assert.Throws<InvalidOperationException>(work.Wait).Message);
        work.Wait();

        fails = false;
        work.Start();
        work.Wait();
    }
}
