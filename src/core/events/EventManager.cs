using System.Reflection;

namespace Lunvar.Core.Runtime.EventManager;

/// <summary>The run's event bus. A listener is an object and a method, and hears exactly one class of event.</summary>
public sealed class EventManager
{
    // A combined delegate is immutable, so a raise is not disturbed by listeners that come and go during it.
    readonly Dictionary<Type, EventDelegate?> delegates = [];
    readonly Dictionary<(object? Target, MethodInfo Method), EventDelegate> delegateLookup = [];

    delegate void EventDelegate(GameEvent e);

    public static EventManager Instance => Stage.Current.Get<EventManager>();

    /// <summary>How many listeners are registered.</summary>
    public int DelegateLookupCount => delegateLookup.Count;

    /// <summary>Registers a listener, unless it is registered already.</summary>
    public void AddListener<T>(EventDelegate<T> del)
        where T : GameEvent
    {
        EventDelegate wrapper = e => del((T)e);
        if (delegateLookup.TryAdd((del.Target, del.Method), wrapper))
            delegates[typeof(T)] = delegates.GetValueOrDefault(typeof(T)) + wrapper;
    }

    /// <summary>Unregisters a listener, if it is registered.</summary>
    public void RemoveListener<T>(EventDelegate<T> del)
        where T : GameEvent
    {
        if (delegateLookup.Remove((del.Target, del.Method), out var wrapper))
            delegates[typeof(T)] = delegates.GetValueOrDefault(typeof(T)) - wrapper;
    }

    /// <summary>Calls the listeners of the event's own class, not those of its bases, in the order they came.</summary>
    public void Raise(GameEvent e) => delegates.GetValueOrDefault(e.GetType())?.Invoke(e);
}
