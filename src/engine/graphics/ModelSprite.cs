namespace Ninefold.Engine.Graphics;

/// <summary>A still photograph of a model, taken when it is first shown.</summary>
/// <param name="size">Its natural size.</param>
/// <param name="build">Builds the model under an empty root. The tree stays dormant: it is only looked at.</param>
public sealed class ModelSprite(Vector2 size, Action<SceneObject> build) : Sprite(size)
{
    public Action<SceneObject> Build { get; } = build;

    /// <summary>Where the photographer stands.</summary>
    public required Vector3 Eye { get; init; }

    /// <summary>The point in the middle of the picture.</summary>
    public required Vector3 Target { get; init; }

    public float FieldOfView { get; init; } = 30;

    /// <summary>The backdrop and its light. Without one the background is clear.</summary>
    public Sky? Sky { get; init; }

    Task<Visual[]>? posing;

    /// <summary>Starts building the model on another thread, for a picture that is soon to be taken.</summary>
    public void PoseAhead() => posing ??= Task.Run(Pose);

    /// <summary>The visuals that the picture is taken of: the model built ahead, if it was and that went well, or now.</summary>
    public Visual[] TakePose()
    {
        if (Interlocked.Exchange(ref posing, null) is { } ahead)
        {
            try
            {
                return ahead.GetAwaiter().GetResult();
            }
            // What went wrong there happens again here, where it is reported like any fault in drawing.
            catch (Exception fault) when (fault is not OutOfMemoryException) { }
        }
        return Pose();
    }

    Visual[] Pose()
    {
        var root = new SceneObject(nameof(ModelSprite));
        Build(root);
        return [.. root.AllInChildren<Visual>().Where(visual => visual.Enabled && IsOn(visual.Transform))];

        static bool IsOn(Transform? part) => part is null || (part.Object.Active && IsOn(part.Parent));
    }
}
