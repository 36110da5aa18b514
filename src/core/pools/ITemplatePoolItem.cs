namespace Lunvar.Core.Runtime.Pool;

/// <summary>A component that wants to know when its object leaves its pool's cache, and when it goes back.</summary>
public interface ITemplatePoolItem
{
    void OnFastInstantiate();

    void OnFastDestroy();
}

/// <summary>Which of a pooled object's <see cref="ITemplatePoolItem"/>s are told.</summary>
public enum PoolItemNotificationType
{
    None,

    /// <summary>Those on the object itself.</summary>
    Interface,

    /// <summary>The same as <see cref="Interface"/>.</summary>
    SendMessage,

    /// <summary>Those on the object and on all below it.</summary>
    BroadcastMessage,
}
