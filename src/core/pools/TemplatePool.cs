namespace Lunvar.Core.Runtime.Pool;

/// <summary>Keeps the returned copies of one template inactive, and hands the latest out again.</summary>
public sealed class TemplatePool(Template sourcePrefab)
{
    readonly Stack<SceneObject> cache = new();
    readonly HashSet<SceneObject> inCache = [];

    /// <summary>The most copies that it keeps; 0 for no limit.</summary>
    public int Capacity { get; set; }

    public PoolItemNotificationType NotificationType { get; set; }

    /// <summary>Whether a returned copy leaves its parent, and so outlives that parent's scene.</summary>
    public bool ParentOnCache { get; set; }

    public int Cached => cache.Count;
    public string Name => sourcePrefab.Name;

    /// <summary>Builds copies ahead of need. They wake when they are first taken.</summary>
    public void Preload(int count)
    {
        for (var i = 0; i < count; i++)
            FastDestroy(BuildInactive().Spawn());
    }

    /// <summary>An active copy, at a pose local to <paramref name="parent"/> or else in the main scene.</summary>
    public SceneObject FastInstantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var reused = PopLive();
        var copy = reused ?? BuildInactive();
        MoveUnder(copy, parent);
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
        copy.Active = true;
        if (reused is not null)
            Notify(copy, static item => item.OnFastInstantiate());
        return copy;
    }

    public SceneObject FastInstantiate(Transform? parent = null) =>
        FastInstantiate(Vector3.Zero, Quaternion.Identity, parent);

    public T FastInstantiate<T>(Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : class => FastInstantiate(position, rotation, parent).Get<T>();

    /// <summary>Takes a copy back. One that is back already stays listed once, so it never has two users.</summary>
    public void FastDestroy(SceneObject? copy)
    {
        if (!copy.Exists())
        {
            Log.Warning("Attempt to destroy a null object");
            return;
        }
        if (inCache.Contains(copy))
            return;
        if (Capacity > 0 && cache.Count >= Capacity)
        {
            copy.Destroy();
            return;
        }
        cache.Push(copy);
        inCache.Add(copy);
        if (ParentOnCache)
            MoveUnder(copy, null);
        Notify(copy, static item => item.OnFastDestroy());
        copy.Active = false;
    }

    public void ClearCache()
    {
        while (PopLive() is { } copy)
            copy.Destroy();
    }

    /// <summary>Destroys the cached copies, one a frame.</summary>
    public IEnumerator<Wait> CoClearCache()
    {
        while (PopLive() is { } copy)
        {
            copy.Destroy();
            yield return WaitUtils.WaitForFrame;
        }
    }

    static void MoveUnder(SceneObject copy, Transform? parent)
    {
        copy.Transform.SetParent(parent, keepWorldPose: false);
        // Its last user may have left it in a map, whose unloading would take it from the next.
        if (parent is null)
            copy.Spawn();
    }

    SceneObject BuildInactive()
    {
        var copy = sourcePrefab.BuildObject();
        copy.Active = false;
        return copy;
    }

    SceneObject? PopLive()
    {
        while (cache.TryPop(out var copy))
        {
            inCache.Remove(copy);
            if (copy.Exists())
                return copy;
            Log.Warning($"The pool with the {Name} prefab contains null entry. Don't destroy cached items manually!");
        }
        return null;
    }

    void Notify(SceneObject copy, Action<ITemplatePoolItem> tell)
    {
        if (NotificationType == PoolItemNotificationType.None)
            return;
        for (var i = 0; i < copy.Components.Count; i++)
        {
            if (copy.Components[i] is ITemplatePoolItem item)
                tell(item);
        }
        if (NotificationType != PoolItemNotificationType.BroadcastMessage)
            return;
        for (var i = 0; i < copy.Transform.Children.Count; i++)
            Notify(copy.Transform.Children[i].Object, tell);
    }
}
