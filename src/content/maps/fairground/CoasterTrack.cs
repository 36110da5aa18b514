/*
 * Turns a few points into a closed smooth track and runs a train on it. The constructor samples
 * the curve and adds up the distance to each sample, so that a distance travelled can be turned
 * back into a position. The train advances a single distance each frame and asks the track for
 * every wagon's pose, each a fixed spacing behind the one before.
 */
namespace Ninefold.Content.Maps.Fairground;

/// <summary>A smooth closed line through some points, measured along its length.</summary>
sealed class CoasterTrack
{
    const int SamplesPerSpan = 16;
    const float SleeperGap = 2.2f;

    readonly List<Vector3> line = [];
    /// <summary>
    /// Runs parallel to line: entry i is the length of track from the start to sample i.
    /// </summary>
    readonly List<float> distances = [0];

    public CoasterTrack(Vector3[] points)
    {
        // The last pass goes one sample beyond the final span, where the spline wraps to the first
        // point, and so closes the loop.
        for (var i = 0; i <= points.Length * SamplesPerSpan; i++)
        {
            line.Add(Spline(points, i / SamplesPerSpan, i % SamplesPerSpan / (float)SamplesPerSpan));
            if (i > 0)
                distances.Add(distances[^1] + Vector3.Distance(line[^2], line[^1]));
        }
        // Rounding down and sharing out the rest leaves no odd gap where the loop closes: a length
        // of 100 gives 45 sleepers about 2.22 apart. The track must be at least one gap long.
        var count = (int)(Length / SleeperGap);
        Step = Length / count;
        Sleepers = [.. Enumerable.Range(0, count).Select(i => PointAt(i * Step))];
        Summit = points.Max(point => point.Y);
    }

    public float Length => distances[^1];
    public float Summit { get; }
    public IReadOnlyList<Vector3> Sleepers { get; }

    /// <summary>The distance from one sleeper to the next.</summary>
    public float Step { get; }

    /// <summary>
    /// The direction is taken from one step behind to one step ahead, which smooths the turn from
    /// sample to sample.
    /// </summary>
    public (Vector3 Position, Quaternion Rotation) PoseAt(float distance) =>
        (PointAt(distance), Quaternion.Look(PointAt(distance + Step) - PointAt(distance - Step)));

    Vector3 PointAt(float distance)
    {
        // The second remainder brings negative distances onto the loop: on a length of 100, -3
        // becomes 97.
        distance = (distance % Length + Length) % Length;
        // On a miss the search returns the complement of the next larger entry, so the sample
        // before it is one less. The cap keeps i + 1 within the list when the distance falls on
        // the last sample.
        var found = distances.BinarySearch(distance);
        var i = Math.Min(found >= 0 ? found : ~found - 1, line.Count - 2);
        return Vector3.Lerp(line[i], line[i + 1], (distance - distances[i]) / (distances[i + 1] - distances[i]));
    }

    static Vector3 Spline(Vector3[] points, int span, float t)
    {
        // A Catmull-Rom curve: it is at b when t is 0 and at c when t is 1, while a and d only
        // shape the bend.
        var (a, b, c, d) = (At(-1), At(0), At(1), At(2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector3 At(int offset) => points[(span + offset + points.Length) % points.Length];
    }
}

/// <summary>Runs wagons round a track: slowly over the summit, and ever faster below it.</summary>
sealed class CoasterTrain : Component
{
    const float CrestSpeed = 8;
    const float SpeedPerRootOfDrop = 4;

    float travelled;

    public required CoasterTrack Track { get; init; }
    public required List<SceneObject> Wagons { get; init; }
    public required float Spacing { get; init; }

    protected override void OnUpdate()
    {
        // Uses the lead wagon's height from the last frame. The curve can rise slightly above its
        // highest point, and the floor of 0 keeps the root valid there. A drop of 9 gives 8 + 4 *
        // 3 = 20 units a second.
        var drop = MathF.Max(0, Track.Summit - Wagons[0].Transform.LocalPosition.Y);
        travelled = (travelled + (CrestSpeed + SpeedPerRootOfDrop * MathF.Sqrt(drop)) * Time.Delta) % Track.Length;
        for (var i = 0; i < Wagons.Count; i++)
        {
            var wagon = Wagons[i].Transform;
            (wagon.LocalPosition, wagon.LocalRotation) = Track.PoseAt(travelled - i * Spacing);
        }
    }
}
