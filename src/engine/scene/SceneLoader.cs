namespace Ninefold.Engine.Scene;

/// <summary>Works through the requests made of <see cref="Scenes"/>, one step a frame.</summary>
sealed class SceneLoader
{
    readonly Queue<Action> steps = new();

    // Building a map and drawing it first leave megabytes of garbage that play would not collect for a long while, and
    // it would stay resident beside the map. It is handed back once the map has been drawn, which the frame that built
    // it does not do, whatever else that frame does.
    const int FramesToCollection = 2;
    int framesToCollection;

    public SceneLoader() => Loaded = [Kept, Main];

    public OrderedDictionary<string, Action<LoadedScene>> Catalog { get; } = [];
    public LoadedScene Kept { get; } = new("Kept") { IsLoaded = true };
    public LoadedScene Main { get; private set; } = new("Empty") { IsLoaded = true };
    public List<LoadedScene> Loaded { get; }

    /// <summary>Whether this frame's step built a scene.</summary>
    public bool HasBuilt { get; private set; }

    public void Replace(string name) =>
        steps.Enqueue(() =>
        {
            DestroyScenes(scene => scene != Kept);
            Main = new LoadedScene(name);
            Build(Main);
        });

    public void Add(string name, Action? loaded)
    {
        if (!Catalog.ContainsKey(name))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        steps.Enqueue(() =>
        {
            Build(new LoadedScene(name));
            loaded?.Invoke();
            framesToCollection = FramesToCollection;
        });
    }

    public void Unload(string name, Action? unloaded)
    {
        steps.Enqueue(() => DestroyScenes(scene => scene.Name == name));
        // A map leaves megabytes behind, and between levels nobody sees the pause it takes to hand them back. That
        // waits a frame, until whatever drew the map has let go of it.
        steps.Enqueue(() =>
        {
            HandBackGarbage();
            unloaded?.Invoke();
        });
    }

    public void Step()
    {
        HasBuilt = false;
        try
        {
            if (framesToCollection > 0 && --framesToCollection == 0)
                HandBackGarbage();
            if (steps.TryDequeue(out var step))
                step();
        }
        catch (Exception fault)
        {
            Log.Fault(fault, "a scene change");
        }
    }

    static void HandBackGarbage() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    void Build(LoadedScene scene)
    {
        Catalog[scene.Name](scene);
        (scene.IsLoaded, HasBuilt) = (true, true);
        Loaded.Add(scene);
        Stage.Current.Lifecycle.Refresh([.. scene.RootList]);
    }

    void DestroyScenes(Predicate<LoadedScene> which)
    {
        foreach (var scene in Loaded.FindAll(which))
        {
            while (scene.RootList.Count > 0)
                LetGo(scene.RootList[^1].DestroyNow());
            scene.IsLoaded = false;
            Loaded.Remove(scene);
        }
    }

    // What outlives a scene may still hold one of its objects, as a map's singleton holds its own. That keeps the
    // object and those above it, which still know where they stood, but none of the rest of the map below them.
    static void LetGo(List<SceneObject> destroyed)
    {
        foreach (var each in destroyed)
            each.Transform.ForgetChildren();
    }
}
