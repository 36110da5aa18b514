using Ninefold.Engine.Physics;

namespace Ninefold.Engine.Navigation;

/// <summary>Walks its object, whose origin is at its feet, along paths over the current surface.</summary>
public partial class PathFollower : Component
{
    // A destination that creeps is followed on the old path for this long; one that leaps is searched for at once.
    const float ChaseInterval = 0.15f;
    const float LeapDistance = 3;

    const float TeleportDistance = 3;
    const float LookAheadInterval = 0.1f;

    // How far off the surface it may be, by a wall or in a hop, and still take its bearings from it.
    const float FootingRange = 1.5f;

    readonly Route route = new();
    Vector3? destination;
    Vector3 lastPosition;
    bool isUnderWay;
    bool isSearchAsked;
    bool isLost;
    float sincePlan;
    float sinceLookAhead;

    /// <summary>Its top speed, in units a second.</summary>
    public float MaxSpeed { get; set; } = 10;

    /// <summary>While off, it leaves its object alone and reports no arrival. It keeps its destination.</summary>
    public bool CanMove { get; set; } = true;

    /// <summary>Whether it searches unasked, when the destination or a cut has changed.</summary>
    public bool CanSearch { get; set; } = true;

    /// <summary>Where it is to go; where it stands, until it has been told.</summary>
    public Vector3 Destination
    {
        get => destination ?? Transform.Position;
        set
        {
            isUnderWay |= CanSearch && destination != value;
            destination = value;
        }
    }

    /// <summary>How near the end of its path counts as there, seen from above.</summary>
    public float ArrivalDistance { get; set; } = 0.3f;

    /// <summary>Asks for a path to the destination, and for a report on arrival. Asking on every frame costs nothing.</summary>
    public void SearchPath() => isSearchAsked = isUnderWay = destination is not null;

    internal void Step(PathSearch? search, bool maySearch)
    {
        var position = Transform.Position;
        isLost |= Vector3.DistanceSquared(position, lastPosition) > TeleportDistance * TeleportDistance;
        lastPosition = position;
        sincePlan += Time.Delta;
        if (!CanMove)
        {
            LetGo();
            return;
        }

        var footing = search?.Grid.Nearest(position, FootingRange);
        if (isUnderWay && maySearch && NeedsPlan(search?.Grid, position))
        {
            route.Plan(search, position, isSearchAsked || CanSearch || route.IsEmpty ? Destination : route.Goal);
            (isSearchAsked, isLost, sincePlan) = (false, false, 0);
        }

        var isWalking = isUnderWay && !route.IsEmpty && route.WasPlannedOn(search?.Grid);
        var isAtEnd = isWalking && (HasReachedEnd(position) || IsCrowdedOut(position));
        if (isWalking && !isAtEnd)
        {
            LookAhead(footing);
            Move(Steer(search?.Grid, footing, position), search?.Grid, footing);
            return;
        }

        Move(Vector3.Zero, search?.Grid, footing);
        if (isAtEnd && route.Goal == destination && !isLost)
        {
            isUnderWay = isSearchAsked = false;
            ForgetProgress();
            OnDestinationReached();
        }
    }

    /// <summary>Once for each request, on a later step: it stands at the destination, or as near as it can get.</summary>
    protected virtual void OnDestinationReached() { }

    /// <inheritdoc/>
    protected override void OnEnable() => Stage.Current.Get<NavWorld>().Followers.Add(this);

    /// <inheritdoc/>
    protected override void OnStart() => (body, avoidance) = (Object.Find<Body>(), Object.Find<LocalAvoidance>());

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Stage.Current.Get<NavWorld>().Followers.Remove(this);
        LetGo();
        route.Clear();
        (destination, isUnderWay, isSearchAsked) = (null, false, false);
    }

    bool NeedsPlan(NavGrid? grid, Vector3 position)
    {
        if (route.IsEmpty || !route.WasPlannedOn(grid))
            return true;
        var isDue = sincePlan >= ChaseInterval;
        if (route.Goal == destination || !(isSearchAsked || CanSearch))
        {
            isSearchAsked = false;
            return (isLost && isDue) || (CanSearch && route.IsOlderThanCuts);
        }
        return isDue
            || Vector3.Distance(route.Goal, Destination) > LeapDistance
            || route.DistanceLeft(position) <= ArrivalDistance + MaxSpeed * Time.Delta;
    }

    bool HasReachedEnd(Vector3 position) =>
        route.IsOnLastLeg && (route.End - position).Flat().Length() <= ArrivalDistance;

    void LookAhead(NavPoint? footing)
    {
        sinceLookAhead += Time.Delta;
        if (sinceLookAhead < LookAheadInterval || footing is not { } from)
            return;
        sinceLookAhead = 0;
        isLost |= !route.LookAhead(from);
    }
}
