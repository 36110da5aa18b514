using System.Diagnostics.CodeAnalysis;

namespace Ninefold.Engine.Scene;

/// <summary>Something that can be destroyed while others still hold it. Its fields stay readable.</summary>
public interface IDestructible
{
    /// <summary>Whether it is gone.</summary>
    bool IsDestroyed { get; }
}

/// <summary>The test for a reference that may be empty or stale.</summary>
public static class Destructibles
{
    /// <summary>False for nothing, and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };
}
