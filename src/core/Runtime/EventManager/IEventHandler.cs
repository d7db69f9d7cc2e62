namespace Orvane.Core.Runtime.EventManager;

/// <summary>For a class that listens to events: it adds its listeners in one place and removes them in another.</summary>
public interface IEventHandler
{
    void SubscribeEvents();

    void UnsubscribeEvents();
}
