namespace Ninefold.Engine.Scene;

/// <summary>Objects that were loaded together and will be destroyed together.</summary>
public sealed class LoadedScene
{
    internal LoadedScene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while it is being built: its objects are dormant until all of them are there.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>Its objects that have no parent.</summary>
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes a root object in this scene.</summary>
    public SceneObject Add(string name, Vector3 position = default) =>
        new SceneObject(name) { Transform = { LocalPosition = position } }.Spawn(this);
}
