namespace Ninefold.Playtest.Driver;

/// <summary>A fresh data folder, which goes when it is done with.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ninefold-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
