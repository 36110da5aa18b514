namespace Ninefold.Engine.Scene;

// Entering a scene, being switched on and off, and being destroyed.
public sealed partial class SceneObject
{
    bool active = true;
    bool isLeaving;
    LoadedScene? rootOf;

    /// <summary>Its own switch. Its components, and those below it, are woken, enabled or disabled at once.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Refresh();
        }
    }

    /// <summary>Whether it is in a scene and switched on, with all its parents.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The scene it will be destroyed with, or none while it is dormant.</summary>
    public LoadedScene? Scene { get; private set; }

    /// <inheritdoc/>
    public bool IsDestroyed { get; private set; }

    /// <summary>Makes it a root of <paramref name="scene"/>, or of the main scene, keeping its world pose.</summary>
    public SceneObject Spawn(LoadedScene? scene = null)
    {
        Transform.SetParent(null);
        Rehome(scene ?? Scenes.Main);
        return this;
    }

    /// <summary>Makes it a root that no scene load destroys.</summary>
    public void KeepAcrossScenes() => Spawn(Stage.Current.Loader.Kept);

    /// <summary>Destroys it and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.Current.Lifecycle.Doom(this);

    /// <summary>Destroys it and all below it now, and gives all that it destroyed.</summary>
    internal List<SceneObject> DestroyNow()
    {
        if (isLeaving)
            return [];
        isLeaving = true;
        Refresh();
        // Collected only now, since a disable hook may have rescued a child by detaching it.
        var tree = Tree();
        foreach (var component in tree.SelectMany(each => each.components).ToList())
            component.Call(Hook.Destroy);
        foreach (var each in tree)
            each.IsDestroyed = each.isLeaving = true;
        Transform.Unlink();
        rootOf?.RootList.Remove(this);
        return tree;
    }

    /// <summary>Follows a change of parent or scene.</summary>
    internal void Rehome(LoadedScene? scene)
    {
        var listedIn = Transform.Parent is null ? scene : null;
        if (rootOf != listedIn)
        {
            rootOf?.RootList.Remove(this);
            listedIn?.RootList.Add(this);
            rootOf = listedIn;
        }
        if (Scene != scene)
            AssignScene(scene);
        Refresh();
    }

    /// <summary>Works out who is active now, and lists the components of every object that changed.</summary>
    internal void RefreshActivity(List<Component> changed)
    {
        var supported = Transform.Parent?.Object.ActiveInHierarchy ?? Scene is { IsLoaded: true };
        var isActive = active && supported && !isLeaving;
        if (isActive == ActiveInHierarchy)
            return;
        ActiveInHierarchy = isActive;
        changed.AddRange(components);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.RefreshActivity(changed);
    }

    void Refresh()
    {
        if (ActiveInHierarchy || Scene is { IsLoaded: true })
            Stage.Current.Lifecycle.Refresh(this);
    }

    void AssignScene(LoadedScene? scene)
    {
        Scene = scene;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.AssignScene(scene);
    }
}
