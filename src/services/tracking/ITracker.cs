namespace Orvane.Tracking;

/// <summary>One analytics back end.</summary>
public interface ITracker
{
    void Init();

    void TrackEvent(string _eventName);
}
