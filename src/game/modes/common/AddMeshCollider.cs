namespace Ninefold.Game.Modes.Common;

/// <summary>Makes a piece of scenery solid while a map is being laid out.</summary>
public sealed class AddMeshCollider : Component
{
    /// <summary>Gives every bare mesh a collider that fits its bounds.</summary>
    public void AddMesh()
    {
        foreach (var renderer in Object.AllInChildren<MeshRenderer>().ToList())
        {
            if (renderer.Object.Find<Collider>() is null)
                renderer.Object.Add(
                    new BoxCollider { Size = renderer.Mesh.Bounds.Size, Center = renderer.Mesh.Bounds.Center }
                );
        }
    }

    public void DestroyMeshCollider()
    {
        foreach (var renderer in Object.AllInChildren<MeshRenderer>().ToList())
        {
            if (renderer.Object.Find<BoxCollider>() is { } collider)
                renderer.Object.Remove(collider);
        }
    }

    public void AddGroundLayer()
    {
        foreach (var part in Object.Tree())
            (part.Layer, part.Tag) = (Layers.Ground, Tags.Ground);
    }
}
