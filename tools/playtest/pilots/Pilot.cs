using Ninefold.Engine.Navigation;

namespace Ninefold.Playtest.Pilots;

/// <summary>Plays one try at one level. It may read the scene, but it acts only through the driver's hands.</summary>
public abstract class Pilot
{
    const float CornerReach = 0.6f;
    const int FramesPerSearch = 20;
    const float FleeDistance = 10;
    const int FleeDirections = 16;

    readonly List<Vector3> path = [];
    long nextSearch;
    Vector3 pathGoal;
    Vector2? stick;
    Vector3 course;

    protected static PlayerController Player => GameDriver.Mode.Player!;

    /// <summary>Where the player's feet are.</summary>
    protected static Vector3 Position => Player.Transform.Position;

    /// <summary>Whether the player is standing on something.</summary>
    protected static bool IsGrounded => !Player.IsJump && Player.rigidbody.IsGrounded;

    protected GameDriver Game { get; private set; } = null!;

    /// <summary>Makes the moves for the next frame.</summary>
    public void Fly(GameDriver game)
    {
        Game = game;
        if (game.Dismiss())
            return;
        (course, stick) = (Vector3.Zero, null);
        if (GameController.IsInGame && GameDriver.Mode.Player is { } player && !player.IsDie())
            Play();
        if (stick is { } push)
            game.Push(push);
        else
            game.Steer(course);
    }

    /// <summary>Decides one frame of play. The last steering asked for counts; with none the player stands.</summary>
    protected abstract void Play();

    /// <summary>How far a point is from the player, height aside.</summary>
    protected static float DistanceTo(Vector3 point) => (point - Position).Flat().Length();

    /// <summary>Whether there is floor within <paramref name="drop"/> below the feet, some way off.</summary>
    protected static bool HasFloorAt(Vector3 offset, float drop = 1.5f) =>
        Casts.Ray(Position + offset + Vector3.Up, Vector3.Down, drop + 1, LayerMask.Of(Layers.Ground), out _);

    /// <summary>Runs in a direction of the world.</summary>
    protected void Run(Vector3 direction) => (course, stick) = (direction, null);

    /// <summary>Holds the joystick as it is seen on the screen. Up climbs a ladder.</summary>
    protected void Push(Vector2 push) => stick = push;

    protected void Jump() => Game.Jump();

    /// <summary>Presses the mode's action: attack, ride or box.</summary>
    protected void Act() => Game.Act();

    /// <summary>Runs straight at a point, and says whether the player is there.</summary>
    protected bool RunTo(Vector3 point, float reach = 0.5f)
    {
        var isThere = DistanceTo(point) <= reach;
        Run(isThere ? Vector3.Zero : point - Position);
        return isThere;
    }

    /// <summary>Runs to a point by the map's paths, and says whether the player is there. The point may move.</summary>
    protected bool Travel(Vector3 goal, float reach = 1)
    {
        if (DistanceTo(goal) <= reach || NavSurface.Current is not { } surface)
            return RunTo(goal, reach);
        if (Game.Frames >= nextSearch || Vector3.Distance(goal, pathGoal) > reach)
        {
            (nextSearch, pathGoal) = (Game.Frames + FramesPerSearch, goal);
            surface.FindPath(Position, goal, path);
        }
        while (path.Count > 0 && DistanceTo(path[0]) < CornerReach)
            path.RemoveAt(0);
        Run((path.Count > 0 ? path[0] : goal) - Position);
        return false;
    }

    /// <summary>Runs for the open ground that the threats are farthest from, without passing close to any.</summary>
    protected void Flee(params IReadOnlyCollection<Vector3> threats)
    {
        if (threats.Count == 0)
            return;
        float Clearance(Vector3 point) => threats.Min(threat => (threat - point).Flat().Length());

        var refuges = Enumerable
            .Range(0, FleeDirections)
            .Select(i => Quaternion.Euler(0, 360f * i / FleeDirections, 0).Apply(Vector3.Forward))
            .Select(direction => Position + direction * FleeDistance)
            .Select(point => NavSurface.Current?.NearestPoint(point) ?? point);
        Travel(refuges.MaxBy(point => Clearance(point) + Clearance(Vector3.Lerp(Position, point, 0.3f))));
    }
}
