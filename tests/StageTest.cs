// There is one stage at a time, so there is one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Ninefold.Tests;

/// <summary>A test with an empty stage and a manual clock. It fails if the engine caught any fault.</summary>
public abstract class StageTest : IDisposable
{
    /// <param name="hasFolder">Whether the run gets a temporary data folder.</param>
    protected StageTest(bool hasFolder = false)
    {
        var folder = hasFolder ? Directory.CreateTempSubdirectory("ninefold-").FullName : null;
        Stage = new Stage(
            new StageSettings
            {
                Seed = 1,
                Clock = WallClock,
                DataFolder = folder,
            }
        );
    }

    protected Stage Stage { get; }
    protected ManualClock WallClock { get; } = new();
    protected int ExpectedFaults { get; set; }

    public virtual void Dispose()
    {
        Stage.Dispose();
        if (Stage.Settings.DataFolder is { } folder)
            Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(Stage.Journal.FaultCount == ExpectedFaults, string.Join('\n', Stage.Journal.Faults));
    }

    /// <summary>Wakes a component on a new object of the main scene.</summary>
    protected static T Spawn<T>(T component, Vector3 position = default)
        where T : Component => Scenes.Main.Add(typeof(T).Name, position).Add(component);

    protected void StepFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(1) / Time.FrameRate);
            Stage.Step();
        }
    }

    protected void StepSeconds(float seconds) => StepFrames((int)MathF.Round(seconds * Time.FrameRate));
}
