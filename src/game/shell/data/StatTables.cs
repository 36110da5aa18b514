namespace Ninefold.Game.Shell.Data;

/// <summary>How strong a booster is, and for how many seconds.</summary>
public sealed record RawRewardItem(
    RewardItemType RewardItemType,
    int PercentUpNormal,
    int PercentUpReward,
    int TimeNormal,
    int TimeReward
);

public sealed record RawRewardItemData(List<RawRewardItem> rawRewardItems);

/// <summary>A bot's stats. The player shares the first row.</summary>
public sealed record RawPlayer(
    PlayerType PlayerType,
    int Id,
    int Hp,
    int Damage,
    float MoveSpeed,
    float RangeAttack,
    string Name,
    PlayerAtkType PlayerAtkType
);

public sealed record RawPlayerData(List<RawPlayer> rawPlayers);

/// <summary>A monster's stats at one level.</summary>
public sealed record RawMonster(
    MonsterType Monster,
    int Id,
    int Lv,
    int Hp,
    int Damage,
    float MoveSpeed,
    float PatrolSpeed,
    float attackRange,
    float PatrolRange,
    float PatrolTime,
    MonsterAttackType MonsterAttackType,
    float DelayAttack,
    MoveType MoveType
);

public sealed record RawMonsterData(List<RawMonster> rawMonsters);

/// <summary>The boss's stats at one level.</summary>
public sealed record RawToiletBoss(int Lv, int Hp, int Damage);

public sealed record RawToiletBossData(List<RawToiletBoss> rawToiletBosss);
