namespace Ninefold.Engine.UI;

/// <summary>A flat, unlit picture in the world, readable when looking along its +Z.</summary>
public abstract class WorldPicture : Visual
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it turns to the camera, whichever way its object faces.</summary>
    public bool FacesCamera { get; set; }

    private protected Matrix4x4 Pose(IScenePainter painter) =>
        FacesCamera
            ? Matrix4x4.CreateScale(Transform.Scale)
                * Matrix4x4.CreateFromQuaternion(painter.EyeRotation)
                * Matrix4x4.CreateTranslation(Transform.Position)
            : Transform.Matrix;
}
