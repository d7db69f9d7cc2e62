using Orvane.Tracking;

namespace Kelmora.Services.Sdk;

/// <summary>The analytics service. Every answer comes on a later frame, on the main thread.</summary>
public interface IAnalyticsSdk
{
    void CheckAndFixDependencies(Action<DependencyStatus> done);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);

    /// <summary>The service's own screen-view event.</summary>
    void LogScreenView(string screen);
}
