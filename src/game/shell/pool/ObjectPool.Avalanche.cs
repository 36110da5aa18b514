/*
 * Hands out and takes back the obstacles, bots, rockets and markers of the avalanche modes. A
 * caller names a kind by its enum value, which picks a template from a list, and Take draws a copy
 * from that template's pool. The destroy methods go through ReturnFromMap rather than Return, so a
 * copy also leaves its map and outlives the map's unloading. The lists and templates have to be
 * filled before the first call.
 */
using Ninefold.Game.Characters.Avalanche;
using Ninefold.Game.Modes.Avalanche;

namespace Ninefold.Game.Shell.Pool;

// What the slopes spawn.
public sealed partial class ObjectPool
{
    /// <summary>
    /// Position is meaning here: the template for a type must stand at the index equal to the
    /// type's number. The list starts empty, and indexing it before it is filled throws.
    /// </summary>
    public IReadOnlyList<Template<Obstacle>> Obstacles1 = [];
    public IReadOnlyList<Template<Obstacle>> ObstaclesPlane = [];
    public IReadOnlyList<Template<Obstacle>> ObstacleBalls = [];
    public IReadOnlyList<Template<Obstacle>> ObstacleLavas = [];
    public IReadOnlyList<Template<Obstacle>> ObstacleFruits = [];
    public IReadOnlyList<Template<BotAvalanche>> BotAvalanches = [];
    /// <summary>
    /// Kinds with a single template need no type, so the field itself is the key to their pool.
    /// </summary>
    public Template<ObjectDirection> objDirection = null!;
    public Template<CircleRocket> circleRocket = null!;
    public Template<RocketAvalanche> rocketAvalanche = null!;

    /// <summary>
    /// A type whose number is 2 takes its copy from the pool of Obstacles1[2].
    /// </summary>
    public Obstacle InstantiateObstacle(Vector3 position, Obstacle1 type) => Take(Obstacles1[(int)type], position);

    /// <summary>
    /// The type must be the one the obstacle was taken with, since it alone decides which pool gets
    /// the copy back. Nothing here checks the two against each other.
    /// </summary>
    public void DestroyObstacle(Obstacle obstacle, Obstacle1 type) => ReturnFromMap(Obstacles1[(int)type], obstacle);

    public Obstacle InstantiateObstaclePlane(Vector3 position, ObstaclePlaneType type) =>
        Take(ObstaclesPlane[(int)type], position);

    public void DestroyObstaclePlane(Obstacle obstacle, ObstaclePlaneType type) =>
        ReturnFromMap(ObstaclesPlane[(int)type], obstacle);

    public Obstacle InstantiateObstacleBall(Vector3 position, ObstacleBallType type) =>
        Take(ObstacleBalls[(int)type], position);

    public void DestroyObstacleBall(Obstacle obstacle, ObstacleBallType type) =>
        ReturnFromMap(ObstacleBalls[(int)type], obstacle);

    public Obstacle InstantiateObstacleLava(Vector3 position, ObstacleLavaType type) =>
        Take(ObstacleLavas[(int)type], position);

    public void DestroyObstacleLava(Obstacle obstacle, ObstacleLavaType type) =>
        ReturnFromMap(ObstacleLavas[(int)type], obstacle);

    public Obstacle InstantiateObstacleFruit(Vector3 position, ObstacleFruitType type) =>
        Take(ObstacleFruits[(int)type], position);

    public void DestroyObstacleFruit(Obstacle obstacle, ObstacleFruitType type) =>
        ReturnFromMap(ObstacleFruits[(int)type], obstacle);

    /// <summary>
    /// The bot is placed under the given parent, and ReturnFromMap later lifts it out, so the
    /// parent may be unloaded without taking the pooled bot along.
    /// </summary>
    public BotAvalanche InstantiateBotAvalanche(Vector3 position, PlayerType type, Transform parent) =>
        Take(BotAvalanches[(int)type], position, parent);

    public void DestroyBotAvalanche(BotAvalanche bot, PlayerType type) => ReturnFromMap(BotAvalanches[(int)type], bot);

    public ObjectDirection InstantiateObjectDirection(Vector3 position) => Take(objDirection, position);

    public void DestroyObjectDirection(ObjectDirection marker) => ReturnFromMap(objDirection, marker);

    public CircleRocket InstantiateCircleRocket(Vector3 position, Transform parent) =>
        Take(circleRocket, position, parent);

    public void DestroyCircleRocket(CircleRocket circle) => ReturnFromMap(circleRocket, circle);

    public RocketAvalanche InstantiateRocketAvalanche(Vector3 position, Transform parent) =>
        Take(rocketAvalanche, position, parent);

    public void DestroyRocketAvalanche(RocketAvalanche rocket) => ReturnFromMap(rocketAvalanche, rocket);
}
