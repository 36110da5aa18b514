namespace Ninefold.Desktop.Rendering;

/// <summary>Where a picture shows the finer detail of meshes. Beyond it, their plain versions stand in.</summary>
readonly struct FineDetail(in Viewpoint view, int height)
{
    // How far away a metre covers one of the picture's pixels.
    readonly float pixelReach = height / (2 * view.Rise);

    /// <summary>Whether a detail of that size, at that distance, would cover a pixel or more.</summary>
    public bool Shows(float detail, float distance) => detail * pixelReach >= distance;
}
