/*
 * Keeps three separately saved things: counters by type, collection pages by id, and the
 * recruiting price. Methods that change one of them write it to the save in the same call.
 * LoadDatas therefore has to run before any change, or a nearly empty state would overwrite the
 * stored one. Changes to the book also refresh the badges.
 */
namespace Gigloom;

/// <summary>What a player builds up over a lifetime: the play counters, the collection book and the recruiting price.</summary>
public sealed class RecordManager : VK_Singleton<RecordManager>
{
    const int LastTraineeID = 10;
    const int IDsPerTeam = 100;

    readonly Dictionary<RecordType, int> m_records = [];

    public Dictionary<int, Collect> CollectMusicians { get; } = [];

    /// <summary>The gold that the next recruit costs.</summary>
    public int MusicianPurchasePrice { get; private set; }

    public int Get(RecordType type) => m_records.GetValueOrDefault(type);

    public void Add(RecordType type, int v)
    {
        // The sum is made as a long and then capped, so adding 1 to 2147483647 leaves it there
        // instead of wrapping to a negative count.
        m_records[type] = int.CreateSaturating((long)Get(type) + v);
        Saved.SetObject(Config.SAVE_RECORD_KEY, m_records.ToDictionary(counter => $"{counter.Key}", counter => counter.Value));
    }

    public void CollectMusician(int MusicianID, long value)
    {
        // A page that already exists is kept, along with its count and its taken reward; only a
        // first gain creates one.
        CollectMusicians.TryAdd(MusicianID, new Collect(MusicianID));
        CollectMusicians[MusicianID].Value += value;
        OnBookChanged();
    }

    public bool isCollectMusician(int muzID) => CollectMusicians.ContainsKey(muzID);

    public Collect? GetCollectMusician(int muzID) => CollectMusicians.GetValueOrDefault(muzID);

    public bool OnRewardCollectMusician(MusicianData? muzData) =>
        muzData is not null && TakeReward(muzData.id, muzData.CollectRewardDia);

    public bool OnRewardCollectLegend(LegendData? legData) =>
        legData is not null && TakeReward(legData.id, legData.CollectReward);

    /// <summary>Whether a reward waits anywhere in the book. The badges ask after every performance.</summary>
    public bool ValidRewardCollectMusician()
    {
        foreach (var page in CollectMusicians.Values)
        {
            if (!page.IsGainReward)
                return true;
        }

        return false;
    }

    /// <summary>Whether a reward waits among a team's musicians. The trainees are team 0 and the legends team 5.</summary>
    public bool ValidRewardTeamCollectMusician(int teamid) =>
        CollectMusicians.Values.Any(page => !page.IsGainReward && page.ID / IDsPerTeam == teamid);

    /// <summary>How many rare musicians and legends were ever gained.</summary>
    public int GetCollectRareMusicnCount() =>
        int.CreateSaturating(CollectMusicians.Values.Where(page => page.ID > LastTraineeID).Sum(page => page.Value));

    /// <summary>Raises the recruiting price after a purchase.</summary>
    public void PurchaseMusician()
    {
        // The increment depends on the price before the raise, so each purchase builds on the
        // last.
        var increment = ConfigTable.GetPurchaseMusicianIncrementPrice(MusicianPurchasePrice);
        MusicianPurchasePrice = int.CreateSaturating((long)MusicianPurchasePrice + increment);
        Prefs.SetInt(Config.SAVE_MUSICIAN_PURCHASE_PRICE_KEY, MusicianPurchasePrice);
    }

    public void LoadDatas()
    {
        LoadRecordDatas();
        LoadCollectMusicianDatas();
        LoadMusicianPurchasePrice();
    }

    public void LoadRecordDatas()
    {
        // Cleared first, so that loading again replaces the counters and leaves no stale ones.
        m_records.Clear();
        foreach (var (type, count) in SavedMembers.Map(Config.SAVE_RECORD_KEY, ReadCounter))
            m_records[type] = count;
    }

    public void LoadCollectMusicianDatas()
    {
        CollectMusicians.Clear();
        // If the save lists an id twice, the first page wins and the later one is ignored.
        foreach (var page in Saved.List(Config.SAVE_RECORD_CAR_COLLECT_KEY, saved => new Collect(saved)))
            CollectMusicians.TryAdd(page.ID, page);
    }

    /// <summary>
    /// The base price is the floor: with a base of 100, a saved 40 gives 100 and a saved 250 stays
    /// 250.
    /// </summary>
    public void LoadMusicianPurchasePrice() =>
        MusicianPurchasePrice =
            Math.Max(ConfigTable.BaseMusicianPurchasePrice, Prefs.GetInt(Config.SAVE_MUSICIAN_PURCHASE_PRICE_KEY));

    static (RecordType, int) ReadCounter(JSONObject saved, string name) => (Util.Parse<RecordType>(name), saved.Count(name));

    /// <summary>
    /// Pays once per page. It returns false, and pays nothing, when the id was never collected or
    /// its reward is already taken.
    /// </summary>
    bool TakeReward(int id, int diamonds)
    {
        if (GetCollectMusician(id) is not { IsGainReward: false } page)
            return false;

        // Set before OnBookChanged, which saves this flag and has the badges look for pages still
        // without it.
        page.IsGainReward = true;
        Wealth.Instance.AddDiamond(diamonds);
        OnBookChanged();
        return true;
    }

    /// <summary>
    /// Saves the whole book, not just the changed page, then updates the badges if they exist.
    /// </summary>
    void OnBookChanged()
    {
        Saved.SetList(Config.SAVE_RECORD_CAR_COLLECT_KEY, CollectMusicians.Values.Select(page => page.getSaveData()));
        NewBadgeManager.RefreshIfShown();
    }
}
