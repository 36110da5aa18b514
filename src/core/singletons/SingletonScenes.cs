using System.Reflection;

namespace Lunvar.Core.Runtime.Singleton;

/// <summary>Puts singletons into scenes.</summary>
public static class SingletonScenes
{
    /// <summary>Gives the singleton a root object of its own, named as its attribute says.</summary>
    public static T AddSingleton<T>(this LoadedScene scene, T singleton, bool active = true)
        where T : Singleton<T>
    {
        var root = scene.Add(typeof(T).GetCustomAttribute<SingletonAttribute>()?.Name ?? typeof(T).Name);
        root.Active = active;
        return root.Add(singleton);
    }
}
