namespace Ninefold.Engine.Scene;

/// <summary>
/// A named place in the world that carries components. A new object is dormant: it can be built up at leisure, and
/// wakes when it enters a scene, by <see cref="Spawn"/> or by getting a parent that is in one.
/// </summary>
public sealed partial class SceneObject : IDestructible
{
    /// <summary>The tag of an object that was given none.</summary>
    public const string Untagged = "Untagged";

    readonly List<Component> components = [];

    /// <summary>Makes a dormant object.</summary>
    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>Its physics layer, 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            // Its colliders watch the transform, and must look again at what they touch.
            if (field != value)
                Transform.MarkStale();
            field = value;
        }
    }

    public Transform Transform { get; }

    /// <summary>Its components, in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Makes a child at a local position.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { Transform = { LocalPosition = localPosition } });

    /// <summary>Takes an object as a child, keeping its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Attaches a component. On an active object it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.SyncAwake();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Disables, destroys and detaches one of its components at once.</summary>
    public void Remove(Component component)
    {
        if (!components.Remove(component))
            return;
        component.Enabled = false;
        component.Call(Hook.Destroy);
    }

    /// <summary>Its first component of that class or role, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>Its first component of that class or role. It is an error if it has none.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Transform.Parent?.Object.FindInParents<T>();

    /// <summary>The first such component on this object or below it, active or not.</summary>
    public T? FindInChildren<T>()
        where T : class => AllInChildren<T>().FirstOrDefault();

    /// <summary>Every such component on this object or below it, active or not, parents first.</summary>
    public IEnumerable<T> AllInChildren<T>()
        where T : class => Tree().SelectMany(each => each.components).OfType<T>();

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> Tree()
    {
        var tree = new List<SceneObject>();
        CollectTree(tree);
        return tree;
    }

    /// <inheritdoc/>
    public override string ToString() => Name;

    void CollectTree(List<SceneObject> tree)
    {
        tree.Add(this);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.CollectTree(tree);
    }
}
