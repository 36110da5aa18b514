namespace Ninefold.Tests.Engine.Scene;

/// <summary>Writes down the hooks it is given, and runs what a test attaches to them.</summary>
sealed class Probe(string name, List<string> calls, int order = 0) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    public override int ExecutionOrder => order;

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsUpdate() => Note("physics");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnAppQuit() => Note("quit");

    void Note(string hook)
    {
        calls.Add($"{name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke();
    }
}

/// <summary>A test that reads the hooks called as one line.</summary>
public abstract class ProbeTest : StageTest
{
    protected List<string> Calls { get; } = [];

    protected void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Calls));
        Calls.Clear();
    }
}
