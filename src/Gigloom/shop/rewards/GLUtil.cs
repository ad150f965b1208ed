namespace Gigloom;

/// <summary>The game's rules that belong to no manager: granting rewards, unique keys, the backup record.</summary>
public static partial class GLUtil
{
    /// <summary>In a list of odds this id stands for any artist as drawn, and 12 to 19 for one of that star grade.</summary>
    const int AnyArtistID = 11;

    static int m_uniqueKey;

    /// <summary>Whether a rewarded video is showing; the pause that it causes schedules no reminders.</summary>
    public static bool isShowAd { get; set; }

    /// <summary>Takes the next key for a new musician.</summary>
    public static int UseUniqueKey
    {
        get
        {
            m_uniqueKey++;
            saveUniqueKey();
            return m_uniqueKey;
        }
    }

    /// <summary>The last key handed out. Setting it does not save it.</summary>
    public static int UniqueKey
    {
        get => m_uniqueKey;
        set => m_uniqueKey = value;
    }

    public static void loadUniqueKey() =>
        m_uniqueKey = Prefs.GetInt(Config.SAVE_UNIQUE_KEY) is var key && IsSoundKey(key) ? key : 0;

    /// <summary>No play gets near a billion keys, and counting on from a damaged one could overflow.</summary>
    public static bool IsSoundKey(int key) => key is > 0 and < 1_000_000_000;

    public static void saveUniqueKey() => Prefs.SetInt(Config.SAVE_UNIQUE_KEY, m_uniqueKey);

    /// <summary>Makes sure that no key up to <paramref name="highest"/> is handed out again.</summary>
    public static void ReserveUniqueKeys(int highest) => m_uniqueKey = Math.Max(m_uniqueKey, highest);

    public static float Operator(Operator oper, float x, float y) => oper switch
    {
        Gigloom.Operator.Addition => x + y,
        Gigloom.Operator.Subtraction => x - y,
        Gigloom.Operator.Multiply => x * y,
        Gigloom.Operator.Division => x / y,
        _ => -1,
    };

    /// <summary>Turns an id above 10 from a list of odds into the id of a randomly drawn artist of that grade.</summary>
    public static int ArtistDropMusician(int GradeID)
    {
        int drawn = ConfigTable.GetMergeRareMusicianID();
        return GradeID <= AnyArtistID ? drawn : drawn - drawn % 10 + GradeID % 10;
    }
}
