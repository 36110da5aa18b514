/*
 * Defines five kinds of obstacle that differ only in the pool method that takes them back.
 * Obstacle.Destroy calls ReturnToPool last, after it has taken the obstacle off the map's list and
 * given back its marker.
 */
namespace Ninefold.Game.Modes.Avalanche;

/// <summary>A vehicle, or a piece of the street.</summary>
public sealed class ObstacleCity : Obstacle
{
    /// <summary>
    /// Goes back to the pool with the obstacle, so it has to match the variant this one is. A wrong
    /// value would return it as another.
    /// </summary>
    public required Obstacle1 obstacleType;

    protected override void ReturnToPool() => objectPool.DestroyObstacle(this, obstacleType);
}

/// <summary>An aircraft.</summary>
public sealed class ObstaclePlane : Obstacle
{
    public required ObstaclePlaneType obstacleType;

    protected override void ReturnToPool() => objectPool.DestroyObstaclePlane(this, obstacleType);
}

/// <summary>A ball.</summary>
public sealed class ObstacleBall : Obstacle
{
    public required ObstacleBallType obstacleType;

    protected override void ReturnToPool() => objectPool.DestroyObstacleBall(this, obstacleType);
}

/// <summary>Something hot.</summary>
public sealed class ObstacleLava : Obstacle
{
    public required ObstacleLavaType obstacleType;

    protected override void ReturnToPool() => objectPool.DestroyObstacleLava(this, obstacleType);
}

/// <summary>A fruit.</summary>
public sealed class ObstacleFruit : Obstacle
{
    public required ObstacleFruitType obstacleType;

    protected override void ReturnToPool() => objectPool.DestroyObstacleFruit(this, obstacleType);
}
