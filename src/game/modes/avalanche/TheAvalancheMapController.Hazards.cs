/*
 * Sends obstacles down the slope and, where hasRocket is set, rockets at the player.
 * SpawnObstacles loops until StopSpawnObstacle ends its sequence, while OnUpdate times the rockets
 * and starts SpawnRocket. Both take their objects from the pool, and an obstacle removes itself
 * from Obstacles when it is destroyed.
 */
namespace Ninefold.Game.Modes.Avalanche;

// The obstacles and the rockets.
public sealed partial class TheAvalancheMapController
{
    const float FirstInterval = 2.5f;
    const float LevelsPerSecondLess = 5;
    const float ShortestInterval = 0.8f;
    const float SpawnReach = 45;
    const int Families = 5;

    /// <summary>Before this level the families take turns. From it on they mix.</summary>
    const int FirstMixedLevel = 10;

    /// <summary>Past this level the table has no say, and every other level has rockets.</summary>
    const int LastLevelWithOwnRockets = 10;

    const float RocketLift = 10;
    /// <summary>
    /// Aims 20 units further along Z than the player, and starts the probe 20 above.
    /// </summary>
    static readonly Vector3 AimOffset = new(0, 20, 20);
    static readonly LayerMask layerMask = LayerMask.Of(Layers.Ground);

    /// <summary>Those that are on the slope now.</summary>
    public readonly List<Obstacle> Obstacles = [];
    public bool hasRocket;

    Sequence? crtSpawnObstacle;
    Wait waitSpawn;
    Quaternion angleSlope = Quaternion.Identity;
    float timerSpawnRocket;
    /// <summary>
    /// Down from the moment a mark is placed until the frame after its rocket appears, so that
    /// OnUpdate does not start another meanwhile.
    /// </summary>
    bool canSpawnRocket;

    /// <summary>Whether the slow-down booster is running.</summary>
    public bool isSlowDown { get; set; }

    public void StopSpawnObstacle()
    {
        // Only the supply ends here; obstacles already on the slope stay.
        crtSpawnObstacle?.Stop();
        crtSpawnObstacle = null;
    }

    protected override void OnUpdate()
    {
        if (!GameController.IsInGame || !player.Exists() || !hasRocket)
            return;
        followPlayer.Position = player.Transform.Position + AimOffset;
        timerSpawnRocket += Time.Delta;
        if (timerSpawnRocket >= levelData.SpawnRocketTime && canSpawnRocket)
            StartSequence(SpawnRocket());
    }

    IEnumerator<Wait> SpawnObstacles()
    {
        while (true)
        {
            SpawnObstacle();
            yield return waitSpawn;
            // Read after the regular wait, so a booster started during the gap still lengthens it.
            // A wait of 2 s becomes 3 s.
            if (isSlowDown)
                yield return WaitUtils.Wait1Sec;
        }
    }

    void SpawnObstacle()
    {
        var position = posSpawnObstacles.Position with { X = Rng.Range(-SpawnReach, SpawnReach) };
        var obstacle = TakeObstacle(position);
        // The marker has to be in place first, because obstacle.SetInfo takes the direction of
        // travel from its position. Only later does the marker follow the obstacle's X.
        var marker = Pool.InstantiateObjectDirection(startTransform.Position);
        marker.SetInfo(obstacle.Transform, Transform);
        obstacle.SetInfo(marker, position, this);
        obstacle.AddForceSpawn();
        obstacle.Transform.SetParent(Transform);
        obstacle.Transform.Rotation = angleSlope;
        Obstacles.Add(obstacle);
    }

    /// <summary>
    /// Level 7 gives 7 % 5 = 2, so it has balls only, and level 5 gives 0, the city. The last arm
    /// stands for 4.
    /// </summary>
    Obstacle TakeObstacle(Vector3 position) =>
        (level < FirstMixedLevel ? level % Families : Rng.Range(0, Families)) switch
        {
            0 => Pool.InstantiateObstacle(position, Any<Obstacle1>.Variant),
            1 => Pool.InstantiateObstaclePlane(position, Any<ObstaclePlaneType>.Variant),
            2 => Pool.InstantiateObstacleBall(position, Any<ObstacleBallType>.Variant),
            3 => Pool.InstantiateObstacleLava(position, Any<ObstacleLavaType>.Variant),
            _ => Pool.InstantiateObstacleFruit(position, Any<ObstacleFruitType>.Variant),
        };

    IEnumerator<Wait> SpawnRocket()
    {
        // The mask lets the ray hit the ground alone, so a passing obstacle cannot catch the mark.
        if (Casts.Ray(followPlayer.Position, Vector3.Down, ProbeLength, layerMask, out var ground))
        {
            canSpawnRocket = false;
            var circle = Pool.InstantiateCircleRocket(ground.Point, Transform);
            circle.Transform.Rotation = ground.Object.Transform.Rotation;
            // The mark shows for a second before the rocket appears, which is the player's
            // warning.
            yield return WaitUtils.Wait1Sec;
            // X and Z stay those of the mark, while the height follows where the player is after
            // the wait.
            var above = ground.Point.SetY(followPlayer.Position.Y + RocketLift);
            Pool.InstantiateRocketAvalanche(above, Transform).circleRocket = circle;
        }
        // A probe that found no ground also comes here, and the timer starts again from 0.
        yield return WaitUtils.WaitForFrame;
        (timerSpawnRocket, canSpawnRocket) = (0, true);
    }

    static class Any<TFamily>
        where TFamily : struct, Enum
    {
        /// <summary>
        /// A static field of a generic type exists once for each family, so the enum's values are
        /// read once and not at each spawn.
        /// </summary>
        static readonly TFamily[] Variants = Enum.GetValues<TFamily>();

        public static TFamily Variant => Rng.Pick(Variants);
    }
}
