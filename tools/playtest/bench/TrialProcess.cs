using System.Diagnostics;
using System.Text.Json;
using Process = System.Diagnostics.Process;

namespace Ninefold.Playtest.Bench;

/// <summary>The watcher's side of a trial: this same program, launched afresh.</summary>
sealed class TrialProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly Stopwatch age = Stopwatch.StartNew();
    readonly Process process;

    public TrialProcess(Trial trial, ScratchFolder home, params IEnumerable<Level> levels)
    {
        var program = Path.ChangeExtension(
            typeof(Trials).Assembly.Location,
            OperatingSystem.IsWindows() ? "exe" : null
        );
        process = Process.Start(
            new ProcessStartInfo(program, ["trial", $"{trial}", .. levels.Select(level => $"{level}")])
            {
                RedirectStandardOutput = true,
                Environment = { ["NINEFOLD_HOME"] = home.Path },
            }
        )!;
    }

    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    /// <summary>Waits for a reading of that name.</summary>
    public Reading Until(string name) =>
        Rest().FirstOrDefault(reading => reading.Name == name)
        ?? throw new IOException($"A trial ended before it was {name}.");

    /// <summary>Waits for a reading of that name, and gives the seconds since the launch.</summary>
    public double SecondsUntil(string name)
    {
        Until(name);
        return age.Elapsed.TotalSeconds;
    }

    /// <summary>Every reading that is still to come, by name.</summary>
    public ILookup<string, Reading> ReadToEnd()
    {
        var readings = Rest().ToLookup(reading => reading.Name);
        process.WaitForExit();
        return process.ExitCode == 0 ? readings : throw new IOException("A trial failed.");
    }

    /// <summary>Ends it without warning, and gives the readings that it had got out by then.</summary>
    public List<Reading> Kill()
    {
        process.Kill();
        process.WaitForExit();
        return [.. Rest()];
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    IEnumerable<Reading> Rest()
    {
        while (Next() is { } reading)
            yield return reading;
    }

    Reading? Next() =>
        process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result is { } line
            ? JsonSerializer.Deserialize<Reading>(line, JsonSerializerOptions.Web)
            : null;
}
