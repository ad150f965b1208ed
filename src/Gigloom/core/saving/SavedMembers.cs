namespace Gigloom;

/// <summary>Readers for the entries of a saved record: <see cref="Saved"/> sets aside what makes them throw.</summary>
public static class SavedMembers
{
    /// <summary>A level, an id or an amount: a whole number that is not negative.</summary>
    public static int Count(this JSONObject saved, string name) =>
        saved.Get(name) is int or long && saved.GetLong(name) is >= 0 and <= int.MaxValue and var count
            ? (int)count
            : throw new FormatException($"{name} is not a count.");

    /// <summary>The table row that the entry's "ID" names.</summary>
    public static TRow Row<TRow>(this JSONObject saved, Func<int, TRow?> getData) where TRow : TKEntity =>
        getData(saved.Count("ID")) ?? throw new FormatException($"No row has the id {saved.Get("ID")}.");

    /// <summary>A number, bare or in quotes. One that is missing or cannot be read counts as 0.</summary>
    public static T Number<T>(this JSONObject saved, string name) where T : struct, IParsable<T> =>
        T.TryParse(saved.GetString(name), null, out var number) ? number : default;

    /// <summary>A time that cannot be read counts as long ago.</summary>
    public static DateTime Time(this JSONObject saved, string name) =>
        DateTime.TryParse(saved.GetString(name), out var time) ? time : DateTime.MinValue;

    /// <summary>Reads a saved JSON object member by member, leaving out those for which <paramref name="read"/> throws.</summary>
    public static List<T> Map<T>(string key, Func<JSONObject, string, T> read)
    {
        List<T> loaded = [];
        if (Saved.Object(key) is not { Data: { } members } saved)
            return loaded;

        foreach (var name in members.Keys)
        {
            try
            {
                loaded.Add(read(saved, name));
            }
            catch (Exception error)
            {
                Saved.KeepUnreadable(key, $"{name} is left out: {error.Message}");
            }
        }
        return loaded;
    }
}
