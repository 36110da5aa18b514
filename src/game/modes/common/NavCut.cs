namespace Ninefold.Game.Modes.Common;

/// <summary>An obstacle that is there for the bots' sake only, and so is hidden in play.</summary>
public sealed class NavCut : Component
{
    public void HideMesh() => SetMeshesShown(false);

    public void ShowMesh() => SetMeshesShown(true);

    protected override void OnStart() => HideMesh();

    void SetMeshesShown(bool isShown)
    {
        foreach (var renderer in Object.AllInChildren<MeshRenderer>())
            renderer.Enabled = isShown;
    }
}
