namespace Ninefold.Engine.Scene;

/// <summary>Loads and unloads scenes. Each request is carried out at the start of a later frame, in the order asked.</summary>
public static class Scenes
{
    /// <summary>The scene that additive ones are added to, and where spawned objects start.</summary>
    public static LoadedScene Main => Loader.Main;

    /// <summary>Every scene that is loaded now.</summary>
    public static IReadOnlyList<LoadedScene> Loaded => Loader.Loaded;

    static SceneLoader Loader => Stage.Current.Loader;

    /// <summary>Makes a scene known. Its build index is its place among the registrations.</summary>
    public static void Register(string name, Action<LoadedScene> build) => Loader.Catalog.Add(name, build);

    /// <summary>Replaces every loaded scene with the one at that build index.</summary>
    public static void Load(int buildIndex) => Loader.Replace(Loader.Catalog.GetAt(buildIndex).Key);

    /// <summary>Adds a scene. <paramref name="loaded"/> runs after its objects have woken and before they start.</summary>
    public static void LoadAdditive(string name, Action? loaded = null) => Loader.Add(name, loaded);

    /// <summary>Destroys a scene. <paramref name="unloaded"/> runs a frame after that, also if it was not loaded.</summary>
    public static void Unload(string name, Action? unloaded = null) => Loader.Unload(name, unloaded);

    /// <summary>Every object of every scene, active or not. Too slow for every frame.</summary>
    public static IEnumerable<SceneObject> AllObjects() =>
        Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.Tree());

    /// <summary>Every such component on an active object. Too slow for every frame.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : class =>
        AllObjects().Where(each => each.ActiveInHierarchy).SelectMany(each => each.Components).OfType<T>();
}
