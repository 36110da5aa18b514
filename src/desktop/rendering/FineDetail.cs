namespace Ninefold.Desktop.Rendering;

/// <summary>Where a picture shows the finer detail of meshes. Beyond it, their plain versions stand in.</summary>
readonly struct FineDetail(in Viewpoint view, int height)
{
    // The picture is smoothed over each pixel's neighbours on its way to the window, which blends away a detail
    // narrower than two of them.
    const float SmallestSeen = 2;

    // How far away a metre covers the smallest detail that is seen.
    readonly float reach = height / (2 * view.Rise) / SmallestSeen;

    /// <summary>Whether a detail of that size would be seen at that distance.</summary>
    public bool Shows(float detail, float distance) => detail * reach >= distance;
}
