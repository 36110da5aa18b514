namespace Ninefold.Game.Modes.Common;

/// <summary>A place where bots appear, or wander to.</summary>
public sealed class PositionBotInMap : Component;

/// <summary>A place that monsters wander to.</summary>
public sealed class PositionMonsterInMap : Component
{
    public Vector3 GetPosition() => Transform.Position;
}

/// <summary>The parent of a route's points.</summary>
public sealed class PathParent : Component;

/// <summary>One point of a lava bot's route.</summary>
public sealed class ItemPath : Component
{
    public ItemPathType itemPathType;
    public Transform? origin;
}

/// <summary>How a bot gets to a point of its route.</summary>
public enum ItemPathType : byte
{
    Normal,
    Jump,
}

/// <summary>A ladder: where it ends, and which way a climber faces.</summary>
public sealed class LadderPoint : Component
{
    public required Transform ladderPoint;
    public Vector3 vtForward;

    public Vector3 GetEnd() => ladderPoint.Position;
}
