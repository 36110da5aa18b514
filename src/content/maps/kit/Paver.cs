namespace Ninefold.Content.Maps.Kit;

/// <summary>Lays a paving into a mesh, in grooved cells or, with no groove, flat like paint.</summary>
sealed class Paver(MeshKit kit, Paving paving, SeededRandom dice, float groove)
{
    public const float Groove = 0.16f;

    // Past this many cells the grooves would eat the whole map's triangles.
    const int MostGroovedCells = 1300;

    public void Cover(Area area)
    {
        using var _ = kit.At(area.Center);
        if (area.IsRound)
            CoverDisc(area.Width / 2);
        else if (paving.Pattern == Pattern.Facets)
            CoverWithFacets(area.Width, area.Depth);
        else
            CoverWithRows(area.Width, area.Depth);
    }

    /// <summary>One cell, whose corners run round it.</summary>
    public void Lay(Color color, params ReadOnlySpan<Vector3> corners)
    {
        if (groove == 0)
        {
            kit.Face(Vector3.Up, color, corners);
            return;
        }
        Span<Vector3> top = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var (before, after) = (
                corners[(i + corners.Length - 1) % corners.Length],
                corners[(i + 1) % corners.Length]
            );
            top[i] = corners[i] + ((before - corners[i]).Normalized() + (after - corners[i]).Normalized()) * groove;
        }
        kit.Face(Vector3.Up, color, top);
        var sink = Vector3.Down * groove * 0.6f;
        for (var i = 0; i < corners.Length; i++)
        {
            var next = (i + 1) % corners.Length;
            kit.Face(Vector3.Up, color.Shaded(0.95f), top[i], top[next], corners[next] + sink, corners[i] + sink);
        }
    }

    /// <summary>How many sides a disc's rim has.</summary>
    public static int SidesOf(float radius) =>
        radius < 4 ? 12
        : radius < 16 ? 24
        : 48;

    void CoverWithRows(float width, float depth)
    {
        var length = paving.Pattern switch
        {
            Pattern.Bricks => paving.Cell * 2,
            Pattern.Planks => paving.Cell * 6,
            Pattern.Stripes => width,
            _ => paving.Cell,
        };
        var (columns, rows) = (Count(width, length), Count(depth, paving.Cell));
        if (columns * rows > MostGroovedCells)
            groove = 0;
        for (var row = 0; row < rows; row++)
        {
            var stagger = paving.Pattern is Pattern.Bricks or Pattern.Planks ? row % 2 * 0.5f : 0;
            var (near, far) = (Along(row, rows, depth), Along(row + 1, rows, depth));
            for (var column = 0; column - stagger < columns; column++)
            {
                var (left, right) = (
                    Along(column - stagger, columns, width),
                    Along(column + 1 - stagger, columns, width)
                );
                Lay(
                    paving.ColorAt(column, row, dice),
                    new(left, 0, near),
                    new(right, 0, near),
                    new(right, 0, far),
                    new(left, 0, far)
                );
            }
        }
    }

    void CoverWithFacets(float width, float depth)
    {
        var (columns, rows) = (Count(width, paving.Cell), Count(depth, paving.Cell));
        var near = Line(0);
        for (var row = 0; row < rows; row++)
        {
            var far = Line(row + 1);
            for (var i = 0; i < columns; i++)
            {
                kit.Face(Vector3.Up, paving.ColorAt(i, row, dice), near[i], near[i + 1], far[i]);
                kit.Face(Vector3.Up, paving.ColorAt(i, row, dice), near[i + 1], far[i + 1], far[i]);
            }
            near = far;
        }

        Vector3[] Line(int row) =>
            [
                .. Enumerable
                    .Range(0, columns + 1)
                    .Select(i => new Vector3(Astray(i, columns, width), 0, Astray(row, rows, depth))),
            ];

        float Astray(int index, int count, float length) =>
            Along(index + (index % count == 0 ? 0 : dice.Range(-0.24f, 0.24f)), count, length);
    }

    void CoverDisc(float radius)
    {
        var (rings, sides) = (Count(radius, paving.Cell), SidesOf(radius));
        if (paving.Pattern == Pattern.Facets)
            groove = 0;
        for (var ring = 0; ring < rings; ring++)
        {
            var (inner, outer) = (radius * (ring + 0.5f) / (rings + 0.5f), radius * (ring + 1.5f) / (rings + 0.5f));
            for (var i = 0; i < sides; i++)
                Lay(
                    paving.ColorAt(i, ring, dice),
                    Spoke(i) * inner,
                    Spoke(i) * outer,
                    Spoke(i + 1) * outer,
                    Spoke(i + 1) * inner
                );
        }
        var hub = Enumerable.Range(0, sides).Select(i => Spoke(i) * radius * 0.5f / (rings + 0.5f));
        kit.Face(Vector3.Up, paving.Second, [.. hub]);

        // Half a step round, as a lathe turns the rim below.
        Vector3 Spoke(int index) => Quaternion.Euler(0, (index + 0.5f) * 360 / sides, 0).Apply(Vector3.Forward);
    }

    static int Count(float length, float cell) => Math.Max(1, (int)MathF.Round(length / cell));

    static float Along(float index, int count, float length) => (Math.Clamp(index / count, 0, 1) - 0.5f) * length;
}
