namespace Ninefold.Game.Modes.Common;

/// <summary>Makes a piece of scenery solid while a map is being laid out.</summary>
public sealed class AddMeshCollider : Component
{
    /// <summary>Gives every bare mesh a collider that fits its bounds.</summary>
    public void AddMesh()
    {
        foreach (var renderer in Object.AllInChildren<MeshRenderer>().ToList())
        {
            var collider = renderer.Object.Find<BoxCollider>() ?? renderer.Object.Add(new BoxCollider { Size = renderer.Mesh.Bounds.Size, Center = renderer.Mesh.Bounds.Center });
            collider.Enabled = true;
        }
    }

    public void DestroyMeshCollider()
    {
        foreach (var renderer in Object.AllInChildren<MeshRenderer>())
            renderer.Object.Find<BoxCollider>()?.Enabled = false;
    }

    public void AddGroundLayer()
    {
        foreach (var part in Object.Tree())
            (part.Layer, part.Tag) = (Layers.Ground, Tags.Ground);
    }
}
