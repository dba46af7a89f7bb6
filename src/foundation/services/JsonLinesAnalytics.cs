/*
 * Turns each analytics call into one JSON line and appends it to a local file. The event methods
 * all end in Write, which wraps the name and data with the time and passes the line on with the
 * size limit. Without file access, events are dropped after a single log message.
 */
using System.Globalization;
using System.Text.Json;
using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>
/// Analytics kept on the machine: one JSON object a line in an append-only file of bounded size, each with the
/// time, the event's name and its data. Nothing leaves the machine.
/// </summary>
public sealed class JsonLinesAnalytics(IAppendOnlyFiles? files, IClock clock, long maxBytes = JsonLinesAnalytics.DefaultMaxBytes)
    : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const long DefaultMaxBytes = 256 * 1024;

    bool toldMissing;

    public void FirstInteraction(string actionId) => Write("first_interaction", new Dictionary<string, object> { ["action_id"] = actionId });
    public void LevelStart(string levelName) => Write("level_start", Level(levelName));
    public void LevelComplete(string levelName) => Write("level_complete", Level(levelName));
    public void LevelFail(string levelName) => Write("level_fail", Level(levelName));
    public void CustomEvent(string eventName, IReadOnlyDictionary<string, object>? eventData) => Write(eventName, eventData);

    static Dictionary<string, object> Level(string name) => new() { ["level_name"] = name };

    void Write(string eventName, IReadOnlyDictionary<string, object>? data)
    {
        if (files == null)
        {
            if (!toldMissing) Log.Info("[Analytics] this machine keeps no analytics file");
            toldMissing = true;
            return;
        }
        // LevelStart("L1") gives event "level_start" with data {"level_name":"L1"}; null data
        // becomes an empty object, so the field is always there. The invariant culture keeps the
        // time's separators and calendar independent of the machine's locale.
        var line = new Dictionary<string, object?>
        {
            ["time"] = clock.UtcNow.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture),
            ["event"] = eventName,
            ["data"] = data ?? new Dictionary<string, object>(),
        };
        // The generated context knows only the types listed in AnalyticsJsonContext. A custom
        // event holding another kind of value, such as a float, raises NotSupportedException here;
        // the event is then logged and lost, and the game carries on.
        try
        {
            if (!files.AppendLine(FileName, JsonSerializer.Serialize(line, AnalyticsJsonContext.Default.DictionaryStringObject), maxBytes))
                Log.Warning("[Analytics] an event could not be written: " + eventName);
        }
        catch (Exception e) when (e is NotSupportedException or JsonException)
        {
            Log.Warning($"[Analytics] the event {eventName} cannot be written: {e.Message}");
        }
    }
}
