namespace Lunvar.Core.Runtime.TickManager;

/// <summary>Ticks groups, and their members, in the order they first came, ahead of other components.</summary>
[Singleton("UpdateManager", true)]
public sealed class TickManager : Singleton<TickManager>
{
    readonly OrderedDictionary<int, List<ITickable>> TickableDict = [];

    public override int ExecutionOrder => -4997;

    public void AddTickable(ITickable t)
    {
        if (!TickableDict.TryGetValue(t.GetId(), out var group))
            TickableDict[t.GetId()] = group = [];
        group.Add(t);
        t.SetListIndex(group.Count - 1);
    }

    public void RemoveTickable(ITickable t) => TickableDict.GetValueOrDefault(t.GetId())?.Remove(t);

    protected override void Init() { }

    protected override void OnUpdate() => Tick(static member => member.OnTickableUpdated(Time.Delta));

    protected override void OnPhysicsUpdate() => Tick(static member => member.OnTickableFixedUpdated(Time.Delta));

    // By index, since a tick may enable or disable members. One that leaves costs the next in line a tick.
    void Tick(Action<ITickable> tick)
    {
        for (var g = 0; g < TickableDict.Count; g++)
        {
            var group = TickableDict.GetAt(g).Value;
            for (var m = 0; m < group.Count; m++)
                tick(group[m]);
        }
    }
}
