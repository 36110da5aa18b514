namespace Lunvar.Core.Runtime.Singleton;

/// <summary>Names a singleton's object, and says whether it outlives scene loads.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonAttribute(string name, bool isDontDestroy = false) : Attribute
{
    public string Name { get; } = name;
    public bool IsDontDestroy { get; } = isDontDestroy;
}
