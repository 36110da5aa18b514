using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Avalanche;

// What furnishes the terraces. It goes into each terrace's own mesh once the planting is done, so that it keeps clear
// of what grows there and adds no objects: a slope is the widest view of any mode, and every object costs something on
// every frame.
sealed partial class Slope
{
    // What a map may spend on the things that stand about on its terraces.
    const int FurnishingTriangles = 1_500;
    const float StandReach = 22;
    const float PennantSpacing = 28;

    // Beds are laid in cells twice the size of their paving's, and without grooves, to spare triangles.
    const float BedCells = 2;
    const int BedGrooves = 0;

    readonly List<Terrace> terraces = [];

    /// <summary>A crag that faces the slope from one side, and the shape it was given.</summary>
    sealed record Terrace(MeshRenderer Renderer, Action<MeshKit> Rock, Area Top, int Side, bool IsFront);

    void Furnish()
    {
        // Rolled apart from the map's dice, so that furnishing never moves what was planted.
        var looks = new SeededRandom(~(int)length * 7);
        var theme = map.Theme;
        List<Prop> cover = [.. theme.Cover.Where(prop => prop.Parts.Count == 0)];
        var things = cover.Count == 0 ? 0 : Affordable(cover, FurnishingTriangles);
        foreach (var (index, terrace) in terraces.Index())
        {
            // Half of them have a bed, the near ones and the far ones on alternate steps, so that the turf is varied.
            List<Action<MeshKit>> pieces = (index / 4 + index % 2) % 2 == 0 ? [Bed(terrace, looks)] : [];
            if (terrace.IsFront && IsByTheLine(terrace.Top.Center.Z) && Stand(terrace, index, looks) is { } stand)
                pieces.Add(stand);
            // The things are shared out evenly, whatever the number of terraces.
            var share = (index + 1) * things / terraces.Count - index * things / terraces.Count;
            for (var i = 0; i < share; i++)
            {
                var (prop, yaw, scale) = (
                    looks.Pick(cover),
                    looks.Range(0f, 360),
                    SceneryScale * looks.Range(0.8f, 1.1f)
                );
                if (Spot(terrace.Top, prop.Radius * scale, looks) is { } spot)
                    pieces.Add(kit => kit.Add(prop, spot.X, 0, spot.Z, scale, yaw));
            }
            terrace.Renderer.Mesh = Mesh.Build(kit =>
            {
                terrace.Rock(kit);
                pieces.ForEach(piece => piece(kit));
            });
        }
    }

    /// <summary>Whether the start or the finish is close enough for a crowd to watch it.</summary>
    bool IsByTheLine(float z) =>
        MathF.Abs(z - StandReach) < StandReach || MathF.Abs(z - Crest.Z + StandReach) < StandReach;

    /// <summary>A bed of another ground across part of the turf: paving, the theme's own ground, or darker turf.</summary>
    Action<MeshKit> Bed(Terrace terrace, SeededRandom looks)
    {
        var theme = map.Theme;
        Paving[] grounds = [theme.Path, theme.Ground, Paving.Tiles(theme.Land.Shaded(0.9f), 4)];
        var (paving, width, depth) = (
            looks.Pick(grounds),
            terrace.Top.Width * looks.Range(0.3f, 0.5f),
            terrace.Top.Depth * looks.Range(0.3f, 0.55f)
        );
        var middle = Area.Rect(terrace.Top.Width - width - 2, terrace.Top.Depth - depth - 2).RandomPoint(looks);
        var (bed, dice) = (
            Area.Rect(width, depth, middle + Vector3.Up * 0.05f),
            new SeededRandom(looks.Range(0, 1 << 30))
        );
        return kit =>
            new Paver(kit, bed, paving with { Cell = paving.Cell * BedCells }, dice, mostGrooved: BedGrooves).Cover();
    }

    /// <summary>A stand of spectators on the edge of the terrace that overlooks the slope, if there is room.</summary>
    Action<MeshKit>? Stand(Terrace terrace, int index, SeededRandom looks)
    {
        var (top, side) = (terrace.Top, terrace.Side);
        var x = -side * (top.Width / 2 - RaceFurniture.StandDepth * SceneryScale / 2 - 1);
        for (var tries = 0; tries < 12; tries++)
        {
            var z = looks.Range(-0.35f, 0.35f) * top.Depth;
            var foot = top.Center + new Vector3(x, 0, z);
            var half = Vector3.Forward * RaceFurniture.StandWidth * SceneryScale / 3;
            if (!map.IsClear(foot, 3) || !map.IsClear(foot + half, 3) || !map.IsClear(foot - half, 3))
                continue;
            map.KeepClear(
                Area.Rect(RaceFurniture.StandDepth * SceneryScale, RaceFurniture.StandWidth * SceneryScale, foot)
            );
            var (trim, seed) = (map.Theme.Accent(index), looks.Range(0, int.MaxValue));
            return kit =>
                kit.Posed(
                    new(x, 0, z),
                    new(0, -side * 90, 0),
                    stand =>
                    {
                        using var _ = stand.At(Vector3.Zero, Vector3.Zero, new Vector3(SceneryScale));
                        RaceFurniture.Stand(stand, trim, new SeededRandom(seed));
                    }
                );
        }
        return null;
    }

    /// <summary>A clear place on a terrace, from its middle, which is then kept clear.</summary>
    Vector3? Spot(Area top, float radius, SeededRandom looks)
    {
        for (var tries = 0; tries < 8; tries++)
        {
            var foot = top.Grown(-radius - 1).RandomPoint(looks);
            if (!map.IsClear(foot, radius))
                continue;
            map.KeepClear(Area.Disc(radius, foot));
            return foot - top.Center;
        }
        return null;
    }

    /// <summary>Pennants along the fence, in the accents in turn. They fly outward, off the camera's path.</summary>
    void Pennants(MeshKit kit, float x)
    {
        var count = (int)(Field.Depth / PennantSpacing);
        kit.Spaced(
            count,
            Vector3.Forward * PennantSpacing,
            i => kit.Posed(default, new(0, x > 0 ? 0 : 180, 0), flag => flag.Pennant(11, map.Theme.Accent(i)))
        );
    }
}
