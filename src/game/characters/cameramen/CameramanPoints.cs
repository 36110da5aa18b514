namespace Ninefold.Game.Characters.CameraMen;

/// <summary>The places round the player that rescued camera-men keep to.</summary>
public sealed class CameramanPoints : Component
{
    public List<Point> points = [];

    /// <summary>The first free place. When all are taken, latecomers share the first.</summary>
    public Point GetPoint() => points.Find(static point => !point.IsTaken) ?? points[0];

    public void GetPointInfo() => points = [.. Object.AllInChildren<Point>()];

    public int GetCrimianlAiCount() => points.Count(static point => point.IsTaken);

    /// <summary>Sends every follower after its place again.</summary>
    public void PlayerMove()
    {
        foreach (var point in points)
            point.cameramanAI?.ActionControl.isOnDestination = false;
    }
}

/// <summary>One such place.</summary>
public sealed class Point : Component
{
    public CameraManController? cameramanAI;

    /// <summary>The player outlives a map, and its camera-men do not.</summary>
    public bool IsTaken => cameramanAI.Exists();
}
