using Orvane.Tracking;

namespace Kelmora.Services.Sdk;

/// <summary>Stands in for the analytics service: events go to the analytics file in the data folder, and nowhere else.</summary>
public sealed class LocalAnalytics : IAnalyticsSdk
{
    /// <summary>What the start-up check answers, read when it answers.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public void CheckAndFixDependencies(Action<DependencyStatus> done) => Runtime.Current.Post(() => done(Status));

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => AnalyticsFile.Append(name, parameters);

    public void SetUserProperty(string name, string value) => AnalyticsFile.Append("user_property", [new(name, value)]);

    public void LogScreenView(string screen) => AnalyticsFile.Append("screen_view", [new AnalyticsParameter("screen_name", screen)]);
}
