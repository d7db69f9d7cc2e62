/*
 * Turns each event into one JSON object and appends it as a line to a file in the data folder;
 * LocalAnalytics and LocalAttribution both write through it.
 */
using System.Text.Json;
using Orvane.Tracking;

namespace Kelmora.Services.Sdk;

/// <summary>The local record of what the analytics and attribution services were told: one event a line.</summary>
public static class AnalyticsFile
{
    public const string Name = "analytics.jsonl";

    public static void Append(string eventName, IReadOnlyList<AnalyticsParameter> parameters)
    {
        using var buffer = new MemoryStream();
        // Disposing the writer at the end of this block flushes it; read any earlier, the buffer
        // could lack the end of the object.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", Time.UtcNow.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", System.Globalization.CultureInfo.InvariantCulture));
            json.WriteString("name", eventName);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
            {
                // A long or a double stays a JSON number; any other value is written as quoted
                // text.
                switch (parameter.Value)
                {
                    case long whole: json.WriteNumber(parameter.Name, whole); break;
                    case double fraction: json.WriteNumber(parameter.Name, fraction); break;
                    default: json.WriteString(parameter.Name, parameter.Value.ToString()); break;
                }
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        Platform.Current.DataFolder.AppendLine(Name, System.Text.Encoding.UTF8.GetString(buffer.ToArray()));
    }
}
