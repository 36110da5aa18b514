/*
 * Spawns behaviours that log a letter at each tick, then compares the log with the expected turns.
 */
namespace Ninefold.Tests.Core;

public class TickTests : StageTest
{
    /// <summary>
    /// Room for 16 letters keeps the list from growing, and so allocating, while garbage is
    /// measured.
    /// </summary>
    readonly List<char> ticks = new(capacity: 16);

    public TickTests() => Scenes.Main.AddSingleton(new TickManager());

    [Fact]
    public void GroupsKeepTheirTurnAndALeaverCostsTheNextMemberOneTick()
    {
        Spawn(new Bot('a', 9, ticks, leaves: true));
        Spawn(new Bot('x', 1, ticks));
        Spawn(new Bot('b', 9, ticks));
        Spawn(new Bot('c', 9, ticks));
        StepFrames(2);
        // When a leaves, b slides into its place and is passed over, so the first frame gives
        // "acx" and the second "bcx".
        Assert.Equal("acxbcx", string.Concat(ticks));
    }

    [Fact]
    public void TickingMakesNoGarbage()
    {
        Spawn(new Bot('a', 0, ticks));
        StepFrames(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        StepFrames(5);
        Assert.Equal((before, 7), (GC.GetAllocatedBytesForCurrentThread(), ticks.Count));
    }

    sealed class Bot(char name, int group, List<char> ticks, bool leaves = false) : TickableBehaviour
    {
        public override int GetId() => group;

        public override void OnTickableUpdated(float dt)
        {
            ticks.Add(name);
            Enabled = !leaves;
        }
    }
}
