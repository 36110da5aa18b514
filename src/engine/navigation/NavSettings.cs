namespace Ninefold.Engine.Navigation;

/// <summary>Who walks a surface, and how finely it is measured. The defaults fit the game's characters.</summary>
public sealed record NavSettings
{
    /// <summary>The layers whose solid colliders are floors and walls.</summary>
    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>The part of the world to cover; by default all that has a collider.</summary>
    public Bounds? Area { get; init; }

    /// <summary>How far paths keep from walls and edges, to the nearest cell.</summary>
    public float AgentRadius { get; init; } = 0.6f;

    /// <summary>The headroom that a floor needs.</summary>
    public float AgentHeight { get; init; } = 2.6f;

    /// <summary>The highest step that is walked up or down.</summary>
    public float StepHeight { get; init; } = 0.45f;

    /// <summary>The steepest walkable slope, in degrees.</summary>
    public float MaxSlope { get; init; } = 45;

    /// <summary>The side of a cell, and the widest gap that is stepped over. A very large area gets coarser cells.</summary>
    public float CellSize { get; init; } = 0.5f;
}
