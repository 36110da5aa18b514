namespace Ninefold.Desktop.Rendering;

/// <summary>Where a picture shows the finer detail of meshes. Beyond it, their plain versions stand in.</summary>
readonly struct FineDetail(in Viewpoint view, int height)
{
    // How far away a metre covers one of the picture's pixels.
    readonly float reach = height / (2 * view.Rise);

    /// <summary>Whether a detail of that size would cover a pixel or more at that distance.</summary>
    public bool Shows(float detail, float distance) => detail * reach >= distance;
}
