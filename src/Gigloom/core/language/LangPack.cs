namespace Gigloom;

/// <summary>The texts and the font of the current language.</summary>
public static class LangPack
{
    /// <summary>The member names are the column names of the language table.</summary>
    public enum LangType { KOR, ENG, CHI_S, CHI_T, JPN, SPA, FRE, GER, OutOfIndex }

    public enum LangCode { ko, en, ch_s, ch_t, jp, sp, re, ge, OutOfIndex }

    const string TableName = "Langs";
    const string KeyColumn = "Key";

    static readonly LangType[] Languages = Enum.GetValues<LangType>()[..^1];
    static readonly string[] atlasName = ["Lobby_Text_{0}", "Ingame_Text_{0}"];

    static readonly Dictionary<string, string> _fontNames = Languages.ToDictionary(
        language => $"{language}", language => language is LangType.KOR or LangType.ENG ? "NanumSquareBold" : "NotoSans-Bold");

    static readonly Dictionary<string, Font> mFonts = [];
    static Dictionary<string, string?> mDictionary = [];
    static string[]? _Header;
    static string mLanguage = "";
    static bool isLoadTable;

    public static LangType langType => (LangType)PrefsManager.GetLang();
    public static LangCode langCode => (LangCode)PrefsManager.GetLang();

    /// <summary>By language name.</summary>
    public static Dictionary<string, Font> fonts => mFonts;

    /// <summary>Key to text. Setting it to null makes the next look-up load the table again.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static Dictionary<string, string?> dictionary
    {
        get
        {
            if (!isLoadTable)
                LoadTable(isLocal: false);
            return mDictionary;
        }
        set
        {
            mDictionary = value ?? [];
            isLoadTable = value is not null;
        }
    }

    /// <summary>The language that a first run starts in.</summary>
    internal static LangType SystemLanguage => Device.Language.Split('-', '_') switch
    {
        ["ko", ..] => LangType.KOR,
        ["ja", ..] => LangType.JPN,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => LangType.CHI_T,
        ["zh", ..] => LangType.CHI_S,
        _ => LangType.ENG,
    };

    /// <summary>The text of the key, or the key itself when the table lacks it.</summary>
    public static string Get(string key)
    {
        if (dictionary.TryGetValue(key, out var text))
            return Util.GetUTF16Encoding(text) ?? "";

        Journal.Missing("text", key);
        return key;
    }

    /// <summary>The text of the key with {0}, {1}... filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> arguments) => string.Format(Get(key), arguments);

    public static bool ContainsKey(string key) => mDictionary.ContainsKey(key);

    public static Font? GetFont() => mFonts.GetValueOrDefault(mLanguage);

    /// <summary>Loads the built-in table. A first run also picks its language from the system's here.</summary>
    public static void LoadLocalTable(string fileName)
    {
        Load(LoadLocalData, fileName);
        if (!Prefs.Has(PrefsManager.LangKey))
            ChangeLangType(SystemLanguage);
    }

    public static void LoadTable(bool isLocal)
    {
        if (isLocal)
            LoadLocalTable(TableName);
        else
            LoadTable(TableName);
    }

    /// <summary>Prefers a downloaded table to the built-in one.</summary>
    public static void LoadTable(string fileName) => Load(LoadFile, fileName);

    public static void ChangeLangType(LangType langType)
    {
        PrefsManager.SetLangType((int)langType);
        LoadTable(isLocal: true);
        Announce();
    }

    /// <summary>Toggles between Korean and English.</summary>
    public static void ChangeLangType()
    {
        PrefsManager.ToggleLang();
        LoadTable(isLocal: false);
        Announce();
        foreach (var pattern in atlasName)
        {
            foreach (var language in Languages.Where(language => language != langType))
                ResourcesManager.UnloadAtlasTexture(string.Format(pattern, language));
        }
    }

    public static void LoadFont()
    {
        mFonts.Clear();
        foreach (var (language, name) in _fontNames)
        {
            if (Resources.Load<Font>(name) is { } font)
                mFonts[language] = font;
        }
    }

    public static void LoadLocalData(string name) => TextRows.Read(Resources.Load<string>(name), '\t', ParseData);

    public static void LoadFile(string name) =>
        TextRows.Read(AssetCache.ReadText(name) ?? Resources.Load<string>(name), '\t', ParseData);

    public static bool ParseData(string[] inputData, int lineCount) =>
        TextRows.Route(inputData, lineCount, ref _Header, VarifyKey, Parse);

    /// <summary>Whether a row that starts with this cell is read.</summary>
    public static bool VarifyKey(string? keyValue) => !string.IsNullOrEmpty(keyValue);

    /// <summary>Files a row's text in the current language; the first row of a key wins.</summary>
    public static void Parse(string[] inputData)
    {
        if (_Header is null || inputData.Length < _Header.Length)
            return;

        var key = "";
        var texts = new string?[Languages.Length];
        for (var i = 0; i < _Header.Length; i++)
        {
            if (_Header[i] == KeyColumn)
                key = inputData[i];
            else
                texts[(int)Util.Parse<LangType>(_Header[i])] = inputData[i];
        }
        mDictionary.TryAdd(key, texts.ElementAtOrDefault((int)langType)?.Replace("\\n", "\n"));
    }

    static void Load(Action<string> read, string fileName)
    {
        if (!isLoadTable)
            LoadFont();
        mDictionary.Clear();
        read(fileName);
        _Header = null;
        isLoadTable = true;
        mLanguage = $"{langType}";
        ApplyFont();
    }

    /// <summary>Labels without a font of their own follow the default one.</summary>
    static void ApplyFont()
    {
        Font.Default = GetFont() ?? Font.Default;
        Font.Script = langType switch
        {
            LangType.JPN => Script.Japanese,
            LangType.CHI_S => Script.SimplifiedChinese,
            LangType.CHI_T => Script.TraditionalChinese,
            _ => Script.Korean,
        };
    }

    static void Announce() => Scenes.Broadcast<ILanguageListener>(listener => listener.OnChangeLang());
}
