using System.Globalization;

namespace Gigloom;

/// <summary>
/// The player's settings and a few small flags. Getters ask the store each time, unless <see cref="GetPrefsData"/> has filled
/// a copy in memory.
/// </summary>
public static class PrefsManager
{
    internal const string LangKey = "LangType";
    const string CookieKey = "Cookie";
    const string TokenKey = "QuindleAT";
    const string AccountIdKey = "QuindleId";
    const string TimePattern = "yyyyMMddHHmmss";

    static readonly DateTime NeverShown = new(1970, 1, 1, 12, 0, 0);

    static readonly Entry<int> langType = Number(LangKey, 0);
    static readonly Entry<bool> musicOn = Flag("MusicOn", true);
    static readonly Entry<bool> sfxOn = Flag("SFXOn", true);
    static readonly Entry<bool> serverPushOn = Flag("serverPushOn", true);
    static readonly Entry<int> mPlayCount = Number("PlayCount", 0);
    static readonly Entry<DateTime> showTimeForAD = Time("showTimeForAD");
    static readonly Entry<DateTime> showTimeForCRM = Time("showTimeForCRM");
    static readonly Entry<bool> isUnzipUnitAsset = Flag("isUnzipUnitAsset", false);
    static readonly Entry<bool> alreadyLogin = Flag("AlreadyLogin", false);
    static readonly Entry<bool> isQuindleLogin = Flag("IsQuindleLogin", false);
    static readonly Entry<bool> isShowReviewPopup = Flag("isShowReviewPopup", false);
    static readonly Entry<string> gameVersion =
        new("gameVersion", key => Prefs.GetString(key, ""), Prefs.SetString, Prefs.Delete);
    static readonly Entry<int> selectSlotNum = Number("selectSlotNum", 1);
    static readonly Entry<string> cookie = new(CookieKey, key => Secrets.Get(key), Secrets.Set, Secrets.Delete);

    static readonly IEntry[] Entries =
    [
        langType, musicOn, sfxOn, serverPushOn, mPlayCount, showTimeForAD, showTimeForCRM, isUnzipUnitAsset, alreadyLogin,
        isQuindleLogin, isShowReviewPopup, gameVersion, selectSlotNum, cookie,
    ];

    static bool isGetData;

    public static int playCount
    {
        get => mPlayCount.Value;
        set => mPlayCount.Value = value;
    }

    public static bool IsUnzipUnitAsset
    {
        get => isUnzipUnitAsset.Value;
        set => isUnzipUnitAsset.Value = value;
    }

    public static bool IsShowReviewPopup => isShowReviewPopup.Value;
    public static string GameVersion => gameVersion.Value;

    /// <summary>A <see cref="LangPack.LangType"/> number, always from the store.</summary>
    public static int GetLang() => Prefs.GetInt(LangKey, 0);
    public static void SetLangType(int language) => Prefs.SetInt(LangKey, language);
    public static bool IsLangDefault() => langType.Value == 0;
    public static void ToggleLang() => langType.Value = IsLangDefault() ? 1 : 0;

    public static bool IsOnMusic() => musicOn.Value;
    public static void SetMusicOn(bool on) => musicOn.Value = on;

    public static void ToggleMusic()
    {
        SetMusicOn(!IsOnMusic());
        SoundManager.instance.ChangeVolum();
    }

    public static bool IsOnSFX() => sfxOn.Value;
    public static void SetSFXOn(bool on) => sfxOn.Value = on;

    public static void ToggleSound()
    {
        SetSFXOn(!IsOnSFX());
        SoundManager.instance.ChangeVolum();
    }

    /// <summary>Whether reminder notifications are on.</summary>
    public static bool IsOnServerPush() => serverPushOn.Value;
    public static void SetServerPush(bool on) => serverPushOn.Value = on;

    public static void ShowReviewPopup() => isShowReviewPopup.Value = true;
    public static void SaveGameVersion() => gameVersion.Value = Config.CURRENT_GAME_VERSION;

    public static DateTime GetShowTimeForAD() => showTimeForAD.Value;
    public static void SetShowTimeForAD(DateTime time) => showTimeForAD.Value = time;
    public static DateTime GetShowTimeForCRM() => showTimeForCRM.Value;
    public static void SetShowTimeForCRM(DateTime time) => showTimeForCRM.Value = time;

    public static int GetSelectSlotNumber() => selectSlotNum.Value;
    public static void SetSelectSlotNumber(int number) => selectSlotNum.Value = number;

    public static string GetUniqueID() => Device.Id;

    public static bool IsAlreadyLogin() => alreadyLogin.Value;
    public static void SetAlreadyLogin() => alreadyLogin.Value = true;
    public static void ResetAlreadyLogin() => alreadyLogin.Value = false;

    /// <summary>Whether the login went through the outside account service.</summary>
    public static bool IsQuindleLogin() => isQuindleLogin.Value;

    public static void LoginSuccess(bool quindleLogin)
    {
        isQuindleLogin.Value = quindleLogin;
        SetAlreadyLogin();
    }

    /// <summary>The access token of the outside account service.</summary>
    public static string GetQuindleAT() => Secrets.Get(TokenKey);
    public static void SetQuindleAT(string token) => Secrets.Set(TokenKey, token);
    public static string GetQuindleId() => Prefs.GetString(AccountIdKey, "");
    public static void SetQuindleId(string id) => Prefs.SetString(AccountIdKey, id);

    public static string GetCookieInfo() => cookie.Value;
    public static void SetCookieInfo(string text) => cookie.Value = text;
    public static bool isValidCookieInfo() => GetCookieInfo().Length > 0;

    /// <summary>Fills the copy in memory; from then on the getters answer from it.</summary>
    public static void GetPrefsData()
    {
        if (isGetData)
            return;

        foreach (var entry in Entries)
            entry.FillCopy();
        langType.Copy = Prefs.GetInt(LangKey, LangPack.SystemLanguage == LangPack.LangType.KOR ? 0 : 1);
        isGetData = true;
    }

    /// <summary>Deletes the settings. The outside account's id and token stay.</summary>
    public static void RemovePrefsData()
    {
        foreach (var entry in Entries)
            entry.Delete();
        isGetData = false;
    }

    public static void RemoveData()
    {
        RemovePrefsData();
        GetPrefsData();
    }

    static Entry<int> Number(string key, int fallback) => new(key, _ => Prefs.GetInt(key, fallback), Prefs.SetInt, Prefs.Delete);

    static Entry<bool> Flag(string key, bool fallback) => new(key, _ => Saved.Flag(key, fallback), Saved.SetFlag, Prefs.Delete);

    static Entry<DateTime> Time(string key) => new(
        key,
        _ => Saved.Value(key, text => DateTime.ParseExact(text, TimePattern, CultureInfo.InvariantCulture), NeverShown),
        (_, time) => Prefs.SetString(key, time.ToString(TimePattern, CultureInfo.InvariantCulture)),
        Prefs.Delete);

    interface IEntry
    {
        void FillCopy();
        void Delete();
    }

    /// <summary>One stored setting and its copy in memory.</summary>
    sealed class Entry<T>(string key, Func<string, T> read, Action<string, T> write, Action<string> delete) : IEntry
    {
        public T Copy = default!;

        public T Value
        {
            get => isGetData ? Copy : read(key);
            set => write(key, Copy = value);
        }

        public void FillCopy() => Copy = read(key);

        public void Delete() => delete(key);
    }
}
