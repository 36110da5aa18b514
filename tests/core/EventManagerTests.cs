/*
 * Checks which listeners the event bus calls and when adding or removing one takes effect. The
 * handlers append letters to one string, so a single comparison shows both the order and the
 * number of calls.
 */
namespace Ninefold.Tests.Core;

public class EventManagerTests : StageTest
{
    string heard = "";

    static EventManager Bus => EventManager.Instance;

    [Fact]
    public void AListenerIsAnObjectAndAMethodAndHearsOnlyItsExactClass()
    {
        Bus.AddListener<Win>(A);
        Bus.AddListener<Win>(A);
        Bus.Raise(new Win());
        // Gold derives from Win, yet a listener for Win must not hear it.
        Bus.Raise(new Gold());
        Bus.RemoveListener<Win>(A);
        Bus.RemoveListener<Win>(A);
        Bus.Raise(new Win());
        Assert.Equal(("a", 0), (heard, Bus.DelegateLookupCount));
    }

    [Fact]
    public void ChangesDuringARaiseHoldFromTheNextOne()
    {
        Bus.AddListener<Win>(_ =>
        {
            Bus.RemoveListener<Win>(A);
            Bus.AddListener<Win>(B);
        });
        Bus.AddListener<Win>(A);
        Bus.Raise(new Win());
        // The first raise still calls A, which was removed during it, and not B; the second calls
        // B alone, giving "ab".
        Bus.Raise(new Win());
        Assert.Equal("ab", heard);
    }

    [Fact]
    public void RaisingMakesNoGarbage()
    {
        var (win, count) = (new Win(), 0);
        Bus.AddListener<Win>(_ => count++);
        Bus.AddListener<Win>(_ => count++);
        // This raise comes before the measurement, so one-off allocations are not counted.
        Bus.Raise(win);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Bus.Raise(win);
        Assert.Equal((before, 4), (GC.GetAllocatedBytesForCurrentThread(), count));
    }

    void A(Win e) => heard += "a";

    void B(Win e) => heard += "b";

    class Win : GameEvent;

    sealed class Gold : Win;
}
