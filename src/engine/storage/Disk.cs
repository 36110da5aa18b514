namespace Ninefold.Engine.Storage;

/// <summary>The few file operations that saving is made of. Any of them may fail.</summary>
public class Disk
{
    const int LockAttempts = 100;
    const int MillisecondsBetweenAttempts = 5;

    /// <summary>Shuts other processes out until the result is disposed or this one dies. Waits briefly for its turn.</summary>
    public virtual IDisposable Lock(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (attempt < LockAttempts && File.Exists(path))
            {
                Thread.Sleep(MillisecondsBetweenAttempts);
            }
        }
    }

    /// <summary>A file's bytes, or null if there is no such file.</summary>
    public virtual byte[]? Read(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>Writes a file and waits until the drive has it.</summary>
    public virtual void Write(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Renames a file in one step, over any file of that name.</summary>
    public virtual void Move(string source, string target) => File.Move(source, target, overwrite: true);
}
