/*
 * Lets TrackingManager drive a back end without knowing its kind: it calls Init once after
 * construction, then passes on each tracking call. The event overloads match the manager's static
 * ones, so a value's type survives down to the back end.
 */
namespace Orvane.Tracking;

/// <summary>One analytics back end.</summary>
public interface ITracker
{
    void Init();

    void TrackScreen(string screen);

    void TrackEvent(string _eventName);

    void TrackEvent(string _eventName, string _paramName, string _paramValue);

    void TrackEvent(string _eventName, string _paramName, int _paramValue);

    void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, string _paramValue2);

    void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, int _paramValue2);

    void TrackEvent(string _eventName, string _paramName1, int _paramValue1, string _paramName2, int _paramValue2);

    void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, float _paramValue2);

    void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, string _paramValue2, string _paramName3, string _paramValue3);

    void TrackEvent(string _eventName, string _paramName1, string _paramValue1, string _paramName2, string _paramValue2, string _paramName3, int _paramValue3);

    /// <summary>
    /// Null is allowed and stands for an event without parameters; an implementation must accept
    /// it, as the manager passes it on untouched.
    /// </summary>
    void TrackEvent(string _eventName, AnalyticsParameter[]? parameterList);

    void TrackUserProperty(string _propertyName, string _propertyValue);

    /// <summary>
    /// Arrives whether collection is being switched on or off, since the manager sends this call
    /// past its own gate.
    /// </summary>
    void SetCollectDataEnabled(bool isEnabled);

    void TrackLevelStart(int level);

    void TrackLevelCompleted(int level, int playTime);

    void TrackLevelFail(int level, int playTime);
}
