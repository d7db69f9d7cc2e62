/*
 * Turns typed tracking calls into calls on the analytics SDK. The event overloads wrap their
 * values in AnalyticsParameter objects and meet in one private Send, which builds the LogEvent
 * call; screens and user properties go straight to the Send that takes an action. That last Send
 * is the gate: it runs the action at once if isAvailable is set and otherwise discards it, with no
 * queue. The constructor starts the check whose callback sets isAvailable, so what is tracked
 * before that answer is lost.
 */
using System.Globalization;
using Kelmora.Services.Sdk;

namespace Orvane.Tracking;

/// <summary>Sends events to the analytics service once its start-up check has passed; until then, and after a failed check, drops them.</summary>
public sealed class FirebaseTracker : ITracker
{
    readonly IAnalyticsSdk sdk;
    /// <summary>
    /// Starts true to agree with TrackingManager, where collection also counts as allowed until
    /// someone stops it. The test that holds events back is in TrackingManager.Each, before a call
    /// gets here.
    /// </summary>
    bool canCollectData = true;
    /// <summary>
    /// Goes from false to true at most once, in the constructor's callback, and is not reset
    /// afterwards.
    /// </summary>
    bool isAvailable;

    public FirebaseTracker(IAnalyticsSdk sdk, TrackingManager owner)
    {
        // Stored before the check starts, because a callback that sets isAvailable opens the way
        // for Send to use this field.
        this.sdk = sdk;
        sdk.CheckAndFixDependencies(status =>
        {
            // The check is made once per tracker, so another status leaves isAvailable false and
            // this tracker silent for its whole life.
            if (status != DependencyStatus.Available)
            {
                Log.Info("Could not resolve all Firebase dependencies: " + status);
                return;
            }

            Log.Info("Firebase correctly Initialized");
            isAvailable = true;
            // The answer may come after the owner has gone, so the owner is told only while alive;
            // the tracker itself becomes available either way.
            if (owner.IsAlive) owner.firebase_init = true;
        });
    }

    public bool CanCollectData => canCollectData;
    public bool IsAvailable => isAvailable;

    public void Init() { }

    public void TrackScreen(string screen) => Send(() => sdk.LogScreenView(screen));

    public void TrackEvent(string _eventName) => Send(_eventName);

    public void TrackEvent(string _eventName, string _paramName, string _paramValue) => Send(_eventName, new AnalyticsParameter(_paramName, _paramValue));

    /// <summary>
    /// The int is widened to long because an AnalyticsParameter holds whole numbers as long.
    /// </summary>
    public void TrackEvent(string _eventName, string _paramName, int _paramValue) => Send(_eventName, new AnalyticsParameter(_paramName, (long)_paramValue));

    public void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, string _paramValue2) =>
        Send(_eventName, new AnalyticsParameter(_paramName1, _paramValue1), new(_paramName2, _paramValue2));

    public void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, int _paramValue2) =>
        Send(_eventName, new AnalyticsParameter(_paramName1, _paramValue1), new(_paramName2, (long)_paramValue2));

    public void TrackEvent(string _eventName, string _paramName1, int _paramValue1, string _paramName2, int _paramValue2) =>
        Send(_eventName, new AnalyticsParameter(_paramName1, (long)_paramValue1), new(_paramName2, (long)_paramValue2));

    /// <summary>
    /// Widening keeps the float's exact value, so 0.1f arrives as about 0.100000001 and not as 0.1.
    /// </summary>
    public void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, float _paramValue2) =>
        Send(_eventName, new AnalyticsParameter(_paramName1, _paramValue1), new(_paramName2, (double)_paramValue2));

    public void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, string _paramValue2, string _paramName3, string _paramValue3) =>
        Send(_eventName, new AnalyticsParameter(_paramName1, _paramValue1), new(_paramName2, _paramValue2), new(_paramName3, _paramValue3));

    public void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, string _paramValue2, string _paramName3, int _paramValue3) =>
        Send(_eventName, new AnalyticsParameter(_paramName1, _paramValue1), new(_paramName2, _paramValue2), new(_paramName3, (long)_paramValue3));

    /// <summary>
    /// A null list becomes an empty array, so LogEvent gets an array in both cases. A given array
    /// is passed on as it is, not wrapped in another.
    /// </summary>
    public void TrackEvent(string _eventName, AnalyticsParameter[]? parameterList) => Send(_eventName, parameterList ?? []);

    public void TrackUserProperty(string _propertyName, string _propertyValue) => Send(() => sdk.SetUserProperty(_propertyName, _propertyValue));

    public void SetCollectDataEnabled(bool isEnabled) => canCollectData = isEnabled;

    public void TrackLevelStart(int level) => TrackEvent("play_level", "level", level.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The level travels as text and the play time as a number: level 12 with play time 95 sends
    /// level "12" and play_time 95. The invariant culture keeps the level's text the same on every
    /// device.
    /// </summary>
    public void TrackLevelCompleted(int level, int playTime) =>
        TrackEvent("finish_level", "level", level.ToString(CultureInfo.InvariantCulture), "play_time", playTime);

    public void TrackLevelFail(int level, int playTime) =>
        TrackEvent("fail_level", "level", level.ToString(CultureInfo.InvariantCulture), "play_time", playTime);

    void Send(string name, params AnalyticsParameter[] parameters) => Send(() => sdk.LogEvent(name, parameters));

    void Send(Action call)
    {
        if (isAvailable) call();
    }
}
