using Ninefold.Content;
using Ninefold.Desktop.Window;

namespace Ninefold.Playtest.Bench;

/// <summary>The measurements that need a process of their own.</summary>
enum Trial
{
    /// <summary>An empty window: its first frame, its median frame and its memory.</summary>
    Empty,

    /// <summary>The real program, from its launch to its menu, and on until it is ended.</summary>
    Launch,

    /// <summary>Some levels played in one sitting: their frames, and the memory after all of them.</summary>
    Sitting,

    /// <summary>The game without a window, saving over and over until it is killed.</summary>
    Saving,
}

/// <summary>A reading that a trial hands to the benchmark, as one line of JSON.</summary>
sealed record Reading(string Name, double Value = 0, string Where = "");

/// <summary>The child's side of a trial.</summary>
static class Trials
{
    const int EmptyFrames = 600;

    public static bool Run(Trial trial, IEnumerable<Level> levels)
    {
        if (trial == Trial.Sitting)
            return Sit(levels);
        if (trial == Trial.Empty)
            ShowNothing();
        else if (trial == Trial.Saving)
            KillVerb.SaveUntilKilled(GameHost.DataFolder);
        else
            GameHost.Run(InstallWatched);
        return true;
    }

    static void ShowNothing()
    {
        using var window = new GameWindow(vsync: false);
        window.DrawEmpty();
        Report.Line(new Reading("drawn"));
        var meter = new FrameMeter();
        while (meter.Count < EmptyFrames)
            meter.Measure(window.DrawEmpty);
        Report.Line(new Reading("median", meter.Median));
        ReportMemory();
    }

    static void InstallWatched()
    {
        GameSetup.Install(isShown: true);
        Stage.Current.Provide(new MenuWatcher(() => Report.Line(new Reading("drawn"))));
        Stage.Current.Leaving += () => Report.Line(new Reading("resting"));
    }

    static bool Sit(IEnumerable<Level> levels)
    {
        using var window = new GameWindow(vsync: false);
        using var game = GameDriver.Boot(new GameOptions());
        void PlayAll()
        {
            foreach (var level in levels)
            {
                window.Draw();
                var meter = FrameMeter.InPlay(game, level, window.Draw);
                Report.Line(new Reading("median", meter.Median, $"{level}"));
                Report.Line(new Reading("hitch", meter.Percentile(99) / meter.Median, $"{level}"));
                Report.Line(new Reading("garbage", meter.BytesAFrame, $"{level}"));
            }
            ReportMemory();
        }

        return Checks.Drive("Sitting", game, PlayAll);
    }

    static void ReportMemory()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        Report.Line(new Reading("memory", self.PeakWorkingSet64 / (double)(1 << 20)));
    }
}
