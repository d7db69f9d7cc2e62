namespace Orvane.Core.Runtime.EventManager;

/// <summary>The base of every event. An event's class is what listeners subscribe to.</summary>
public class GameEvent;
