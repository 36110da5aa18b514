namespace Ninefold.Engine.Scene;

/// <summary>All that a run takes from the world outside, besides input.</summary>
public sealed record StageSettings
{
    /// <summary>The same seed and the same input give the same run.</summary>
    public int Seed { get; init; }

    /// <summary>The wall clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Where the run keeps its files. Without one, nothing is read from disk or written to it.</summary>
    public string? DataFolder { get; init; }
}
