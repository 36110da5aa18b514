namespace Ninefold.Engine.Storage;

/// <summary>A file of lines that starts afresh at a megabyte, keeping the one before. Writing never throws.</summary>
/// <param name="folder">Where it is. Without one, only the recent lines are kept.</param>
/// <param name="name">The file's name.</param>
public sealed class RollingFile(string? folder, string name)
{
    const long MaxBytes = 1 << 20;
    const int KeptLines = 200;

    readonly Queue<string> recent = new();

    /// <summary>The last lines appended, oldest first and without their prefixes.</summary>
    public IReadOnlyCollection<string> Recent => recent;

    /// <summary>Writes a line at once.</summary>
    public void Append(string line, string prefix = "")
    {
        if (recent.Count == KeptLines)
            recent.Dequeue();
        recent.Enqueue(line);
        if (folder is null)
            return;
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, name);
            if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, $"{prefix}{line}\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report it; the line is still among the recent ones.
        }
    }
}
