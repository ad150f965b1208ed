/*
 * Appends tracked events, and one session start for each instance, to a local file with one JSON
 * object a line. Track and EnableCollection both go through Append, which builds the line, moves a
 * full file aside and then writes. A failed write loses that event but does not reach the caller.
 */
using System.Text.Json.Nodes;

namespace Gigloom.Engine;

/// <summary>Both analytics services as one file of JSON lines in the player's folder. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(string folder) : IAttributionAnalytics, IAppAnalytics
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A file of this size becomes the one older file that is kept.</summary>
    public const int MaxBytes = 256 * 1024;

    readonly string path = Path.Combine(folder, FileName);
    bool isCollecting;
    bool hasWarned;

    public void Initialize(string developerKey, string applicationId, bool debug, IAttributionListener listener) { }

    public void Track(string eventName, IEnumerable<KeyValuePair<string, string>> fields) =>
        Append("attribution", eventName, fields);

    public void CheckDependencies(Action<bool> completed) => App.Post(() => completed(true));

    public void EnableCollection()
    {
        if (!isCollecting)
            Append("app", "session_start", [new("Language", Device.Language)]);
        // Set even when the append failed, so a lost session start is not tried again.
        isCollecting = true;
    }

    void Append(string service, string name, IEnumerable<KeyValuePair<string, string>> pairs)
    {
        JsonObject fields = [];
        // The indexer overwrites, so a repeated key keeps its last value where Add would throw.
        foreach (var (key, value) in pairs)
            fields[key] = value;
        var entry = new JsonObject { ["time"] = Clock.UtcNow, ["service"] = service, ["name"] = name, ["fields"] = fields };
        var line = entry.ToJsonString() + "\n";

        try
        {
            // The default encoder escapes non-ASCII characters, so line.Length equals the bytes to
            // be written. With 262,000 bytes on disk, a line of 200 would pass 262,144, so the
            // file is moved first.
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MaxBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            if (!hasWarned)
                Journal.Warn($"Analytics events are dropped: {trouble.Message}");
            hasWarned = true;
        }
    }
}
