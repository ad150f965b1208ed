using System.Globalization;

namespace Gigloom;

/// <summary>
/// Reads and writes the forms that game state is stored in. An empty text counts as absent. What cannot be read never stops
/// the game: the stored text is copied to a key of its own, a warning is logged, and the rest loads.
/// </summary>
public static class Saved
{
    /// <summary>Added to a key to name the copy of its unreadable text.</summary>
    public const string UnreadableSuffix = "_UNREADABLE";

    /// <summary>Later times are damage, and adding a cool-down to them could overflow.</summary>
    static readonly DateTime LatestTime = new(3000, 1, 1);

    /// <summary>The forms of stored text that the readers below take.</summary>
    public enum Form
    {
        /// <summary>Read by <see cref="List{T}(string, Func{JSONObject, T})"/>.</summary>
        List,

        /// <summary>Read by <see cref="Object"/> and <see cref="SavedMembers.Map"/>.</summary>
        Object,

        /// <summary>Read by <see cref="Long"/>.</summary>
        Amount,

        /// <summary>Read by <see cref="Time"/>.</summary>
        Time,

        /// <summary>Read by <see cref="Span"/>.</summary>
        Span,
    }

    /// <summary>Whether a text that is not empty is stored.</summary>
    public static bool Has(string key) => Prefs.GetString(key, "").Length > 0;

    /// <summary>A text in a form of the caller's own; <paramref name="parse"/> throws when it cannot read it.</summary>
    public static T Value<T>(string key, Func<string, T> parse, T fallback)
    {
        if (!Has(key))
            return fallback;

        try
        {
            return parse(Prefs.GetString(key, ""));
        }
        catch (Exception error)
        {
            KeepUnreadable(key, error.Message);
            return fallback;
        }
    }

    /// <summary>A JSON list of objects. An entry for which <paramref name="read"/> answers null or throws is left out.</summary>
    public static List<T> List<T>(string key, Func<JSONObject, T?> read) where T : class => Entries<T>(key, read);

    /// <inheritdoc cref="List{T}(string, Func{JSONObject, T})"/>
    public static List<T> List<T>(string key, Func<JSONObject, T?> read) where T : struct => Entries<T>(key, json => read(json));

    public static void SetList(string key, IEnumerable<Dictionary<string, object>> entries) =>
        Prefs.SetString(key, JSONObject.Serialize(entries));

    /// <summary>Null when absent or unreadable.</summary>
    public static JSONObject? Object(string key) =>
        Value<JSONObject?>(key, text => new JSONObject(Json<Dictionary<string, object>>(text)), null);

    public static void SetObject(string key, System.Collections.IDictionary members) =>
        Prefs.SetString(key, JSONObject.Serialize(members));

    /// <summary>An amount. A negative one cannot be read.</summary>
    public static long Long(string key, long fallback = 0) => Parsed(key, fallback, 0, long.MaxValue);

    public static void SetLong(string key, long value) => Prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A local time in whole seconds; the minimum date-time unless a fallback is given.</summary>
    public static DateTime Time(string key, DateTime fallback = default) => Parsed(key, fallback, default, LatestTime);

    public static void SetTime(string key, DateTime value) => Prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static TimeSpan Span(string key) => Parsed(key, TimeSpan.Zero, TimeSpan.MinValue, LatestTime - DateTime.MinValue);

    public static void SetSpan(string key, TimeSpan value) => Prefs.SetString(key, value.ToString("c"));

    /// <summary>True only for a stored 1.</summary>
    public static bool Flag(string key, bool fallback = false) => Prefs.GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetFlag(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Whether the reader of the form would take the whole text, as a text from elsewhere is checked before it replaces a
    /// saved one. An empty text is absent, which every reader takes.
    /// </summary>
    public static bool Reads(Form form, string text)
    {
        if (text.Length == 0)
            return true;

        try
        {
            switch (form)
            {
                case Form.List:
                    return Json<List<object>>(text).All(entry => entry is Dictionary<string, object>);
                case Form.Object:
                    Json<Dictionary<string, object>>(text);
                    break;
                case Form.Amount:
                    InRange(text, 0L, long.MaxValue);
                    break;
                case Form.Time:
                    InRange(text, DateTime.MinValue, LatestTime);
                    break;
                case Form.Span:
                    InRange(text, TimeSpan.MinValue, LatestTime - DateTime.MinValue);
                    break;
            }
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return false;
        }
    }

    /// <summary>Copies the stored text aside before the next save overwrites it. Earlier copies stay.</summary>
    public static void KeepUnreadable(string key, string reason)
    {
        var text = Prefs.GetString(key, "");
        var copyKey = key + UnreadableSuffix;
        for (var n = 2; Prefs.GetString(copyKey, text) != text; n++)
            copyKey = $"{key}{UnreadableSuffix}_{n}";

        Prefs.SetString(copyKey, text);
        Journal.Warn($"The saved value {key} cannot be read in full and was copied to {copyKey}. {reason}");
    }

    static T Parsed<T>(string key, T fallback, T least, T most) where T : IParsable<T>, IComparable<T> =>
        Value(key, text => InRange(text, least, most), fallback);

    static T InRange<T>(string text, T least, T most) where T : IParsable<T>, IComparable<T> =>
        T.Parse(text, CultureInfo.InvariantCulture) is var value && value.CompareTo(least) >= 0 && value.CompareTo(most) <= 0
            ? value
            : throw new FormatException("It is out of range.");

    static T Json<T>(string text) where T : class =>
        JSONObject.Deserialize(text) as T ?? throw new FormatException("It is not the JSON that was expected.");

    static List<T> Entries<T>(string key, Func<JSONObject, object?> read)
    {
        List<T> loaded = [];
        var entries = Value(key, Json<List<object>>, []);
        for (var i = 0; i < entries.Count; i++)
        {
            try
            {
                if (entries[i] is Dictionary<string, object> entry && read(new JSONObject(entry)) is T item)
                    loaded.Add(item);
                else
                    KeepUnreadable(key, $"Entry {i} is left out.");
            }
            catch (Exception error)
            {
                KeepUnreadable(key, $"Entry {i} is left out: {error.Message}");
            }
        }
        return loaded;
    }
}
