using Ninefold.Game.Modes.Avalanche;

namespace Ninefold.Tests.Game.Modes.Avalanche;

/// <summary>A test that is played on a slope.</summary>
public abstract class AvalancheTest : GameTest
{
    protected static TheAvalancheMapController Map => TheAvalancheMapController.Instance;

    protected static IngameTheAvalanchePanel Display => Hub.ingameTheAvalanchePanel;

    protected static ObjectPool Pool => GameManager.Instance.objectPool;

    /// <summary>Starts a level, and waits for its countdown to end.</summary>
    protected void StartRun(int level = 0)
    {
        Game.StartLevel(GameType.TheAvalanche, level);
        Game.WaitUntil(() => Map.Obstacles.Count > 0);
    }

    /// <summary>Sends the newest obstacle at somebody from just uphill, and lets it get there.</summary>
    protected void Bowl(Component victim)
    {
        var obstacle = Map.Obstacles[^1];
        var place = victim.Transform.Position + Vector3.Forward * 10;
        obstacle.Transform.Position = place + Vector3.Up * (obstacle.playerHeight / 2 + 2);
        obstacle.rigidbody.Velocity = new Vector3(0, -3, -22);
        Game.Wait(0.5f);
    }

    /// <summary>Lands a rocket at a point on the ground.</summary>
    protected void Blast(Vector3 point)
    {
        var rocket = Pool.InstantiateRocketAvalanche(point + Vector3.Up * 2, Map.Transform);
        rocket.circleRocket = Pool.InstantiateCircleRocket(point, Map.Transform);
        Game.WaitUntil(() => !rocket.Object.Active, seconds: 1);
        Game.Step(3);
    }

    /// <summary>How far a point is above the ground, or below it.</summary>
    protected static float Altitude(Vector3 point)
    {
        Assert.True(Casts.Ray(point + Vector3.Up * 50, Vector3.Down, 200, LayerMask.Of(Layers.Ground), out var ground));
        return point.Y - ground.Point.Y;
    }

    protected float SecondsUntil(Func<bool> holds)
    {
        var start = Game.Frames;
        Game.WaitUntil(holds, seconds: 60);
        return (float)(Game.Frames - start) / Time.FrameRate;
    }
}
