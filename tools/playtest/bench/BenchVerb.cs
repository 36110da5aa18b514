/*
 * Measures speed, memory and idle load, and holds each figure against a budget. Run surveys all
 * the maps in this process first, since the survey picks the heaviest level of each mode for the
 * later measurements. Frame, start, memory and rest figures come from child processes with a
 * folder of their own, while the logic is timed here without drawing. Judge reports each figure
 * and lowers allHeld when one is over its budget.
 */
namespace Ninefold.Playtest.Bench;

/// <summary>Measures the budgets. Most are ratios to an empty window of the same run, so that they hold on any machine.</summary>
sealed class BenchVerb(IReadOnlyList<Level> levels)
{
    const int Launches = 5;
    const double FrameMilliseconds = 1000.0 / Time.FrameRate;
    static readonly TimeSpan RestSettling = TimeSpan.FromSeconds(2);
    static readonly TimeSpan RestWatch = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Starts true and can only turn false, so one missed budget fails the run while the others are
    /// still measured.
    /// </summary>
    bool allHeld = true;

    public bool Run()
    {
        var maps = MapSurvey.Of(levels);
        // One level for each mode: the one with the longest median frame in the survey.
        List<Level> heaviest =
        [
            .. maps.GroupBy(map => map.Level.Mode).Select(mode => mode.MaxBy(map => map.Frame)!.Level),
        ];
        var empty = Readings(Trial.Empty);
        var sitting = Readings(Trial.Sitting, heaviest);
        var frames = sitting["median"].ToDictionary(reading => reading.Where, reading => reading.Value);
        var loads = maps.Select(map => new Reading("load", map.Load, $"{map.Level}"));

        // The budget is a ratio: the worst level's median frame may take up to 12 times an empty
        // window's.
        Judge("frame", 12, sitting["median"], "ms", over: empty["median"].Single().Value);
        Judge("hitch", 2, sitting["hitch"], "times the median");
        Judge("start", 3, [new("start", SecondsToDraw(Trial.Launch))], "s", over: SecondsToDraw(Trial.Empty));
        // Map loads are compared with the median of the levels' own frames, so 10 means ten
        // ordinary frames.
        Judge("load", 10, loads, "ms", over: Median(frames.Values));
        Judge("memory", 2.2, sitting["memory"], "MB", over: empty["memory"].Single().Value);
        Judge("logic", 0.03, Logic(heaviest), "ms", over: FrameMilliseconds);
        Judge("garbage", 512, sitting["garbage"], "bytes");
        Judge("rest", 0.03, [new("rest", RestingSeconds())], "s", over: RestWatch.TotalSeconds);
        return allHeld;
    }

    static ILookup<string, Reading> Readings(Trial trial, params IEnumerable<Level> played)
    {
        // Declared before the child, so it is disposed after it: the process has ended by the time
        // its folder is let go.
        using var home = new ScratchFolder();
        using var child = new TrialProcess(trial, home, played);
        return child.ReadToEnd();
    }

    /// <summary>
    /// Takes the median of five launches, each in a new folder, so one slow launch does not decide
    /// the figure.
    /// </summary>
    static double SecondsToDraw(Trial trial) =>
        Median(
            Enumerable
                .Range(0, Launches)
                .Select(_ =>
                {
                    using var home = new ScratchFolder();
                    using var child = new TrialProcess(trial, home);
                    return child.SecondsUntil("drawn");
                })
        );

    static List<Reading> Logic(List<Level> played)
    {
        using var game = GameDriver.Boot(new GameOptions());
        // The first round lets the runtime compile the rules in earnest.
        played.ForEach(level => FrameMeter.InPlay(game, level, draw: null));
        return played.ConvertAll(level => new Reading(
            "logic",
            FrameMeter.InPlay(game, level, draw: null).Mean,
            $"{level}"
        ));
    }

    /// <summary>
    /// Measures the processor time that a game in the background uses. The order matters: the game
    /// has to be drawn before the second window takes the focus, and it gets two seconds to calm
    /// down once it says it is resting. With a watch of 5 seconds, a budget of 0.03 allows 0.15
    /// seconds of work.
    /// </summary>
    static double RestingSeconds()
    {
        using var home = new ScratchFolder();
        using var game = new TrialProcess(Trial.Launch, home);
        game.SecondsUntil("drawn");
        // A new window takes the focus.
        using var window = new Desktop.Window.GameWindow(320, 180);
        game.SecondsUntil("resting");
        Thread.Sleep(RestSettling);
        var before = game.ProcessorTime;
        Thread.Sleep(RestWatch);
        return (game.ProcessorTime - before).TotalSeconds;
    }

    static double Median(IEnumerable<double> values)
    {
        List<double> sorted = [.. values.Order()];
        // An even count gives the upper of the two middle values: 1, 2, 3, 4 gives 3. An empty
        // sequence throws.
        return sorted[sorted.Count / 2];
    }

    /// <summary>Holds the worst of some readings against a budget. The readings themselves go to standard error.</summary>
    void Judge(string name, double budget, IEnumerable<Reading> readings, string unit, double over = 1)
    {
        const int MostListed = 9;
        var worstFirst = readings.OrderByDescending(reading => reading.Value).Take(MostListed).ToList();
        // The worst reading stands for all, so there must be at least one.
        var value = worstFirst[0].Value / over;
        // Compares the value before it is rounded for the report: 12.0004 misses a budget of 12
        // though it is printed as 12.
        allHeld &= value <= budget;
        var listed = string.Join(", ", worstFirst.Select(reading => $"{reading.Where} {reading.Value:0.###}".Trim()));
        Report.Aside($"{name} ({unit}): {listed}{(over == 1 ? "" : $"; over {over:0.###}")}");
        Report.Line(
            new
            {
                name,
                Value = Math.Round(value, 3),
                budget,
            }
        );
    }
}
