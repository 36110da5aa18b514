using System.Reflection;

namespace Lunvar.Core.Runtime.Singleton;

/// <summary>A component with one live instance that anyone can reach. A second one destroys its own object.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>Null until one has woken, and a destroyed component once its scene is gone.</summary>
    public static T Instance
    {
        get => Stage.Current.Get<Slot>().Held!;
        set => Stage.Current.Get<Slot>().Held = value;
    }

    /// <summary>Whether <see cref="Instance"/> has woken and is still alive.</summary>
    public static bool HasInstance => Instance.Exists();

    /// <summary>The subclass's own set-up. It runs once, as the instance wakes.</summary>
    protected abstract void Init();

    protected sealed override void OnWake()
    {
        if (HasInstance && Instance != this)
        {
            Log.Warning(
                $"There is more than one instance of Singleton of type \"{typeof(T).Name}\". "
                    + "Keeping the first. Destroying the others."
            );
            Object.Destroy();
            return;
        }
        Instance = (T)this;
        if (typeof(T).GetCustomAttribute<SingletonAttribute>() is { IsDontDestroy: true })
            Object.KeepAcrossScenes();
        Init();
    }

    sealed class Slot
    {
        public T? Held { get; set; }
    }
}

/// <summary>A singleton whose fields hold a designer's tables.</summary>
public abstract class SerializedSingleton<T> : Singleton<T>
    where T : SerializedSingleton<T>;
