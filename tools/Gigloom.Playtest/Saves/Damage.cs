/*
 * Overwrites one stored preference with a broken or extreme value, so that the game's loading can
 * be tried against it. Do looks the kind up in Ways and passes that entry the key and its present
 * text; the three numeric kinds go on to SetNumbers, which works out the stored form and writes an
 * extreme in the same form. It all acts on the current Prefs.
 */
using System.Text.RegularExpressions;

namespace Gigloom.Playtest;

/// <summary>The ways to spoil one stored value.</summary>
static partial class Damage
{
    static readonly OrderedDictionary<string, Action<string, string>> Ways = new()
    {
        ["emptied"] = (key, _) => Prefs.SetString(key, ""),
        ["cut"] = (key, text) => Prefs.SetString(key, text[..(text.Length * 2 / 3)]),
        ["garbage"] = (key, _) => Prefs.SetString(key, "{\"ID\":[\u0001\uFFFD%s{0}[-]\\"),
        ["misshapen"] = (key, text) =>
            Prefs.SetString(key, text.StartsWith('[') ? "[{},null,7,[],{\"ID\":{}}]" : "{\"0\":{},\"x\":null}"),
        ["retyped"] = (key, _) => Prefs.SetFloat(key, float.NaN),
        ["huge"] = (key, text) => SetNumbers(key, text, int.MaxValue, long.MaxValue, DateTime.MaxValue, TimeSpan.MaxValue),
        ["negative"] = (key, text) => SetNumbers(key, text, int.MinValue, long.MinValue, DateTime.MinValue, TimeSpan.MinValue),
        ["zero"] = (key, text) => SetNumbers(key, text, 0, 0, DateTime.UnixEpoch, TimeSpan.Zero),
    };

    public static IEnumerable<string> Kinds => Ways.Keys;

    /// <summary>Every key that the game names, whether or not a given save has it.</summary>
    public static IEnumerable<string> Keys => typeof(Config).GetFields()
        .Where(constant => constant.IsLiteral && constant.FieldType == typeof(string) && KeyName().IsMatch(constant.Name))
        .Select(constant => (string)constant.GetRawConstantValue()!)
        .Concat([Receipts.Key, HomecomingPopup.OwedGoldKey, HomecomingPopup.OwedDiamondsKey])
        .Concat([PrefsManager.LangKey, "MusicOn", "SFXOn", "serverPushOn"]);

    /// <summary>
    /// An unknown kind throws with the list of kinds before anything is written. A key with no
    /// value is damaged too, with "" as its text.
    /// </summary>
    public static void Do(string key, string kind) =>
        (Ways.GetValueOrDefault(kind) ?? throw new PlaytestException($"The kinds of damage are: {string.Join(' ', Kinds)}"))
        (key, Prefs.Describe(key) ?? "");

    // The value keeps its form, and a record its ids, so that the number is really taken in.
    static void SetNumbers(string key, string text, int number, long amount, DateTime time, TimeSpan span)
    {
        // The order of the tests matters: "12" would also parse as a TimeSpan of 12 days, and
        // "01:47:32" as a DateTime. For int.MaxValue the float becomes about 2.1e38, still finite.
        if (Prefs.GetFloat(key, -1) >= 0)
            Prefs.SetFloat(key, number * 1e29f);
        else if (!Saved.Has(key))
            Prefs.SetInt(key, number);
        else if (long.TryParse(text, out _))
            Saved.SetLong(key, amount);
        else if (TimeSpan.TryParse(text, out _))
            Saved.SetSpan(key, span);
        else if (DateTime.TryParse(text, out _))
            Saved.SetTime(key, time);
        else
            Prefs.SetString(key, Member().Replace(text, found => found.Value[0] == '"' ? $"\"{amount}\"" : $"{number}"));
    }

    [GeneratedRegex("^(SAVE|KOCHAVA|DATA_KEY|Key|PURCASE|INDUCE)_")]
    private static partial Regex KeyName();

    /// <summary>
    /// Takes a bare number or quoted digits standing as a whole JSON value, except after "ID": or
    /// "StorageType":. With the kind zero, {"ID":7,"Level":3,"Gold":"250"} becomes
    /// {"ID":7,"Level":0,"Gold":"0"}.
    /// </summary>
    [GeneratedRegex("""(?<=[:\[,])(?<!"(ID|StorageType)":)(-?[\d.]+|"\d+")(?=[,\]}])""")]
    private static partial Regex Member();
}
