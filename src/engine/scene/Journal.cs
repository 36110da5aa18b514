using System.Globalization;

namespace Ninefold.Engine.Scene;

/// <summary>A run's log file, and its count of faults. A log that cannot be written never stops the game.</summary>
public sealed class Journal
{
    const string FileName = "ninefold.log";
    const long MaxFileBytes = 1 << 20;
    const int KeptLines = 200;

    readonly string? path;
    readonly Queue<string> recent = new();
    readonly List<string> faults = [];

    internal Journal(string? folder) => path = folder is null ? null : Path.Combine(folder, FileName);

    /// <summary>How many exceptions the engine has caught. A sound run has none.</summary>
    public int FaultCount { get; private set; }

    /// <summary>The first faults, each with its stack.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>The last lines written, oldest first.</summary>
    public IReadOnlyCollection<string> Recent => recent;

    internal bool IsEnabled { get; set; } = true;
    internal LogLevel Filter { get; set; }

    /// <summary>Counts an exception that a frame survived, and writes it down with its stack.</summary>
    public void Fault(Exception exception, string source)
    {
        // A step that throws does so sixty times a second; the first few tell the whole story.
        if (++FaultCount > KeptLines)
            return;
        faults.Add($"{source}: {exception}");
        Write($"Fault in {faults[^1]}");
    }

    internal void Write(string line)
    {
        if (recent.Count == KeptLines)
            recent.Dequeue();
        recent.Enqueue(line);
        if (path is null)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (new FileInfo(path) is { Exists: true, Length: > MaxFileBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, $"{Clock.UtcNow.ToString("s", CultureInfo.InvariantCulture)} {line}\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report it; the line is still among the recent ones.
        }
    }
}
