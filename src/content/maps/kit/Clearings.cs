namespace Ninefold.Content.Maps.Kit;

/// <summary>The ground of one map that is spoken for, and that scattered things keep off.</summary>
sealed class Clearings
{
    // Ground this far below or above a clearing is another storey, such as the top of the slab that made it.
    const float Headroom = 0.9f;
    const float ThinnestSlab = 0.25f;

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
            if (point.Y - area.Center.Y is > -Headroom and < ThinnestSlab && area.Grown(radius).Contains(point))
                return true;
        }
        return false;
    }
}
