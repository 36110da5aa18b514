using System.Globalization;
using Ninefold.Engine.Storage;

namespace Ninefold.Engine.Scene;

/// <summary>A run's log file, and its count of faults. A log that cannot be written never stops the game.</summary>
public sealed class Journal
{
    const int KeptFaults = 200;

    readonly RollingFile file;
    readonly List<string> faults = [];

    internal Journal(string? folder) => file = new RollingFile(folder, "ninefold.log");

    /// <summary>How many exceptions the engine has caught. A sound run has none.</summary>
    public int FaultCount { get; private set; }

    /// <summary>The first faults, each with its stack.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>The last lines written, oldest first.</summary>
    public IReadOnlyCollection<string> Recent => file.Recent;

    internal bool IsEnabled { get; set; } = true;
    internal LogLevel Filter { get; set; }

    /// <summary>Counts an exception that a frame survived, and writes it down with its stack.</summary>
    public void Fault(Exception exception, string source)
    {
        // A step that throws does so sixty times a second; the first few tell the whole story.
        if (++FaultCount > KeptFaults)
            return;
        faults.Add($"{source}: {exception}");
        Write($"Fault in {faults[^1]}");
    }

    internal void Write(string line) =>
        file.Append(line, prefix: Clock.UtcNow.ToString("s", CultureInfo.InvariantCulture) + " ");
}
