using Ninefold.Engine.Physics;

namespace Ninefold.Engine.Navigation;

/// <summary>
/// Where followers can walk. It is baked when it starts, from the fixed solid colliders and the <see cref="NavFloor"/>s
/// of its scene, and serves every follower for as long as it is enabled.
/// </summary>
public sealed class NavSurface : Component
{
    // How far from the surface a point may be and still count as on it.
    const float DefaultTolerance = 1.5f;

    static int surfacesMade;

    readonly List<NavPoint> corners = [];
    PathSearch? search;

    /// <summary>Tells this surface from every other made in the run, without holding on to it.</summary>
    internal int Serial { get; } = Interlocked.Increment(ref surfacesMade);

    /// <summary>The surface of the map being played, if it has one.</summary>
    public static NavSurface? Current => Stage.Current.Get<NavWorld>().Surface;

    public NavSettings Settings { get; init; } = new();

    internal PathSearch Search => search ??= new PathSearch(Bake());

    /// <summary>Has it baked anew before it is next used, after colliders were added, moved or removed.</summary>
    public void Rebake() => search = null;

    /// <summary>The walkable point nearest to a point, if anything is walkable.</summary>
    public Vector3? NearestPoint(Vector3 point) => UpToDate().Grid.Nearest(point)?.Position;

    /// <summary>Whether a walk from one point can end within <paramref name="tolerance"/> of the other.</summary>
    public bool IsReachable(Vector3 from, Vector3 to, float tolerance = DefaultTolerance)
    {
        var grid = UpToDate().Grid;
        return grid.Nearest(from) is { } start && grid.Nearest(to, tolerance, grid.Region(start.Node)) is not null;
    }

    /// <summary>Fills in the corners of a smoothed path, ends included. With no way there, it ends as near as it can.</summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> path)
    {
        UpToDate().Find(from, to, corners);
        path.Clear();
        foreach (var corner in corners)
            path.Add(corner.Position);
    }

    /// <summary>Its search, with any bake that was due done and every cut where it now stands.</summary>
    internal PathSearch UpToDate()
    {
        foreach (var cut in Stage.Current.Get<NavWorld>().Cuts)
            cut.ApplyTo(Search.Grid);
        return Search;
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Stage.Current.Get<NavWorld>().Surface = this;

    /// <inheritdoc/>
    protected override void OnStart() => UpToDate();

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        search = null;
        if (Current == this)
            Stage.Current.Get<NavWorld>().Surface = null;
    }

    NavGrid Bake()
    {
        var solids = new List<NavSolid>();
        foreach (var root in Object.Scene!.Roots)
            Collect(root, solids);
        return new NavGrid(solids, Settings);
    }

    void Collect(SceneObject each, List<NavSolid> solids)
    {
        if (!each.Active || each.Find<PathFollower>() is not null || each.Find<Body>() is { IsKinematic: false })
            return;
        foreach (var component in each.Components)
        {
            if (component is NavFloor { Enabled: true } floor)
                solids.Add(floor.BakeInto(this));
            else if (
                component is Collider { Enabled: true, IsTrigger: false } solid
                && Settings.Layers.Contains(each.Layer)
            )
                solids.Add(NavSolid.Of(solid));
        }
        foreach (var child in each.Transform.Children)
            Collect(child.Object, solids);
    }
}
