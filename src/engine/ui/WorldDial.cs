namespace Ninefold.Engine.UI;

/// <summary>A ring in the world that fills clockwise from the top.</summary>
public sealed class WorldDial : WorldPicture
{
    const int Segments = 24;
    const int VerticesPerSegment = 6;

    public float Radius { get; set; } = 0.5f;

    /// <summary>The radius of its hole; 0 makes a pie.</summary>
    public float InnerRadius { get; set; } = 0.3f;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <inheritdoc/>
    public override void Draw(IScenePainter painter)
    {
        if (FillAmount <= 0)
            return;
        var pose = Pose(painter);
        Span<Vertex> vertices = stackalloc Vertex[Segments * VerticesPerSegment];
        for (var i = 0; i < Segments; i++)
        {
            var (inner, outer) = (Corner(i, InnerRadius), Corner(i, Radius));
            var (nextInner, nextOuter) = (Corner(i + 1, InnerRadius), Corner(i + 1, Radius));
            ReadOnlySpan<Vertex> quad = [inner, outer, nextOuter, inner, nextOuter, nextInner];
            quad.CopyTo(vertices[(i * VerticesPerSegment)..]);
        }
        painter.DrawTriangles(vertices);

        Vertex Corner(int spoke, float radius)
        {
            var (x, y) = float.SinCosPi(2 * MathF.Min(FillAmount, 1) * spoke / Segments);
            return new(Vector3.Transform(new Vector3(x, y, 0) * radius, pose), Vector3.Up, Color.Packed);
        }
    }
}
