/*
 * Reads the levels of the two colour modes, which are drawn as lines of text, and turns each
 * drawing into a level record of numbered cells. Runs and Drops check the whole table first and
 * convert it with a ToLevel overload only afterwards, so the conversions can index rows and
 * legends without guarding. Both legends begin with the same monster letters and add their own
 * signs for the ground.
 */
using Ninefold.Game.Modes.ColorBlock;

namespace Ninefold.Content.Data;

/// <summary>A colour run as it is drawn: one line a lane, from the start on the left to the finish on the right.</summary>
sealed record RunDrawing(
    int TimeTurn,
    int TurnNumber,
    int TotalBot,
    int TotalBotWin,
    BlockType blockType,
    List<string> Lanes
);

/// <summary>A colour drop as it is drawn: seen from above, the farthest row first.</summary>
sealed record DropDrawing(
    int TimeRound,
    int Round,
    int TotalBot,
    int TotalBotWin,
    int TotalBlockFix,
    BlockType blockType,
    List<string> Rows
)
{
    /// <summary>
    /// Counts only '#', so cells with a monster's letter are left out: the rows "#C#" and "o# "
    /// give 3. Drops measures its bots and its fixed blocks against this.
    /// </summary>
    public int Unguarded => Rows.Sum(row => row.Count('#'));
}

/// <summary>Turns the colour modes' drawings into level records.</summary>
static class ColorTables
{
    /// <summary>A run's start has this many places for bots.</summary>
    public const int MostBots = 8;

    /// <summary>In a shorter round a bot would never go past its first block.</summary>
    const int ShortestRound = 3;

    /// <summary>
    /// Must stay above both legends: static fields are set in the order they are written, and each
    /// legend copies this one as it is made.
    /// </summary>
    static readonly Dictionary<char, int> Monsters = new()
    {
        ['C'] = Cells.Cyan,
        ['Y'] = Cells.Yellow,
        ['G'] = Cells.Grima,
    };
    static readonly Dictionary<char, int> RunLegend = new(Monsters)
    {
        [' '] = Cells.RunHole,
        ['.'] = Cells.RunLoose,
        ['#'] = Cells.RunFixed,
    };
    /// <summary>
    /// A space does not mean the same in both drawings: here it is DropNothing and the hole is 'o',
    /// while in a run the space is the hole.
    /// </summary>
    static readonly Dictionary<char, int> DropLegend = new(Monsters)
    {
        [' '] = Cells.DropNothing,
        ['o'] = Cells.DropHole,
        ['#'] = Cells.DropBlock,
    };

    /// <summary>
    /// The order of the rules counts. The lane limit and the legend rule prove that there is a last
    /// lane and that it is not empty, and only then does the last rule read its final character.
    /// </summary>
    public static ColorBlockRunData Runs() =>
        new([
            .. Table
                .Rows<RunDrawing>("color-run-levels.json")
                .Within(row => row.TimeTurn, ShortestRound)
                .Within(row => row.TurnNumber, 1)
                .Within(row => row.TotalBot, 0, MostBots)
                .Within(row => row.Lanes.Count, 2, 4)
                .Require(
                    "Lanes",
                    "must be equally long, and keep to the legend",
                    row => IsDrawnIn(RunLegend, row.Lanes)
                )
                .Require(
                    "Lanes",
                    "must end in a block, which the finish is laid against",
                    row => row.Lanes[^1][^1] != ' '
                )
                .All.Select(ToLevel),
        ]);

    /// <summary>
    /// With 20 unguarded blocks, a level may have at most 19 bots and a TotalBlockFix of at most
    /// 10.
    /// </summary>
    public static ColorDropData Drops() =>
        new([
            .. Table
                .Rows<DropDrawing>("color-drop-levels.json")
                .Within(row => row.TimeRound, ShortestRound)
                .Within(row => row.Round, 1)
                .Within(row => row.TotalBot, 0, MostBots)
                .Within(row => row.TotalBlockFix, 1)
                .Require("Rows", "must be equally long, and keep to the legend", row => IsDrawnIn(DropLegend, row.Rows))
                .Require("TotalBot", "must leave a block for the player", row => row.TotalBot < row.Unguarded)
                .Require(
                    "TotalBlockFix",
                    "must leave as many blocks for the next round",
                    row => row.TotalBlockFix * 2 <= row.Unguarded
                )
                .All.Select(ToLevel),
        ]);

    /// <summary>
    /// The pattern refuses an empty list and an empty first line, and the other lines must then
    /// match the first one's length. "#." above "#" fails, as does a sign that the legend lacks.
    /// </summary>
    static bool IsDrawnIn(Dictionary<char, int> legend, List<string> lines) =>
        lines is [{ Length: > 0 } first, ..]
        && lines.All(line => line.Length == first.Length && line.All(legend.ContainsKey));

    /// <summary>
    /// The index is the row's place in the file, from 0, so levels are numbered from 1 and moving a
    /// row renumbers them. Each lane becomes one column, from start to finish.
    /// </summary>
    static ColorBlockLevelInfo ToLevel(RunDrawing run, int index) =>
        new(
            index + 1,
            run.TimeTurn,
            run.Lanes.Count,
            run.TurnNumber,
            run.TotalBot,
            run.TotalBotWin,
            run.blockType,
            [.. run.Lanes.Select(lane => new ColumInfo([.. lane.Select(cell => RunLegend[cell])]))],
            [],
            [],
            [],
            []
        );

    static ColorDropInfo ToLevel(DropDrawing drop, int index)
    {
        // AsEnumerable picks LINQ's Reverse, which leaves the drawing as it is; the list's own
        // Reverse would turn it round in place and return nothing.
        var nearestFirst = drop.Rows.AsEnumerable().Reverse();
        // Turns rows into columns, nearest cell first. The rows "#o" and "C " give the columns
        // [Cyan, DropBlock] and [DropNothing, DropHole].
        var columns = drop.Rows[0]
            .Select((_, column) => new ColumInfo([.. nearestFirst.Select(row => DropLegend[row[column]])]));
        return new(
            index + 1,
            drop.TimeRound,
            drop.Round,
            drop.TotalBot,
            drop.TotalBotWin,
            drop.TotalBlockFix,
            TotalShoeFly: 0,
            drop.blockType,
            [.. columns]
        );
    }
}
