namespace Orvane.Core.Runtime.EventManager;

public delegate void EventDelegate<in T>(T e) where T : GameEvent;

public delegate void EventDelegate(GameEvent e);

/// <summary>Hands each raised event to the listeners of its exact class.</summary>
public sealed class EventManager
{
    static readonly RunLocal<EventManager> Current = new(() => new EventManager());

    readonly Dictionary<Type, EventDelegate> delegates = [];
    readonly Dictionary<Delegate, EventDelegate> delegateLookup = [];

    /// <summary>Made on first use, then the same for the rest of the run.</summary>
    public static EventManager Instance => Current.Value;

    public int DelegateLookupCount => delegateLookup.Count;

    /// <summary>A listener added twice is called once.</summary>
    public void AddListener<T>(EventDelegate<T> del) where T : GameEvent
    {
        if (delegateLookup.ContainsKey(del)) return;

        EventDelegate wrapper = e => del((T)e);
        delegateLookup[del] = wrapper;
        delegates[typeof(T)] = delegates.TryGetValue(typeof(T), out var listeners) ? listeners + wrapper : wrapper;
    }

    public void AddListener() => throw new NotImplementedException("Listen to an event class: AddListener<T>(listener).");

    public void RemoveListener<T>(EventDelegate<T> del) where T : GameEvent
    {
        if (!delegateLookup.Remove(del, out var wrapper)) return;
        if (!delegates.TryGetValue(typeof(T), out var listeners)) return;

        var rest = listeners - wrapper;
        if (rest is null) delegates.Remove(typeof(T));
        else delegates[typeof(T)] = rest;
    }

    /// <summary>Listeners of a base class of the event are not called.</summary>
    public void Raise(GameEvent e)
    {
        if (delegates.TryGetValue(e.GetType(), out var listeners)) listeners(e);
    }
}
