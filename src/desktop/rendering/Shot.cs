namespace Ninefold.Desktop.Rendering;

/// <summary>All that decides how one picture of the world looks.</summary>
/// <param name="View">Where it is taken from.</param>
/// <param name="Lighting">What it is lit by.</param>
readonly record struct Shot(Viewpoint View, Lighting Lighting)
{
    public LayerMask Sees { get; init; } = LayerMask.All;

    /// <summary>Without a sky the background stays clear, and there is no haze.</summary>
    public bool HasSky { get; init; }

    public SightLine Sight { get; init; }
    public ShadowMap? Shadows { get; init; }
}
