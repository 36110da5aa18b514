using Ninefold.Content.Maps.Kit;
using Cell = (int Column, int Row);

namespace Ninefold.Content.Maps.Fairground;

/// <summary>The signs that every plan shares. A plan's own things are letters, and a coaster's bends are digits.</summary>
public static class Signs
{
    public const char Lawn = '.';
    public const char Path = '=';
    public const char Court = ':';
    public const char Bridge = '%';

    /// <summary>No floor: water, lava or thin air, as the setting has it.</summary>
    public const char Gap = '~';
    public const char Hedge = '#';
    public const char Tree = '^';
    public const char Cover = '&';
    public const char Stall = '$';
    public const char Flowers = ',';
    public const char Spawn = '@';

    /// <summary>The drop zone, which reaches halfway into the cells round it.</summary>
    public const char Zone = '0';
    public const char Loot = '*';
    public const char Monster = '!';
    public const char Flyer = '?';
    public const char Speed = '>';
    public const char Shield = '+';
}

/// <summary>A map drawn in text, one sign to a square cell, with +Z at the top and the origin in the middle.</summary>
public sealed class GroundPlan
{
    public const float CellSize = 6;

    /// <summary>One step each way. The first is towards the camera at the start.</summary>
    public static readonly Cell[] Ways = [(0, 1), (1, 0), (-1, 0), (0, -1)];

    const string Floors = ".=:%~";
    const string Obstacles = "#^&$";

    readonly string[] rows;
    readonly Dictionary<Cell, char> floors = [];

    public GroundPlan(string drawing)
    {
        rows = drawing.Replace(" ", "").Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (Array.Find(rows, row => row.Length != Columns) is { } ragged)
            throw new ArgumentException($"The row {ragged} is not as long as the first.", nameof(drawing));
        foreach (var cell in Cells)
            floors[cell] = Floors.Contains(this[cell]) ? this[cell] : FloorUnder(cell);
    }

    public int Columns => rows[0].Length;
    public int Rows => rows.Length;
    public Area Area => Area.Rect(Columns * CellSize, Rows * CellSize);

    public IEnumerable<Cell> Cells =>
        Enumerable.Range(0, Rows).SelectMany(row => Enumerable.Range(0, Columns).Select(column => (column, row)));

    public char this[Cell cell] => Contains(cell) ? rows[cell.Row][cell.Column] : Signs.Gap;

    public static Cell Step(Cell from, Cell way) => (from.Column + way.Column, from.Row + way.Row);

    public static Vector3 Along(Cell way) => new(way.Column, 0, -way.Row);

    public bool Contains(Cell cell) => cell.Column >= 0 && cell.Column < Columns && cell.Row >= 0 && cell.Row < Rows;

    /// <summary>The sign of the floor that a cell's thing stands on.</summary>
    public char FloorOf(Cell cell) => floors.GetValueOrDefault(cell, Signs.Gap);

    public bool IsLand(Cell cell) => FloorOf(cell) != Signs.Gap;

    public bool IsOpen(Cell cell) => IsLand(cell) && !Obstacles.Contains(this[cell]) && !char.IsLetter(this[cell]);

    public Vector3 CenterOf(Cell cell) =>
        new Vector3(cell.Column - (Columns - 1) / 2f, 0, (Rows - 1) / 2f - cell.Row) * CellSize;

    public Vector3 CenterOf(IReadOnlyCollection<Cell> block) =>
        block.Aggregate(Vector3.Zero, (sum, cell) => sum + CenterOf(cell)) / block.Count;

    /// <summary>The things drawn with a sign. Capitals that touch are one big thing; all else is one to a cell.</summary>
    public IEnumerable<List<Cell>> Things(char sign) =>
        Cells.Where(cell => this[cell] == sign).Select(ThingAt).DistinctBy(thing => thing.Min());

    /// <summary>All that can be reached from a cell by steps onto cells that pass a test.</summary>
    public List<Cell> Flood(Cell from, Func<Cell, bool> passes)
    {
        List<Cell> found = [from];
        HashSet<Cell> seen = [from];
        for (var i = 0; i < found.Count; i++)
        {
            var here = found[i];
            found.AddRange(Ways.Select(way => Step(here, way)).Where(next => passes(next) && seen.Add(next)));
        }
        return found;
    }

    /// <summary>A few rectangles that together cover just the cells that pass a test.</summary>
    public IEnumerable<Area> Rectangles(Func<Cell, bool> passes)
    {
        var left = Cells.Where(passes).ToHashSet();
        foreach (var first in Cells.Where(left.Contains))
        {
            var (width, depth) = (1, 1);
            while (left.Contains(Step(first, (width, 0))))
                width++;
            while (Enumerable.Range(0, width).All(i => left.Contains(Step(first, (i, depth)))))
                depth++;
            for (var i = 0; i < width * depth; i++)
                left.Remove(Step(first, (i % width, i / width)));
            var last = Step(first, (width - 1, depth - 1));
            yield return Area.Rect(width * CellSize, depth * CellSize, (CenterOf(first) + CenterOf(last)) / 2);
        }
    }

    /// <summary>The first and last cell of every unbroken line, along a way, of cells that pass a test.</summary>
    public IEnumerable<(Cell First, Cell Last)> Runs(Cell way, Func<Cell, bool> passes)
    {
        foreach (var first in Cells.Where(cell => passes(cell) && !passes(Step(cell, (-way.Column, -way.Row)))))
        {
            var last = first;
            while (passes(Step(last, way)))
                last = Step(last, way);
            yield return (first, last);
        }
    }

    List<Cell> ThingAt(Cell cell) => char.IsUpper(this[cell]) ? Flood(cell, next => this[next] == this[cell]) : [cell];

    /// <summary>A thing floats if there are only gaps round it, and otherwise takes the floor that most of its sides have.</summary>
    char FloorUnder(Cell cell)
    {
        var thing = ThingAt(cell);
        List<char> around =
        [
            .. thing.SelectMany(part => Ways.Select(way => Step(part, way))).Except(thing).Select(at => this[at]),
        ];
        if (around.TrueForAll(sign => sign == Signs.Gap))
            return Signs.Gap;
        // In a tie, a path runs on under what can be walked over, and the lawn under what cannot.
        var choices = Obstacles.Contains(this[cell]) || char.IsLetter(this[cell]) ? ".:=%" : "=:.%";
        var most = choices.MaxBy(floor => around.Count(sign => sign == floor));
        return around.Contains(most) ? most : Signs.Lawn;
    }
}
