using Orvane.Core.Runtime.Singleton;

namespace Orvane.Tracking;

/// <summary>The one road to the analytics service. Events are dropped until a back end is ready.</summary>
[Singleton("TrackingManager", true)]
public sealed class TrackingManager : Core.Runtime.Singleton.Singleton<TrackingManager>
{
    static readonly RunLocal<List<ITracker>?> Trackers = new();

    public override int ExecutionOrder => -5000;

    public static void TrackEvent(string _eventName)
    {
        foreach (var tracker in Trackers.Value ?? []) tracker.TrackEvent(_eventName);
    }

    public override void Init() => Trackers.Value = [];
}
