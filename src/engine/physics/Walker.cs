namespace Ninefold.Engine.Physics;

/// <summary>A character's move in one physics step.</summary>
readonly record struct Stride(Vector3 Step, Vector3 Velocity, bool IsGrounded)
{
    /// <summary>The way it has come since its last stop, by velocity or by transform.</summary>
    public Vector3 Heading { get; init; }

    /// <summary>Whether the game steers it with no vertical speed, believing that it stands on something.</summary>
    public bool IsKeptLevel { get; init; }
}

/// <summary>
/// Moves characters through the scenery. A solver would trip them on the seams between boxes and slide them down
/// ramps, so they advance in short hops instead, and after each are lifted or pushed out of what they have entered.
/// </summary>
sealed class Walker(Simulation simulation)
{
    /// <summary>The upward part of the normal of the steepest ground to stand on: 50 degrees.</summary>
    const float SteepestGround = 0.64f;

    const float HighestStep = 0.47f;
    const float LongestHop = 0.3f;
    const int MaxHops = 64;
    const int MaxPushes = 6;

    /// <summary>How far the ground may fall away for each unit walked and still be followed.</summary>
    const float SteepestDescent = 1.2f;

    /// <summary>A ground sensor ends a fall a little early; from this high the character is set down.</summary>
    const float HighestHover = 0.2f;

    /// <summary>Ground this near still carries.</summary>
    const float Skin = 0.01f;

    /// <summary>Overlaps and moves smaller than this are rounding noise.</summary>
    const float Slack = 2e-4f;

    readonly List<Collider> scenery = [];
    Convex solid;
    Vector3 velocity;
    Vector3 heading;
    bool isGrounded;

    /// <summary>What becomes of the move that a character wants to make.</summary>
    public Stride Walk(Collider walker, Stride wanted)
    {
        (solid, velocity, heading) = (walker.Placed, wanted.Velocity, wanted.Heading);
        var start = solid.Position;
        GatherScenery(walker, solid.Bounds.Including(solid.MovedBy(wanted.Step).Bounds).Grown(HighestStep));

        var hops = Math.Clamp((int)MathF.Ceiling(wanted.Step.Length() / LongestHop), 1, MaxHops);
        for (var hop = 0; hop < hops; hop++)
        {
            solid = solid.MovedBy(wanted.Step / hops);
            LeaveScenery();
        }
        if (!isGrounded && (wanted.IsKeptLevel || wanted is { IsGrounded: true, Velocity.Y: <= 0 }))
        {
            var drop = wanted.Step.Flat().Length() * SteepestDescent;
            FollowGroundDown(Math.Clamp(drop, wanted.IsKeptLevel ? HighestHover : 0, HighestStep));
        }

        // Held until the next walk, the solids would keep an unloaded map in memory.
        scenery.Clear();
        var step = solid.Position - start;
        return new Stride(step.Length() < Slack ? Vector3.Zero : step, velocity, isGrounded);
    }

    void GatherScenery(Collider walker, Bounds region)
    {
        scenery.Clear();
        simulation.FindSolids(region, scenery);
        var kept = 0;
        for (var i = 0; i < scenery.Count; i++)
        {
            if (!scenery[i].IsFree && simulation.MayMeet(walker, scenery[i]))
                scenery[kept++] = scenery[i];
        }
        scenery.RemoveRange(kept, scenery.Count - kept);
    }

    // Deepest first: once out of the floor it stands on, it no longer touches the edge of the next one.
    void LeaveScenery()
    {
        isGrounded = false;
        for (var push = 0; push < MaxPushes && FindNearest(out var gap) is { } nearest; push++)
        {
            var carries = gap.Normal.Y >= SteepestGround || IsStep(nearest, gap);
            if (carries)
                (isGrounded, velocity.Y) = (true, MathF.Max(velocity.Y, 0));
            if (gap.Width > -Slack)
                return;
            if (!carries)
                velocity -= gap.Normal * MathF.Min(Vector3.Dot(velocity, gap.Normal), 0);
            solid = solid.MovedBy(carries ? Vector3.Up * LiftOver(gap) : gap.Normal * -gap.Width);
        }
    }

    Collider? FindNearest(out Gap least)
    {
        Collider? nearest = null;
        least = new Gap(Skin, default, default);
        var reach = solid.Bounds.Grown(Skin);
        foreach (var other in scenery)
        {
            if (other.Bounds.Intersects(reach) && solid.GapTo(other.Placed) is var gap && gap.Width < least.Width)
                (nearest, least) = (other, gap);
        }
        return nearest;
    }

    /// <summary>Whether it is walking into a low edge that has ground on top.</summary>
    bool IsStep(Collider other, Gap gap)
    {
        const float Inset = 0.05f;

        if (gap.Normal.Y <= 0 || gap.Point.Y - solid.Bounds.Min.Y > HighestStep)
            return false;
        var above = gap.Point - gap.Normal.Flat().Normalized() * Inset + Vector3.Up * HighestStep;
        return Vector3.Dot(heading, gap.Normal) < -Slack
            && other.Raycast(above, Vector3.Down, 2 * HighestStep, out var top)
            && top is { Distance: > 0, Normal.Y: >= SteepestGround };
    }

    /// <summary>How far straight up its round foot must go to clear the point it touches.</summary>
    float LiftOver(Gap gap)
    {
        var toCore = gap.Normal * (solid.Radius + gap.Width);
        return toCore.Y > 0
            ? MathF.Sqrt(solid.Radius * solid.Radius - toCore.Flat().LengthSquared()) - toCore.Y
            : -gap.Width / gap.Normal.Y;
    }

    // Without this, a run downhill would be a string of little falls.
    void FollowGroundDown(float drop)
    {
        var airborne = (solid, velocity);
        solid = solid.MovedBy(Vector3.Down * drop);
        LeaveScenery();
        if (!isGrounded)
            (solid, velocity) = airborne;
    }
}
