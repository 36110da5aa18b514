namespace Ninefold.Game.Shell.Data;

/// <summary>One column of a block grid.</summary>
public sealed record ColumInfo(List<int> colums);

/// <summary>A colour block run.</summary>
public sealed record ColorBlockLevelInfo(
    int LevelID,
    int TimeTurn,
    int LandNumber,
    int TurnNumber,
    int TotalBot,
    int TotalBotWin,
    BlockType blockType,
    List<ColumInfo> columList,
    List<int> Land1,
    List<int> Land2,
    List<int> Land3,
    List<int> Land4
);

public sealed record ColorBlockRunData(List<ColorBlockLevelInfo> ColorBlockLevelInfos)
{
    /// <summary>The level at that index, or the nearest one.</summary>
    public ColorBlockLevelInfo GetCurrentLevel(int level) =>
        ColorBlockLevelInfos[Math.Clamp(level, 0, ColorBlockLevelInfos.Count - 1)];
}

/// <summary>A colour drop.</summary>
public sealed record ColorDropInfo(
    int LevelID,
    int TimeRound,
    int Round,
    int TotalBot,
    int TotalBotWin,
    int TotalBlockFix,
    int TotalShoeFly,
    BlockType blockType,
    List<ColumInfo> columList
);

public sealed record ColorDropData(List<ColorDropInfo> colorDropLevelInfos);
