namespace Orvane.Tracking;

/// <summary>One named value of an analytics event. The value keeps its type: text, a whole number or a fraction.</summary>
public sealed record AnalyticsParameter
{
    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A <see cref="string"/>, <see cref="long"/> or <see cref="double"/>.</summary>
    public object Value { get; }
}
