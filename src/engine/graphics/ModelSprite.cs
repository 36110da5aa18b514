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
}
