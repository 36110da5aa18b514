namespace Ninefold.Content.Maps.Kit;

/// <summary>Lays a paving over an area, in a mesh.</summary>
/// <param name="mostGrooved">With more cells than this the grooves are left out, to spare triangles.</param>
/// <param name="grooves">
/// If given, grooved cells are laid in it, and plain ones a little lower in <paramref name="kit"/>, to be shown where
/// grooves are too fine to see.
/// </param>
sealed class Paver(MeshKit kit, Area area, Paving paving, SeededRandom dice, int mostGrooved, MeshKit? grooves = null)
{
    const float WidestGroove = 0.24f;
    const float GrooveShare = 0.09f;

    // Far enough down for the grooved cells above to hide them wherever both are drawn.
    const float PlainDrop = 0.03f;

    readonly Vector3[] rim = area.IsRound ? RimOf(area.Width / 2) : [];
    float groove;

    /// <summary>How many sides a disc's rim has.</summary>
    public static int SidesOf(float radius) =>
        radius < 4 ? 12
        : radius < 16 ? 24
        : 48;

    public void Cover()
    {
        using var _ = kit.At(area.Center);
        using var __ = grooves?.At(area.Center);
        if (paving.Pattern == Pattern.Facets)
            CoverWithFacets();
        else if (paving.Pattern == Pattern.Stripes && area.IsRound)
            CoverWithRings();
        else
            CoverWithRows();
    }

    void CoverWithRows()
    {
        var length = paving.Pattern switch
        {
            Pattern.Bricks => paving.Cell * 2,
            Pattern.Planks => paving.Cell * 6,
            Pattern.Stripes => area.Width,
            _ => paving.Cell,
        };
        var (columns, rows) = (Count(area.Width, length), Count(area.Depth, paving.Cell));
        groove = columns * rows > mostGrooved ? 0 : MathF.Min(paving.Cell * GrooveShare, WidestGroove);
        for (var row = 0; row < rows; row++)
        {
            var stagger = paving.Pattern is Pattern.Bricks or Pattern.Planks ? row % 2 * 0.5f : 0;
            var (near, far) = (Along(row, rows, area.Depth), Along(row + 1, rows, area.Depth));
            for (var column = 0; column - stagger < columns; column++)
            {
                var left = Along(column - stagger, columns, area.Width);
                var right = Along(column + 1 - stagger, columns, area.Width);
                Lay(column, row, new(left, 0, near), new(right, 0, near), new(right, 0, far), new(left, 0, far));
            }
        }
    }

    void CoverWithFacets()
    {
        var (columns, rows) = (Count(area.Width, paving.Cell), Count(area.Depth, paving.Cell));
        var near = Line(0);
        for (var row = 0; row < rows; row++)
        {
            var far = Line(row + 1);
            for (var i = 0; i < columns; i++)
            {
                Lay(i, row, near[i], near[i + 1], far[i]);
                Lay(i, row, near[i + 1], far[i + 1], far[i]);
            }
            near = far;
        }

        Vector3[] Line(int row) =>
            [
                .. Enumerable
                    .Range(0, columns + 1)
                    .Select(i => new Vector3(Astray(i, columns, area.Width), 0, Astray(row, rows, area.Depth))),
            ];

        float Astray(int index, int count, float length) =>
            Along(index + (index % count == 0 ? 0 : dice.Range(-0.24f, 0.24f)), count, length);
    }

    void CoverWithRings()
    {
        var rings = Count(area.Width / 2, paving.Cell);
        var step = area.Width / 2 / rings;
        for (var ring = 0; ring < rings; ring++)
            kit.Lathe(
                default,
                [new(step * (ring + 1), 0), new(step * ring, 0)],
                paving.ColorAt(0, ring, dice),
                rim.Length
            );
    }

    void Lay(int column, int row, params ReadOnlySpan<Vector3> corners)
    {
        for (var i = 0; i < rim.Length; i++)
            corners = Trimmed(corners, rim[i], rim[(i + 1) % rim.Length]);
        if (corners.Length < 3)
            return;
        var color = paving.ColorAt(column, row, dice);
        if (groove <= 0)
            kit.Face(Vector3.Up, color, corners);
        else if (grooves is null)
            kit.Tile(color, groove, 0, corners);
        else
        {
            grooves.Tile(color, groove, 0, corners);
            using var _ = kit.At(Vector3.Down * PlainDrop);
            kit.Face(Vector3.Up, color, corners);
        }
    }

    /// <summary>What is left of a cell on the inner side of one stretch of the rim.</summary>
    static ReadOnlySpan<Vector3> Trimmed(ReadOnlySpan<Vector3> corners, Vector3 from, Vector3 to)
    {
        // A corner this near to the rim counts as on it, so that a cut never leaves two corners in one place.
        const float Slack = 0.01f;
        var outward = (from + to).Normalized();
        var isCut = false;
        foreach (var corner in corners)
            isCut |= Beyond(corner) > Slack;
        if (!isCut)
            return corners;

        var kept = new List<Vector3>();
        for (var i = 0; i < corners.Length; i++)
        {
            var (own, next) = (corners[i], corners[(i + 1) % corners.Length]);
            var (here, there) = (Beyond(own), Beyond(next));
            if (here <= Slack)
                kept.Add(own);
            if (MathF.Min(here, there) < -Slack && MathF.Max(here, there) > Slack)
                kept.Add(Vector3.Lerp(own, next, here / (here - there)));
        }
        return kept.ToArray();

        float Beyond(Vector3 point) => Vector3.Dot(point - from, outward);
    }

    // Half a step round, as a lathe turns the cliff below.
    static Vector3[] RimOf(float radius) =>
        [
            .. Enumerable
                .Range(0, SidesOf(radius))
                .Select(i =>
                    Quaternion.Euler(0, (i + 0.5f) * 360 / SidesOf(radius), 0).Apply(Vector3.Forward) * radius
                ),
        ];

    static int Count(float length, float cell) => Math.Max(1, (int)MathF.Round(length / cell));

    static float Along(float index, int count, float length) => (Math.Clamp(index / count, 0, 1) - 0.5f) * length;
}
