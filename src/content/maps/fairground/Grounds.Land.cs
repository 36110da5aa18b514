using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Cell = (int Column, int Row);

namespace Ninefold.Content.Maps.Fairground;

/// <summary>What lies round the grounds, and in their gaps.</summary>
public enum Setting
{
    Country,
    Sea,
    Lava,
    Sky,
}

// Floors, fences, hedges, and all that lies beyond them.
public sealed partial class Grounds
{
    const float WaterLevel = -1.4f;
    const float HalfCell = GroundPlan.CellSize / 2;

    /// <summary>Out of reach even from the top of a stall, with the run flash.</summary>
    const float Unjumpable = 30;

    static readonly Cell[] Axes = [(1, 0), (0, 1)];

    readonly Setting setting;
    Prop hedge;
    Paving court;
    Paving deck = Paving.Planks(Hues.Wood);

    /// <summary>What the plan's hedges are made of. The player can jump them; nobody else does.</summary>
    public Grounds Hedges(Prop style)
    {
        hedge = style;
        return this;
    }

    /// <summary>How the plan's courts are paved.</summary>
    public Grounds Courts(Paving paving)
    {
        court = paving;
        return this;
    }

    /// <summary>What the plan's bridges are laid with.</summary>
    public Grounds Bridges(Paving paving)
    {
        deck = paving;
        return this;
    }

    /// <summary>Stands a sight beyond the far fence, on an islet of its own unless there is country there.</summary>
    public Grounds Beyond(Prop sight, float right = 0, float scale = 1)
    {
        var foot = new Vector3(right, 0, Plan.Area.Depth / 2 + sight.Radius * scale + 12);
        if (setting != Setting.Country)
            Map.Decor.Island(foot, sight.Radius * scale + 2, floating: setting == Setting.Sky);
        Map.Decor.Add(sight, foot, 180, scale);
        return this;
    }

    /// <summary>Hangs a sight in the air.</summary>
    public Grounds Aloft(Prop sight, Vector3 place, float scale = 1)
    {
        Map.Bobbing(place, height: 1, period: 7).Add(sight, scale: scale);
        return this;
    }

    void LayFloors()
    {
        // Squares of half a cell keep their pattern from one slab to the next.
        var lawn = Map.Theme.Ground.Pattern == Pattern.Checker ? Map.Theme.Ground with { Cell = HalfCell } : null;
        foreach (var slab in Plan.Rectangles(cell => Plan.FloorOf(cell) is not (Signs.Gap or Signs.Bridge)))
            Map.Floor(slab, lawn, thickness: setting == Setting.Sky ? 6 : 3);
        foreach (var span in Plan.Rectangles(cell => Plan.FloorOf(cell) == Signs.Bridge))
            Map.Floor(span, deck, thickness: 0.8f, cliff: deck.Second.Shaded(0.75f));
        foreach (var stretch in Plan.Rectangles(cell => Plan.FloorOf(cell) == Signs.Path))
            Map.Patch(stretch);
        foreach (var square in Plan.Rectangles(cell => Plan.FloorOf(cell) == Signs.Court))
            Map.Patch(square, court);
    }

    void RaiseFences()
    {
        foreach (var outward in GroundPlan.Ways)
        {
            Cell way = (Math.Abs(outward.Row), Math.Abs(outward.Column));
            var (along, edge) = (GroundPlan.Along(way) * HalfCell, GroundPlan.Along(outward) * (HalfCell - 0.4f));
            foreach (
                var (first, last) in Plan.Runs(
                    way,
                    cell => Plan.IsLand(cell) && !Plan.IsLand(GroundPlan.Step(cell, outward))
                )
            )
            {
                Vector3[] line = [Plan.CenterOf(first) + edge - along, Plan.CenterOf(last) + edge + along];
                Map.Decor.Fence(Map.Theme.Fence, line);
                Map.Barrier(Unjumpable, line);
            }
        }
    }

    void PlantHedges()
    {
        foreach (var way in Axes)
        {
            Cell back = (-way.Column, -way.Row);
            foreach (var (first, last) in Plan.Runs(way, cell => Plan[cell] == Signs.Hedge))
            {
                if (first != last)
                    Map.Hurdle(hedge, End(first, back), End(last, way));
            }
        }

        // A hedge that runs up to a fence meets it.
        Vector3 End(Cell cell, Cell way) =>
            Plan.CenterOf(cell)
            + GroundPlan.Along(way) * (Plan.IsLand(GroundPlan.Step(cell, way)) ? 0.6f : HalfCell - 0.6f);
    }

    void Surround()
    {
        switch (setting)
        {
            case Setting.Country:
                Map.Countryside(Plan.Area, density: 0.9f);
                if (!Plan.Cells.All(Plan.IsLand))
                    Map.Lake(Plan.Area.Grown(GroundPlan.CellSize).AtHeight(WaterLevel));
                break;
            case Setting.Sky:
                Map.Archipelago(Plan.Area, level: -6, floating: true, islands: 7);
                break;
            default:
                _ = setting == Setting.Lava ? Map.LavaSea(WaterLevel) : Map.WaterSea(WaterLevel);
                Map.Archipelago(Plan.Area, WaterLevel, islands: 7);
                break;
        }
    }
}
