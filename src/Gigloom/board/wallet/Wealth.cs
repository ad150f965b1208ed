/*
 * Keeps every balance in memory and writes it to the preferences on each change. An Add or Use
 * call updates the balance, then a Save method stores it; listeners hear through one event per
 * currency. Loading happens once, inside the constructor that the first read of Instance runs, and
 * raises no event. RollingBalance doesn't listen to the events: it polls Balance each frame.
 */
namespace Gigloom;

/// <summary>The wallet: gold, diamonds and each team's glow sticks. It loads on first use and saves every change.</summary>
public sealed class Wealth : Nullable
{
    const long StartingGold = 5000;

    static Wealth? s_instance;

    readonly Dictionary<int, long> m_stageStick = [];

    /// <summary>
    /// Runs before s_instance is assigned, so nothing called while loading may read Instance; it
    /// would start building another wallet.
    /// </summary>
    Wealth() => LoadLocalDatas();

    public event Action? ChangeGold;
    public event Action? ChangeDiamond;

    /// <summary>Raised with the id of the team whose sticks changed.</summary>
    public event Action<int>? OnChangeStageStick;

    public static Wealth Instance => s_instance ??= new Wealth();

    public long Gold { get; private set; }
    public long Diamond { get; private set; }

    public long GetStageStick(int id) => m_stageStick.GetValueOrDefault(id);

    /// <param name="team">Whose sticks; the other currencies belong to no team.</param>
    public long Balance(WealthType type, int team = 0) =>
        type switch { WealthType.Gold => Gold, WealthType.Dia => Diamond, WealthType.Stick => GetStageStick(team), _ => 0 };

    /// <summary>
    /// The quest is credited with the full v even when Sum stops at the limit: at 10 below
    /// long.MaxValue, adding 25 raises Gold by 10 but reports 25.
    /// </summary>
    public void AddGold(long v)
    {
        Gold = Sum(Gold, v);
        SaveGoldData();
        QuestManager.Instance.AddQuestValue(QuestType.GainGold, v);
    }

    public void AddDiamond(int v)
    {
        Diamond = Sum(Diamond, v);
        SaveDiamondData();
    }

    /// <summary>
    /// The quest is told before the balance moves, the reverse of AddGold, so code reacting to it
    /// still reads the old stick count.
    /// </summary>
    public void AddStageStick(int id, int v)
    {
        QuestManager.Instance.AddQuestValue(QuestType.GainStick, v, id);
        SetStageStick(id, Sum(GetStageStick(id), v));
    }

    /// <summary>Spends an amount, or nothing when the balance is short.</summary>
    /// <param name="id">The team, for sticks.</param>
    public bool Use(WealthType type, int id, int v) => type switch
    {
        WealthType.Gold => UseGold(v),
        WealthType.Dia => UseDiamond(v),
        WealthType.Stick => UseStick(id, v),
        _ => false,
    };

    public bool UseGold(long v)
    {
        // An exact amount passes: 100 gold covers a price of 100 and leaves 0. A refusal neither
        // saves nor raises the event.
        if (Gold < v)
            return false;

        Gold -= v;
        SaveGoldData();
        return true;
    }

    public bool UseDiamond(int v)
    {
        if (Diamond < v)
            return false;

        Diamond -= v;
        SaveDiamondData();
        return true;
    }

    public bool UseStick(int id, long v)
    {
        if (!m_stageStick.TryGetValue(id, out long sticks) || sticks < v)
            return false;

        SetStageStick(id, sticks - v);
        return true;
    }

    /// <summary>
    /// Listeners run before the write, so they see the new Gold while the preference still holds
    /// the old one. SetStageStick saves first.
    /// </summary>
    public void SaveGoldData()
    {
        ChangeGold?.Invoke();
        Saved.SetLong(Config.SAVE_GOLD_KEY, Gold);
    }

    public void SaveDiamondData()
    {
        ChangeDiamond?.Invoke();
        Saved.SetLong(Config.SAVE_CASH_KEY, Diamond);
    }

    /// <summary>
    /// Rewrites the whole list, with counts as text because ReadSticks parses them from text;
    /// change both together.
    /// </summary>
    public void SaveStageStick() => Saved.SetList(
        Config.SAVE_TEAM_STICK_KEY,
        m_stageStick.Select(team => new Dictionary<string, object> { ["ID"] = team.Key, ["Value"] = team.Value.ToString() }));

    public void LoadLocalDatas()
    {
        LoadGoldData();
        LoadDiamondData();
        LoadStick();
    }

    /// <summary>
    /// Has tells a saved 0 from no save, so a player who spent everything isn't given the starting
    /// gold again.
    /// </summary>
    public void LoadGoldData() => Gold = Saved.Has(Config.SAVE_GOLD_KEY) ? Saved.Long(Config.SAVE_GOLD_KEY) : StartingGold;

    public void LoadDiamondData() => Diamond = Saved.Long(Config.SAVE_CASH_KEY);

    /// <summary>
    /// The first entry for a team wins: saved counts of 30 and then 50 load as 30. Teams missing
    /// from the save then get 0, and saved teams missing from the table are kept.
    /// </summary>
    public void LoadStick()
    {
        m_stageStick.Clear();
        foreach (var (team, sticks) in Saved.List(Config.SAVE_TEAM_STICK_KEY, ReadSticks))
            m_stageStick.TryAdd(team, sticks);
        foreach (var team in TeamTable.Datas)
            m_stageStick.TryAdd(team.id, 0);
    }

    /// <summary>Stops at the largest balance, where a plain sum would turn negative.</summary>
    static long Sum(long balance, long amount) => long.CreateSaturating((Int128)balance + amount);

    /// <summary>
    /// Accepts 0, gives null for a negative count, and throws on text that isn't a whole number.
    /// </summary>
    static (int Team, long Sticks)? ReadSticks(JSONObject entry) =>
        long.Parse(entry.Text("Value")) is >= 0 and var sticks ? (entry.Count("ID"), sticks) : null;

    void SetStageStick(int id, long sticks)
    {
        m_stageStick[id] = sticks;
        SaveStageStick();
        OnChangeStageStick?.Invoke(id);
    }
}
