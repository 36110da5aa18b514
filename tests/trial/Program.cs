using System.Diagnostics;
using Ninefold.Desktop.Window;
using Ninefold.Trial;

if (args is not ["bench"])
{
    GameHost.Run(() => _ = new TrialScene());
    return;
}

using var window = new GameWindow(vsync: false);
using var stage = new Stage(new StageSettings { Seed = 1 });
_ = new TrialScene();
var empty = MedianMilliseconds(GameWindow.DrawEmpty);
var frame = MedianMilliseconds(() => stage.Step(window.Draw));
Console.WriteLine($"A frame takes {frame:F1} ms, {frame / empty:F1} times an empty window's {empty:F2} ms.");

static double MedianMilliseconds(Action work)
{
    var times = new double[240];
    foreach (ref var time in times.AsSpan())
    {
        var start = Stopwatch.GetTimestamp();
        work();
        time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
    Array.Sort(times);
    return times[times.Length / 2];
}
