using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Kit;

// Land that rises from a sea, or hangs in the air.
public sealed partial class MapBuilder
{
    const float TurfEdge = 0.3f;
    const float TurfSink = 0.16f;
    const float TierHeight = 1.6f;
    const float TierShare = 0.6f;
    const float MostCellsAcross = 7;

    /// <summary>
    /// A ragged island of turf blocks on cliffs, solid at least as far as its radius. A floating one tapers below.
    /// </summary>
    /// <returns>The ground that is sure to be there.</returns>
    public Area Island(Vector3 top, float radius, float depth = 6, bool floating = false)
    {
        var cell = MathF.Max(Math.Clamp(radius * 0.6f, 2, 4), IsDecor ? radius * 2 / MostCellsAcross : 0);
        var reach = (int)(radius / cell) + 2;
        var phase = LayoutDice.Range(0, MathF.Tau);
        var cells = Enumerable.Range(-reach, reach * 2 + 1).ToArray();
        var land = cells.SelectMany(z => cells.Select(x => (X: x, Z: z))).Where(at => IsLand(at.X, at.Z)).ToArray();
        var rows = land.GroupBy(at => at.Z, at => at.X)
            .Select(row =>
                Solid.Box(
                    (row.Max() - row.Min() + 1) * cell,
                    depth,
                    cell,
                    (row.Max() + row.Min()) * cell / 2,
                    -depth,
                    row.Key * cell
                )
            );
        At(top).Shape(Model, [.. rows]);
        KeepClear(Area.Disc(radius + cell / 2, top + Vector3.Down * depth));
        return Area.Disc(radius, top);

        // Any cell that the disc touches, and more where the shore bulges.
        bool IsLand(int x, int z)
        {
            var nearest = Vector2.Max(Vector2.Abs(new(x, z)) - new Vector2(0.5f), Vector2.Zero) * cell;
            return nearest.Length() < radius + cell * 0.3f * (1 + MathF.Sin(MathF.Atan2(x, z) * 3 + phase));
        }

        void Model(MeshKit kit)
        {
            foreach (var (x, z) in land)
            {
                using var _ = kit.At(new(x * cell, 0, z * cell));
                var turf = Theme.Ground.ColorAt(x, z, Whim);
                kit.Tile(turf, TurfEdge, TurfSink, Area.Rect(cell, cell).Outline(0).AsSpan(..4));
                var isShore = !(IsLand(x - 1, z) && IsLand(x + 1, z) && IsLand(x, z - 1) && IsLand(x, z + 1));
                var drop = floating
                    ? depth * (1.9f - new Vector2(x, z).Length() / reach * 1.5f) * Whim.Range(0.8f, 1.1f)
                    : depth;
                // What lies under the turf is seen only from its sides.
                if (isShore)
                    kit.Slat(
                        cell,
                        TurfThickness,
                        cell,
                        turf.Shaded(0.92f),
                        y: -TurfThickness - TurfSink,
                        hasTop: false
                    );
                if (isShore || floating)
                    Cliff(kit, isShore ? cell - Whim.Range(0.1f, 0.5f) : cell, drop);
            }
            kit.Taper(radius, radius, depth * 0.6f, Theme.Cliff.Shaded(0.7f), y: -depth * 0.6f - 0.3f);
        }
    }

    /// <summary>An island to look at: terraced, and grown over with the theme's trees or crowned by a landmark.</summary>
    public void Islet(Vector3 top, float radius, float depth = 6, bool floating = false, Prop? landmark = null)
    {
        var shore = Decor.Island(top, radius, depth, floating);
        var terrace = Decor.Island(
            top + Vector3.Up * TierHeight,
            MathF.Max(radius * TierShare - 2, landmark?.Radius * 0.8f ?? 1),
            TierHeight
        );
        if (landmark is not null)
            Decor.Add(landmark, terrace.Center, (-top).Heading());
        Decor.Scatter(Theme.Trees, terrace, (int)(radius / 4) + 1, gap: -1.5f);
        Decor.Scatter(Theme.Trees, shore, (int)(radius / 3), gap: -1.5f);
    }

    void Cliff(MeshKit kit, float width, float drop)
    {
        var color = Theme.Cliff.Shaded(Whim.Range(0.88f, 1));
        var upper = drop * Whim.Range(0.35f, 0.55f);
        kit.Slat(width, upper, width, color, y: -upper - 0.3f, hasTop: false)
            .Slat(width - 0.3f, drop - upper, width - 0.3f, color.Shaded(0.86f), y: -drop - 0.3f, hasTop: false);
    }
}
