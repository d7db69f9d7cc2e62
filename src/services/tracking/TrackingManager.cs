/*
 * Fans static tracking calls out to the back ends that Init builds from the configured types.
 * Callers need no instance: the static methods wrap their arguments in a lambda and hand it to
 * Each, which checks the collection flag and then runs it on the trackers in list order. Screen
 * views and the change of the flag itself pass that check by. Each FirebaseTracker gets this
 * manager as its owner and sets firebase_init on it once its start-up check has passed.
 */
using Kelmora.Services.Sdk;
using Orvane.Core.Runtime.Singleton;

namespace Orvane.Tracking;

/// <summary>
/// The one road to the analytics service: each call goes to every back end. It starts before everything else, and
/// tells the remote configuration when the service is ready.
/// </summary>
[Singleton("TrackingManager", true)]
public sealed class TrackingManager : Core.Runtime.Singleton.Singleton<TrackingManager>
{
    /// <summary>
    /// Null until Init has run, which Each reads as an empty list. It is static because the
    /// tracking methods are.
    /// </summary>
    static readonly RunLocal<List<ITracker>?> Trackers = new();
    /// <summary>
    /// Stored as "stopped" and not as "allowed", so that the default of false means collection is
    /// on until SetEnableUserDataCollected turns it off.
    /// </summary>
    static readonly RunLocal<bool> IsCollectionStopped = new();

    /// <summary>A back end has passed the analytics service's start-up check.</summary>
    public bool firebase_init;

    /// <summary>
    /// Order and repeats count: Init builds one tracker per entry, so a list that names Firebase
    /// twice sends each event twice.
    /// </summary>
    public required IReadOnlyList<TrackerType> trackerTypes { get; init; }

    /// <summary>
    /// LocalAnalytics serves unless the creator of the manager sets another SDK; Init hands the
    /// same instance to each tracker.
    /// </summary>
    public IAnalyticsSdk analyticsSdk { get; init; } = new LocalAnalytics();

    public override int ExecutionOrder => -5000;

    /// <summary>Whether events may be sent; screens are sent regardless.</summary>
    public static bool CanCollectUserData => !IsCollectionStopped.Value;

    public override void Init()
    {
        Log.IsEnabled = true;
        var trackers = new List<ITracker>(trackerTypes.Count);
        foreach (var type in trackerTypes)
        {
            // Types without a back end are skipped, so the finished list can be shorter than
            // trackerTypes, or empty.
            if (type != TrackerType.Firebase) continue;
            // The constructor already starts the service's check, and its callback may come at
            // once or later. The tracker joins the list without waiting for it and drops calls
            // until then.
            var tracker = new FirebaseTracker(analyticsSdk, this);
            tracker.Init();
            trackers.Add(tracker);
        }
        // Published only when complete, so Each does not see a half-built list. Running Init again
        // would replace the trackers, not add to them.
        Trackers.Value = trackers;
    }

    /// <summary>
    /// Ungated, so screen views still go out after the player's data collection has been stopped.
    /// </summary>
    public static void TrackScreen(string screen) => Each(tracker => tracker.TrackScreen(screen), gated: false);

    public static void TrackEvent(string _eventName) => Each(tracker => tracker.TrackEvent(_eventName));

    public static void TrackEvent(string _eventName, string _paramName, string _paramValue) =>
        Each(tracker => tracker.TrackEvent(_eventName, _paramName, _paramValue));

    public static void TrackEvent(string _eventName, string _paramName, int _paramValue) =>
        Each(tracker => tracker.TrackEvent(_eventName, _paramName, _paramValue));

    public static void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, string _paramValue2) =>
        Each(tracker => tracker.TrackEvent(_eventName, _paramName1, _paramValue1, _paramName2, _paramValue2));

    public static void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, int _paramValue2) =>
        Each(tracker => tracker.TrackEvent(_eventName, _paramName1, _paramValue1, _paramName2, _paramValue2));

    public static void TrackEvent(string _eventName, string _paramName1, int _paramValue1, string _paramName2, int _paramValue2) =>
        Each(tracker => tracker.TrackEvent(_eventName, _paramName1, _paramValue1, _paramName2, _paramValue2));

    public static void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, float _paramValue2) =>
        Each(tracker => tracker.TrackEvent(_eventName, _paramName1, _paramValue1, _paramName2, _paramValue2));

    public static void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, string _paramValue2, string _paramName3, string _paramValue3) =>
        Each(tracker => tracker.TrackEvent(_eventName, _paramName1, _paramValue1, _paramName2, _paramValue2, _paramName3, _paramValue3));

    public static void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, string _paramValue2, string _paramName3, int _paramValue3) =>
        Each(tracker => tracker.TrackEvent(_eventName, _paramName1, _paramValue1, _paramName2, _paramValue2, _paramName3, _paramValue3));

    public static void TrackEvent(string _eventName, AnalyticsParameter[]? parameterList) => Each(tracker => tracker.TrackEvent(_eventName, parameterList));

    public static void TrackUserProperty(string _propertyName, string _propertyValue) => Each(tracker => tracker.TrackUserProperty(_propertyName, _propertyValue));

    public static void SetEnableUserDataCollected(bool isEnabled)
    {
        IsCollectionStopped.Value = !isEnabled;
        // Must be ungated: with isEnabled false the line above has just closed the gate, and a
        // gated call would return before telling any tracker that collection is off.
        Each(tracker => tracker.SetCollectDataEnabled(isEnabled), gated: false);
    }

    public static void TrackLevelStart(int level) => Each(tracker => tracker.TrackLevelStart(level));

    public static void TrackLevelCompleted(int level, int playTime) => Each(tracker => tracker.TrackLevelCompleted(level, playTime));

    public static void TrackLevelFail(int level, int playTime) => Each(tracker => tracker.TrackLevelFail(level, playTime));

    /// <summary>Before start-up there are no back ends, so nothing is sent.</summary>
    static void Each(Action<ITracker> call, bool gated = true)
    {
        // Checked at the moment of the call; an event turned away here is gone and is not sent
        // when collection is allowed again.
        if (gated && !CanCollectUserData) return;
        foreach (var tracker in Trackers.Value ?? []) call(tracker);
    }
}
