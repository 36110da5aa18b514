using System.Globalization;

namespace Ninefold.Playtest.Verbs;

/// <summary>One level of one mode, counted from 0.</summary>
readonly record struct Level(GameType Mode, int Index)
{
    /// <summary>Past the end of the avalanche's table its families mix and its rockets alternate.</summary>
    const int AvalancheEncores = 3;

    /// <summary>Every level that the game has, or only those of one mode, or of one number.</summary>
    public static List<Level> Matching(GameType? mode, int? index, bool withEncores = false)
    {
        using var game = GameDriver.Boot(new GameOptions());
        List<Level> levels =
        [
            .. from controller in GameDriver.Modes
            where mode is null || controller.Mode == mode
            let encores = withEncores && controller.Mode == GameType.TheAvalanche ? AvalancheEncores : 0
            from each in Enumerable.Range(0, controller.LevelCount + encores)
            where index is null || each == index
            select new Level(controller.Mode, each),
        ];
        return levels.Count > 0 ? levels : throw new ArgumentException("The game has no such level.");
    }

    /// <summary>Reads what <see cref="ToString"/> wrote.</summary>
    public static Level Parse(string text) =>
        text.Split('-') is [var mode, var index]
            ? new(Enum.Parse<GameType>(mode), int.Parse(index, CultureInfo.InvariantCulture))
            : throw new FormatException($"{text} is no level.");

    public override string ToString() => $"{Mode}-{Index:00}";
}
