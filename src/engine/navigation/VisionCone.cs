using Ninefold.Engine.Physics;

namespace Ninefold.Engine.Navigation;

/// <summary>Watches a level sector in front of its object, and reports on every frame whom it sees there.</summary>
public sealed class VisionCone : Component
{
    const int MaxTargets = 16;
    const float ApexRadius = 0.5f;

    readonly Collider[] nearby = new Collider[MaxTargets];
    List<SceneObject> seen = new(MaxTargets);
    List<SceneObject> seenBefore = new(MaxTargets);

    /// <summary>A target has come into sight while none was; gives where it is.</summary>
    public event Action<Vector3>? Alerted;

    /// <summary>This target has just come into sight; gives its place among those seen, nearest first.</summary>
    public event Action<SceneObject, int>? Detected;

    /// <summary>This target is in sight, on every frame that it is; gives its place among those seen.</summary>
    public event Action<SceneObject, int>? Seen;

    /// <summary>The watcher is out of play: its cone was switched off. Gives where it stood.</summary>
    public event Action<Vector3>? Died;

    /// <summary>The layers of the colliders that it looks for.</summary>
    public required LayerMask Targets { get; init; }

    /// <summary>The layers that it cannot see through.</summary>
    public LayerMask Obstacles { get; init; }

    /// <summary>How far it sees, in world units.</summary>
    public float Range { get; set; } = 12;

    /// <summary>The whole width of its view in degrees; 360 sees all round.</summary>
    public float Angle { get; set; } = 90;

    /// <summary>How far above its own origin it looks from, and above a target's it looks at.</summary>
    public float EyeHeight { get; set; } = 1.3f;

    /// <summary>Whether any target was in sight at its last look.</summary>
    public bool SeesTarget => seen.Count > 0;

    /// <summary>It looks before others update, so that they act on what is there this frame.</summary>
    public override int ExecutionOrder => -1;

    /// <summary>How far the view is clear in a direction, up to <paramref name="distance"/>.</summary>
    internal float ClearDistance(Vector3 direction, float distance) =>
        Casts.Ray(Transform.Position + Vector3.Up * EyeHeight, direction, distance, Obstacles, out var hit, Object)
            ? hit.Distance
            : distance;

    /// <inheritdoc/>
    protected override void OnUpdate()
    {
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        foreach (var collider in nearby.AsSpan(0, Casts.OverlapSphere(Transform.Position, Range, Targets, nearby)))
        {
            if (!seen.Contains(collider.Object) && CanSee(collider.Transform))
                seen.Add(collider.Object);
        }

        if (SeesTarget && seenBefore.Count == 0)
            Alerted?.Invoke(seen[0].Transform.Position);
        // A listener may switch the cone off, which empties the list.
        for (var i = 0; i < seen.Count; i++)
        {
            var target = seen[i];
            if (!seenBefore.Contains(target))
                Detected?.Invoke(target, i);
            Seen?.Invoke(target, i);
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        seen.Clear();
        Died?.Invoke(Transform.Position);
    }

    bool CanSee(Transform target)
    {
        var offset = target.Position - Transform.Position;
        var bearing = Rotations.DeltaAngle(Transform.Forward.Heading(), offset.Heading());
        // One who stands on the very apex has no bearing to speak of.
        var isInSector = MathF.Abs(bearing) <= Angle / 2 || offset.Flat().Length() < ApexRadius;
        var distance = offset.Length();
        return isInSector && !target.IsWithin(Transform) && ClearDistance(offset.Normalized(), distance) >= distance;
    }
}
