namespace Ninefold.Content.Maps.Kit;

/// <summary>The ground of one map that is spoken for, and that scattered things keep off.</summary>
sealed class Clearings
{
    // Ground this far above or below a clearing is another storey.
    const float Headroom = 0.9f;

    readonly List<(Area Area, Transform Frame, Vector3 Center, float Reach)> clearings = [];

    public void Add(Area area, Transform frame) =>
        clearings.Add((area, frame, frame.TransformPoint(area.Center), area.Reach));

    public bool Touch(Vector3 worldPoint, float radius)
    {
        foreach (var (area, frame, center, reach) in clearings)
        {
            if (Vector3.Distance(center, worldPoint) > reach + radius * 1.5f + Headroom)
                continue;
            var point = frame.InverseTransformPoint(worldPoint);
            if (MathF.Abs(point.Y - area.Center.Y) < Headroom && area.Grown(radius).Contains(point))
                return true;
        }
        return false;
    }
}
