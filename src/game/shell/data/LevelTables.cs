namespace Ninefold.Game.Shell.Data;

/// <summary>A climb ahead of the lava.</summary>
public sealed record RawLevelTheLava(int LevelID, int MapId, int GameTime);

public sealed record RawLevelTheLavaData(List<RawLevelTheLava> rawLevelTheLavas);

/// <summary>A flood that rises for <c>LavaLifeTime</c> seconds.</summary>
public sealed record RawLevelTheLava2(int LevelID, int MapId, int LavaLifeTime);

public sealed record RawLevelTheLava2Data(List<RawLevelTheLava2> rawLevelTheLava2s);

/// <summary>A toilet search against the clock.</summary>
public sealed record RawLevelToiletHideSeek(int LevelID, int MapId, int BotKillTime, int TotalBotKill, int GameTime);

public sealed record RawLevelToiletHideSeekData(List<RawLevelToiletHideSeek> rawLevelToiletHideSeeks);

/// <summary>A toilet battle with camera-men.</summary>
public sealed record RawLevelToiletHideSeek2(int LevelID, int MapId, int BotKillTime, int TotalBotKill);

public sealed record RawLevelToiletHideSeek2Data(List<RawLevelToiletHideSeek2> rawLevelToiletHideSeek2s);

/// <summary>A visit to the park.</summary>
public sealed record RawLevelRaibow(
    int LevelID,
    int MapId,
    ObjectTargetType ObjectTargetType,
    int TotalTargetObject,
    int TotalBotTargetObject,
    float BotFindTime,
    int TotalBot,
    int TotalBotDie,
    int TotalBotDieTime,
    int BotAddCount
);

public sealed record RawLevelRaibowData(List<RawLevelRaibow> rawLevelRaibows);

/// <summary>A hunt, won by catching <c>KillBot</c> bots.</summary>
public sealed record RawLevelRaibowHunt(
    int LevelID,
    int MapId,
    ObjectTargetType ObjectTargetType,
    int TotalTargetObject,
    int TotalBot,
    int GameTime,
    int BotFindObjectTime,
    int KillBot
);

public sealed record RawLevelRaibowHuntData(List<RawLevelRaibowHunt> rawLevelRaibowHunts);

/// <summary>A run up the slope.</summary>
public sealed record RawLeveTheAvalanche(
    int LevelID,
    int MapId,
    int Time,
    int BotNum,
    bool HasRocket,
    float SpawnRocketTime
);

public sealed record RawLeveTheAvalancheData(List<RawLeveTheAvalanche> rawLeveTheAvalanches);
