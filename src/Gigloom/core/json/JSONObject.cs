namespace Gigloom;

/// <summary>One JSON object. Its getters answer a default when a member is missing or of the wrong kind.</summary>
public sealed partial class JSONObject(Dictionary<string, object>? data)
{
    public JSONObject() : this(new Dictionary<string, object>())
    {
    }

    /// <summary>Text that is not a JSON object leaves <see cref="Data"/> null.</summary>
    public JSONObject(string? jsonString) : this(Deserialize(jsonString) as Dictionary<string, object>)
    {
    }

    /// <summary>Shared with whoever handed it in, never copied.</summary>
    public Dictionary<string, object>? Data => data;

    public static object? Deserialize(string? jsonString) => jsonString is null ? null : JsonReading.Read(jsonString);

    public static string Serialize(object? obj) => JsonWriting.Write(obj);

    public override string ToString() => data is null ? "" : Serialize(data);

    public object? Get(string name) => data?.GetValueOrDefault(name);

    /// <summary>A fraction is rounded half to even; a number that does not fit throws.</summary>
    public int GetInt(string name, int defaultValue = 0) => GetValue(name, defaultValue);

    /// <summary>Unlike <see cref="GetInt"/>, answers 0 for a fraction.</summary>
    public long GetLong(string name) => Get(name) is int or long ? GetValue<long>(name) : 0;

    public float GetFloat(string name, float defaultValue = 0) => GetValue(name, defaultValue);

    public double GetDouble(string name) => GetValue<double>(name);

    public bool GetBoolean(string name, bool defaultValue = false) => GetValue(name, defaultValue);

    /// <summary>A number comes back as its text.</summary>
    public string? GetString(string name) => GetValue<string>(name);

    /// <summary>A number counts as unusable and gives the default.</summary>
    public string GetString(string name, string defaultValue) => GetValue(name, defaultValue);

    /// <summary>A date-time that code put into the dictionary; JSON text never yields one.</summary>
    public DateTime GetDataTime(string name, DateTime defaultValue = default) => GetValue(name, defaultValue);

    public JSONObject? GetJSONObject(string name) => Get(name) is Dictionary<string, object> member ? new(member) : null;

    public List<JSONObject>? GetJSONList(string name) =>
        GetList<Dictionary<string, object>>(name)?.ConvertAll(element => new JSONObject(element));

    public List<int>? GetIntList(string name) => GetList<int>(name);

    public List<long>? GetLongList(string name) => GetList<long>(name);

    public List<double>? GetDoubleList(string name) => GetList<double>(name);

    public List<bool>? GetBooleanList(string name) => GetList<bool>(name);

    public List<string>? GetStringList(string name) => GetList<string>(name);

    T? GetValue<T>(string name) =>
        typeof(T) == typeof(string) && Get(name) is int or long or float or double
            ? ConvertTo<T>(Get(name)!)
            : GetValue<T?>(name, default);

    T GetValue<T>(string name, T defaultValue) => Get(name) switch
    {
        T value => value,
        (int or long or float or double) and var number when IsWhole<T>() || IsFraction<T>() => ConvertTo<T>(number),
        _ => defaultValue,
    };

    /// <summary>Lists do not convert between whole numbers and fractions: elements of another kind are left out.</summary>
    List<T>? GetList<T>(string name) => Get(name) is List<object> elements
        ? [.. elements.Where(Fits<T>).Select(element => element is T value ? value : ConvertTo<T>(element))]
        : null;

    static bool Fits<T>(object? element) =>
        element is T || (element is int or long && IsWhole<T>()) || (element is float or double && IsFraction<T>());

    static bool IsWhole<T>() => typeof(T) == typeof(int) || typeof(T) == typeof(long);

    static bool IsFraction<T>() => typeof(T) == typeof(float) || typeof(T) == typeof(double);

    static T ConvertTo<T>(object number) => (T)Convert.ChangeType(number, typeof(T));
}
