using System.Diagnostics;
using System.Text.Json;
using Process = System.Diagnostics.Process;

namespace Ninefold.Playtest.Bench;

/// <summary>The benchmark's side of a trial: this same program, launched afresh in a data folder of its own.</summary>
sealed class TrialProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly string folder = Directory.CreateTempSubdirectory("ninefold-").FullName;
    readonly Stopwatch age = Stopwatch.StartNew();
    readonly Process process;

    public TrialProcess(Trial trial, params IEnumerable<Level> levels)
    {
        var program = Path.ChangeExtension(
            typeof(Trials).Assembly.Location,
            OperatingSystem.IsWindows() ? "exe" : null
        );
        process = Process.Start(
            new ProcessStartInfo(program, ["trial", $"{trial}", .. levels.Select(level => $"{level}")])
            {
                RedirectStandardOutput = true,
                Environment = { ["NINEFOLD_HOME"] = folder },
            }
        )!;
    }

    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    /// <summary>Waits for a figure of that name, and gives the seconds since the launch.</summary>
    public double SecondsUntil(string name)
    {
        while ((Next() ?? throw new IOException($"A trial ended before it was {name}.")).Name != name) { }
        return age.Elapsed.TotalSeconds;
    }

    /// <summary>Every figure that is still to come, by name.</summary>
    public ILookup<string, Figure> ReadToEnd()
    {
        List<Figure> figures = [];
        while (Next() is { } figure)
            figures.Add(figure);
        process.WaitForExit();
        return process.ExitCode == 0
            ? figures.ToLookup(figure => figure.Name)
            : throw new IOException("A trial failed.");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    Figure? Next() =>
        process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result is { } line
            ? JsonSerializer.Deserialize<Figure>(line, JsonSerializerOptions.Web)
            : null;
}
