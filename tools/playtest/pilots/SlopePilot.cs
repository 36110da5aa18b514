/*
 * Scores a fan of headings and runs the cheapest one, thinking anew every sixth frame and holding
 * the choice in between. Cost adds up lost uphill pace, bumpers ahead, the coming blast and what
 * Danger foresees for each obstacle. The rocket watch comes first in each frame, because Cost
 * reads the circle and countdown that it keeps.
 */
using Ninefold.Game.Modes.Avalanche;

namespace Ninefold.Playtest.Pilots;

/// <summary>Runs up a slope by whichever heading looks clear for the next two seconds, and jumps the hurdles.</summary>
public sealed class SlopePilot : Pilot
{
    const float Foresight = 2;
    const float Tick = 0.1f;
    const float Margin = 2.5f;
    const float BlastReach = 12;
    const float SecondsToBlast = 1.9f;
    const float HurdleRunUp = 3;
    const int FramesPerThought = 6;

    // What a heading is charged, beside the share of its pace that does not go uphill.
    const float HitCost = 3;
    const float DeadEndCost = 4;

    /// <summary>
    /// Fifteen headings, 14 degrees apart, from -98 to 98, so the outermost two lean slightly back
    /// downhill.
    /// </summary>
    static readonly Vector3[] Headings =
    [
        .. Enumerable.Range(-7, 15).Select(i => Quaternion.Euler(0, i * 14, 0).Apply(Vector3.Forward)),
    ];

    Vector3 heading = Vector3.Forward;
    CircleRocket? circle;
    float untilBlast;

    static TheAvalancheMapController Map => TheAvalancheMapController.Instance;

    static Vector3 Waist => Position + Vector3.Up * 1.3f;

    protected override void Play()
    {
        WatchForRockets();
        if (Game.Frames % FramesPerThought == 0)
            heading = Headings.MinBy(Cost);
        Run(heading);
        if (IsGrounded && Casts.Sphere(Waist, 0.5f, heading, HurdleRunUp, LayerMask.Of(Layers.Wall), out _))
            Jump();
    }

    void WatchForRockets()
    {
        var showing = Map
            .Transform.Children.Select(child => child.Object.Find<CircleRocket>())
            .LastOrDefault(found => found is not null);
        // The countdown restarts only when a different circle shows. With none showing it runs on
        // below zero, which Cost ignores because it tests the circle first.
        untilBlast = showing == circle ? untilBlast - Time.Delta : SecondsToBlast;
        circle = showing;
    }

    float Cost(Vector3 way)
    {
        var (velocity, cost) = (way * Player.speed, 1 - way.Z);
        var reach = Player.speed;
        // The cast covers one second of running. A bumper a quarter of the way along adds 4 * 0.75
        // = 3, as much as a hit.
        if (Casts.Sphere(Waist + way * 0.3f, 0.7f, way, reach, LayerMask.Of(Layers.Bumper), out var bumper))
            cost += DeadEndCost * (1 - bumper.Distance / reach);
        if (
            circle is not null
            && (Position + velocity * untilBlast - circle.Transform.Position).Flat().Length() < BlastReach
        )
            cost += HitCost;
        return cost + Map.Obstacles.Sum(obstacle => HitCost * Danger(obstacle, velocity));
    }

    /// <summary>From 0 for a clean miss upward, and more for a hit that is both square and soon.</summary>
    static float Danger(Obstacle obstacle, Vector3 velocity)
    {
        var bounds = obstacle.Object.Get<Collider>().Bounds;
        // Taking off the obstacle's own velocity lets its bounds be treated as standing still.
        var (closing, worst) = (velocity - obstacle.rigidbody.Velocity, 0f);
        for (var time = Tick; time < Foresight; time += Tick)
        {
            var offset = Vector3.Abs(Position + closing * time - bounds.Center) - bounds.Size / 2;
            // The larger sideways gap decides, and height is ignored. Touching the edge after 0.5
            // seconds gives 1 * 0.75, and being inside makes the gap negative and the score
            // higher. Starting from 0 keeps distant obstacles from earning a heading credit.
            worst = MathF.Max(worst, (1 - MathF.Max(offset.X, offset.Z) / Margin) * (1 - time / Foresight));
        }
        return worst;
    }
}
