namespace Ninefold.Engine.Scene;

/// <summary>A recipe for an object tree.</summary>
public abstract class Template(string name)
{
    /// <summary>The name that its copies get.</summary>
    public string Name { get; } = name;

    /// <summary>Builds a dormant copy.</summary>
    public SceneObject BuildObject()
    {
        var root = new SceneObject(Name);
        Fill(root);
        return root;
    }

    /// <summary>Builds a copy and wakes it at a world pose, under <paramref name="parent"/> or in the main scene.</summary>
    public SceneObject SpawnObject(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var root = BuildObject();
        root.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        root.Transform.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return parent is null ? root.Spawn() : parent.Object.AddChild(root);
    }

    private protected abstract void Fill(SceneObject root);
}

/// <summary>A recipe for an object tree whose root carries a <typeparamref name="T"/>.</summary>
/// <param name="name">The name that its copies get.</param>
/// <param name="build">Fills an empty root, and returns the component that it put there.</param>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name)
    where T : Component
{
    /// <summary>Builds a dormant copy.</summary>
    public T Build() => build(new SceneObject(Name));

    /// <summary>Builds a copy and wakes it, unturned, under <paramref name="parent"/> or in the main scene.</summary>
    public T Spawn(Vector3 position = default, Transform? parent = null) =>
        SpawnObject(position, Quaternion.Identity, parent).Get<T>();

    private protected override void Fill(SceneObject root) => build(root);
}
