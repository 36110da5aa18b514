using Ninefold.Content.Maps.Kit;

namespace Ninefold.Content.Maps.Lava.Climb;

/// <summary>Somewhere to stand on a course: a disc, or a square that is turned by <paramref name="Yaw"/>.</summary>
readonly record struct Pad(Vector3 Top, float Size, bool IsRound, float Yaw = 0)
{
    /// <summary>Its top, in a frame of its own.</summary>
    public Area Area => new(default, Size, Size, IsRound);

    /// <summary>Where a runner who leaves its middle on a heading comes to its edge.</summary>
    public Vector3 Edge(float heading)
    {
        var across = Vector3.Abs(Along(heading - Yaw));
        return Top + Along(heading) * Size / 2 / (IsRound ? 1 : MathF.Max(across.X, across.Z));
    }

    public static Vector3 Along(float heading) => Quaternion.Euler(0, heading, 0).Apply(Vector3.Forward);
}
