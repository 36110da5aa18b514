namespace Lunvar.Core.Runtime.EventManager;

/// <summary>The usual way for a component to hear the bus.</summary>
public static class Listening
{
    /// <summary>Registers a listener until the component is disabled. Call it when the component is enabled.</summary>
    public static void Listen<T>(this Component component, EventDelegate<T> listener)
        where T : GameEvent
    {
        // The bus tells listeners apart by object and method, and a lambda that captures nothing has no object of its own.
        EventDelegate<T> own = listener.Target == component ? listener : raised => listener(raised);
        EventManager.Instance.AddListener(own);
        component.WhenDisabled(() => EventManager.Instance.RemoveListener(own));
    }
}
