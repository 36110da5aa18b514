/*
 * Records where its object has been and draws a ribbon through those points. Each late update
 * drops expired points from the front and adds the present position at the end; Draw then has Edge
 * turn each point into two corners and joins neighbours with quads. Disabling clears the points,
 * so no stretch later spans the gap.
 */
namespace Ninefold.Engine.Particles;

/// <summary>A ribbon that its object leaves behind. It faces the eye, and narrows and fades as it ages.</summary>
public sealed class Trail : Visual
{
    /// <summary>
    /// Oldest first, with the head last; expiry relies on this and checks only the front.
    /// </summary>
    readonly List<(Vector3 Position, double LaidAt)> points = [];

    /// <summary>How long each stretch lasts.</summary>
    public float Seconds { get; init; } = 0.3f;

    /// <summary>Its width at the head, in its object's own units.</summary>
    public float Width { get; init; } = 1;

    public Color HeadColor { get; init; } = Color.White;
    public Color TailColor { get; init; } = Color.White.WithAlpha(0);

    /// <summary>Removes all that has been laid.</summary>
    public void Clear() => points.Clear();

    /// <inheritdoc/>
    public override void Draw(IScenePainter painter)
    {
        // One point makes no stretch, and none would make the length below negative.
        if (points.Count < 2)
            return;
        Span<Vertex> corners = stackalloc Vertex[(points.Count - 1) * 6];
        var before = Edge(0, painter.EyePosition);
        for (var i = 1; i < points.Count; i++)
        {
            var edge = Edge(i, painter.EyePosition);
            // Two triangles that share the diagonal from before.Left to edge.Right.
            ReadOnlySpan<Vertex> quad = [before.Left, before.Right, edge.Right, before.Left, edge.Right, edge.Left];
            quad.CopyTo(corners[((i - 1) * 6)..]);
            before = edge;
        }
        painter.DrawTriangles(corners);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    /// <inheritdoc/>
    protected override void OnLateUpdate()
    {
        while (points.Count > 0 && Time.Now - points[0].LaidAt >= Seconds)
            points.RemoveAt(0);
        // Standing still or a paused clock adds nothing, so neighbouring points differ in place.
        if (Time.Delta > 0 && (points.Count == 0 || points[^1].Position != Transform.Position))
            points.Add((Transform.Position, Time.Now));
    }

    (Vertex Left, Vertex Right) Edge(int index, Vector3 eye)
    {
        var (position, laidAt) = points[index];
        var share = (float)(Time.Now - laidAt) / Seconds;
        // Taking the direction from both neighbours smooths the bends; at either end the point
        // itself stands in for the missing one.
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        // Square to both path and view. With Width 1, scale 1 and share 0.5, each side gets 0.25.
        var across = Vector3.Cross(along, eye - position).Normalized() * Width * Transform.Scale.Y * (1 - share) / 2;
        var color = Color.Lerp(HeadColor, TailColor, share).Packed;
        return (new Vertex(position - across, Vector3.Up, color), new Vertex(position + across, Vector3.Up, color));
    }
}
