namespace Ninefold.Engine.Navigation;

/// <summary>Closes the floor inside a box to paths while it is enabled. It follows its object, but stays square to the axes.</summary>
public sealed class NavCutout : Component
{
    NavGrid? grid;
    Bounds applied;
    int appliedVersion;

    /// <summary>The middle of the box, in its object's space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>The size of the box. It must be tall enough to hold the floor that it cuts.</summary>
    public required Vector3 Size { get; init; }

    internal void ApplyTo(NavGrid current)
    {
        if (grid == current && appliedVersion == Transform.Version)
            return;
        Lift();
        (grid, appliedVersion) = (current, Transform.Version);
        applied = Bounds.Around(Center, Size).Transformed(Transform.Matrix);
        grid.Cut(applied, +1);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Stage.Current.Get<NavWorld>().Cuts.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Stage.Current.Get<NavWorld>().Cuts.Remove(this);
        Lift();
    }

    void Lift()
    {
        grid?.Cut(applied, -1);
        grid = null;
    }
}
