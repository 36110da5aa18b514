namespace Ninefold.Playtest.Verbs;

/// <summary>A view that no player has, for whoever builds a map: all of it, from above at an angle.</summary>
static class Overview
{
    /// <summary>Long enough for a map that builds itself in play to have done so.</summary>
    public const float SettlingSeconds = 3;

    const float FieldOfView = 40;
    const float HazeMargin = 8;
    static readonly Quaternion Angle = Quaternion.Euler(42, -35, 0);

    /// <summary>Takes the screens away and moves the camera. The game is not fit to be played afterwards.</summary>
    public static void Frame()
    {
        var camera = Camera.Main!;
        var field = Playfield();
        var distance = field.Size.Length() / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * 0.85f;
        camera.Transform.Rotation = Angle;
        camera.Transform.Position = field.Center - camera.Transform.Forward * distance;
        (camera.FieldOfView, camera.NearClip, camera.FarClip) = (FieldOfView, distance / 20, distance * HazeMargin);
        camera.Subject = null;
        GameDriver.Hub.Object.Active = false;
    }

    static Bounds Playfield() =>
        Scenes
            .FindAll<Collider>()
            .Where(collider => !collider.IsTrigger && collider.Object.Layer == Layers.Ground)
            .Aggregate(Bounds.Around(GameDriver.Mode.Player?.Transform.Position ?? default, Vector3.One), Grow);

    static Bounds Grow(Bounds bounds, Collider floor) => bounds.Including(floor.Bounds);
}
