using System.Diagnostics;
using Ninefold.Desktop.Window;

namespace Ninefold.Playtest.Bench;

/// <summary>Times frames, and weighs what they allocate. The pilot's own work is in neither figure.</summary>
sealed class FrameMeter
{
    readonly List<double> milliseconds = [];
    long bytes;

    public int Count => milliseconds.Count;
    public double Median => Percentile(50);
    public double Mean => milliseconds.Average();
    public double Longest => milliseconds.Max();
    public double BytesAFrame => (double)bytes / Count;

    /// <summary>Measures every frame that some steps of the driver run.</summary>
    public static FrameMeter During(GameDriver game, Action? draw, Action steps) =>
        new FrameMeter().Over(game, draw, steps);

    /// <summary>Measures a level in steady play: past its countdown, and short of its end.</summary>
    public static FrameMeter InPlay(GameDriver game, Level level, Action? draw)
    {
        const float CountdownSeconds = 7;
        const float WarmUpSeconds = 1;
        const float Seconds = 12;
        const int Plays = 3;

        var (pilot, meter) = (SkilledPilots.For(level.Mode), new FrameMeter());
        // A level that the pilot wins quickly is played again, until enough of its play has been seen.
        for (var plays = 0; meter.Count < Seconds * Time.FrameRate && plays < Plays; plays++)
        {
            game.StartLevel(level.Mode, level.Index);
            game.Play(pilot, CountdownSeconds);
            During(game, draw, () => game.Play(pilot, WarmUpSeconds));
            var left = Seconds - meter.Count / (float)Time.FrameRate;
            meter.Over(game, draw, () => game.Play(pilot, left, until: () => !GameController.IsInGame));
            game.GoHome();
        }
        return meter.Count > 0 ? meter : throw new StuckException($"{level} was over too soon to measure.", null);
    }

    public double Percentile(int percent) => milliseconds.Order().ElementAt((Count - 1) * percent / 100);

    FrameMeter Over(GameDriver game, Action? draw, Action steps)
    {
        var before = game.RunFrame;
        game.RunFrame = stage => Measure(() => stage.Step(draw));
        steps();
        game.RunFrame = before;
        return this;
    }

    public void Measure(Action frame)
    {
        var (allocated, aside) = (GC.GetAllocatedBytesForCurrentThread(), GameWindow.BytesAllocatedAside);
        var start = Stopwatch.GetTimestamp();
        frame();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated + GameWindow.BytesAllocatedAside - aside;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
