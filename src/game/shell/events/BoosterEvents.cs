namespace Ninefold.Game.Shell.Events;

/// <summary>A booster was granted, or its offer declined.</summary>
public sealed class RewardItemEvent : GameEvent
{
    public RewardItemType RewardType;
    public bool IsReward;
}

/// <summary>A cell of the booster row was paid for.</summary>
public sealed class BoosterActiveEvent : GameEvent
{
    public RewardItemType ItemType;
}

/// <summary>The wings were granted.</summary>
public sealed class WingActiveEvent : GameEvent;

/// <summary>The shaped block was granted.</summary>
public sealed class ShapedBlockEvent : GameEvent;

/// <summary>The slow-down was granted.</summary>
public sealed class SlowdownObstacleEvent : GameEvent;
