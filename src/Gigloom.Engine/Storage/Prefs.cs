using System.Collections.Concurrent;

namespace Gigloom.Engine;

/// <summary>
/// The preference store. It is read and written in memory, on the main thread, and whatever changed between two calls of
/// <see cref="Commit"/> reaches the disk whole or not at all. Until <see cref="Open"/> it lives in memory only.
/// A key read as another type than it was written with yields the default.
/// </summary>
public static class Prefs
{
    static readonly Dictionary<string, PrefValue> Values = [];
    static readonly Dictionary<string, PrefValue?> Uncommitted = [];
    static readonly ConcurrentQueue<SaveTrouble> Troubles = [];
    static SaveWriter? writer;
    static bool flushAsked;

    /// <summary>The folder of the open store.</summary>
    public static string? Folder { get; private set; }

    public static IEnumerable<string> Keys => Values.Keys.Where(key => !key.StartsWith(Secrets.Prefix, StringComparison.Ordinal));

    /// <summary>The oldest news that the player has not been told yet; <see cref="TroubleShown"/> moves on to the next.</summary>
    public static SaveTrouble Trouble => Troubles.TryPeek(out var trouble) ? trouble : SaveTrouble.None;

    public static void TroubleShown() => Troubles.TryDequeue(out _);

    /// <summary>Replaces what is in memory with the save in <paramref name="folder"/>.</summary>
    /// <exception cref="IOException">Another instance has the folder, or the save is there but cannot be read.</exception>
    public static void Open(string folder)
    {
        Close();
        Values.Clear();
        Troubles.Clear();
        var save = new SaveFolder(folder, Troubles.Enqueue);
        foreach (var (key, value) in save.Values)
            Values[key] = value;
        writer = new SaveWriter(save, Troubles.Enqueue);
        Folder = folder;
    }

    /// <summary>Commits, waits for the disk and releases the folder. False if the last changes could not be written.</summary>
    public static bool Close()
    {
        Commit();
        bool written = writer?.Finish() ?? true;
        writer = null;
        Folder = null;
        return written;
    }

    public static int GetInt(string key, int defaultValue = 0) =>
        Find(key, PrefKind.Int) is { } value ? (int)value.Number : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        Find(key, PrefKind.Float) is { } value ? (float)value.Number : defaultValue;

    public static string GetString(string key, string defaultValue = "") => Find(key, PrefKind.Text)?.Text ?? defaultValue;

    /// <summary>The value as text, whatever its type; null if there is none.</summary>
    public static string? Describe(string key) => !Values.TryGetValue(key, out var value) ? null
        : value.Kind == PrefKind.Float ? FormattableString.Invariant($"{(float)value.Number}")
        : value.ToString();

    public static void SetInt(string key, int value) => Set(key, new(PrefKind.Int, value));

    public static void SetFloat(string key, float value) => Set(key, new(PrefKind.Float, value));

    public static void SetString(string key, string? value) => Set(key, new(PrefKind.Text, 0, value ?? ""));

    public static bool Has(string key) => Values.ContainsKey(key);

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Uncommitted[key] = null;
    }

    /// <summary>Deletes every preference and every secret.</summary>
    public static void DeleteAll()
    {
        foreach (string key in Values.Keys)
            Uncommitted[key] = null;
        Values.Clear();
    }

    /// <summary>Has this frame written without the usual short delay. It never splits the frame and never blocks.</summary>
    public static void Flush() => flushAsked = true;

    /// <summary>Ends a frame: hands its changes to the writing thread as one unit.</summary>
    public static void Commit()
    {
        if (Uncommitted.Count == 0 && !flushAsked)
            return;
        writer?.Submit(Uncommitted, hurry: flushAsked);
        Uncommitted.Clear();
        flushAsked = false;
    }

    static PrefValue? Find(string key, PrefKind kind) =>
        Values.TryGetValue(key, out var value) && value.Kind == kind ? value : null;

    static void Set(string key, PrefValue value)
    {
        if (Values.TryGetValue(key, out var old) && old == value)
            return;
        Values[key] = value;
        Uncommitted[key] = value;
    }
}
