namespace Lunvar.Core.Runtime.Pool;

/// <summary>The run's pools, one for each template.</summary>
public sealed class TemplatePoolManager
{
    readonly OrderedDictionary<Template, TemplatePool> pools = [];

    public static TemplatePoolManager Instance => Stage.Current.Get<TemplatePoolManager>();

    public IReadOnlyDictionary<Template, TemplatePool> Pools => pools;

    /// <summary>The template's pool, made on first use.</summary>
    public static TemplatePool GetPool(Template template, int preloadCount = 0) =>
        CreatePool(template, preloadCount, capacity: 0);

    /// <summary>Makes the template's pool. One that exists is returned as it is.</summary>
    public static TemplatePool CreatePool(Template template, int preloadCount, int capacity)
    {
        if (Instance.pools.TryGetValue(template, out var pool))
            return pool;
        pool = Instance.pools[template] = new TemplatePool(template) { Capacity = capacity };
        pool.Preload(preloadCount);
        return pool;
    }

    /// <summary>Destroys a pool's cached copies and forgets the pool.</summary>
    public static void DestroyPool(TemplatePool pool)
    {
        pool.ClearCache();
        foreach (var entry in Instance.pools.Where(entry => entry.Value == pool).ToList())
            Instance.pools.Remove(entry.Key);
    }

    /// <summary>Empties every cache in turn, one copy a frame.</summary>
    public IEnumerator<Wait> CoDestroyPoolSlowly()
    {
        foreach (var pool in pools.Values.ToList())
        {
            using var clearing = pool.CoClearCache();
            while (clearing.MoveNext())
                yield return clearing.Current;
        }
    }
}
