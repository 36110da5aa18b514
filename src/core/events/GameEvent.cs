namespace Lunvar.Core.Runtime.EventManager;

/// <summary>The base of all that the bus carries. A sender may refill one event and raise it again.</summary>
public class GameEvent;

/// <summary>A listener for one class of event.</summary>
public delegate void EventDelegate<in T>(T e)
    where T : GameEvent;
