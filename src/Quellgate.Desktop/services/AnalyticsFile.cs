/*
 * Turns each event into a JSON object with its time and name, and queues the appending as an
 * errand, so that the caller does not wait for the disk.
 */
using System.Text.Json.Nodes;

namespace Quellgate.Desktop;

/// <summary>Keeps the analytics events in analytics.jsonl, a line for each. They are sent nowhere.</summary>
internal sealed class AnalyticsFile(DataFolder folder, Errands writing, IHardware hardware) : IAnalytics
{
    private const int LimitBytes = 1024 * 1024;

    public void LogEvent(string name) => Append(Line(name));

    public void LogEvent(string name, string parameter, string value)
    {
        var line = Line(name);
        (line["parameter"], line["value"]) = (parameter, value);
        Append(line);
    }

    private JsonObject Line(string name) => new() { ["time"] = $"{hardware.Now.ToUniversalTime():s}Z", ["event"] = name };

    /// <summary>
    /// The time is already taken, but the text is made only when the errand runs: a line must be
    /// complete by now.
    /// </summary>
    private void Append(JsonObject line) => writing.Add(() => folder.AppendLine("analytics.jsonl", line.ToJsonString(), LimitBytes));
}
