namespace Ninefold.Engine.Graphics;

/// <summary>
/// A mesh that is built when it is first needed and kept only while something holds it. A map's scenery then does not
/// stay in memory through the maps of other modes; a later map that wants it builds it again.
/// </summary>
public sealed class LooseMesh(Action<MeshKit> shape)
{
    readonly WeakReference<Mesh?> built = new(null);
    readonly Lock building = new();

    public Mesh Value
    {
        get
        {
            lock (building)
            {
                if (!built.TryGetTarget(out var mesh))
                    built.SetTarget(mesh = Mesh.Build(shape));
                return mesh;
            }
        }
    }
}
