using System.Diagnostics;
using Ninefold.Desktop.Window;
using Ninefold.Trial;

if (args is not ["bench"])
{
    GameHost.Run(() => _ = new TrialScene());
    return;
}

const int Frames = 240;

using var window = new GameWindow(vsync: false);
using var stage = new Stage(new StageSettings { Seed = 1 });
_ = new TrialScene();

// In turns, so that whatever else the machine is doing weighs on both alike. The empty frame that is timed follows
// another empty one, which has taken the scene's frame out of the way.
var (empty, frame) = (new double[Frames], new double[Frames]);
for (var i = 0; i < Frames; i++)
{
    window.DrawEmpty();
    empty[i] = Milliseconds(window.DrawEmpty);
    frame[i] = Milliseconds(() => stage.Step(window.DrawAndShow));
}
var (emptyMedian, frameMedian) = (Median(empty), Median(frame));
Console.WriteLine(
    $"A frame takes {frameMedian:F1} ms, {frameMedian / emptyMedian:F1} times an empty window's {emptyMedian:F2} ms."
);

static double Milliseconds(Action work)
{
    var start = Stopwatch.GetTimestamp();
    work();
    return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}

static double Median(double[] times)
{
    Array.Sort(times);
    return times[times.Length / 2];
}
