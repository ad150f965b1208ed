namespace Gigloom.Playtest;

/// <summary>
/// Everyone the player owns at the end of a frame. Whoever came or went since the frame before needs a cause, and every cause
/// needs its musician. Causes are read from their other traces (a counter, a price, a dialog), never from the roster.
/// </summary>
sealed class Census
{
    /// <summary>In place of the id of a musician that came and went within the frame.</summary>
    const int Unseen = 0;

    /// <summary>Shop rows whose musicians are told by the reward dialog, since their pool does not say what they gave.</summary>
    static readonly int[] AnnouncedOffers = [SpecialChancePopup.ShopID, SuperGiftBoxPopup.ShopID];

    readonly Dictionary<int, int> idsByKey =
        Owned.DistinctBy(each => each.UniqueKey).ToDictionary(each => each.UniqueKey, each => each.Data.id);
    readonly MusicianBox[] boxes = [.. BoxManager.Instance.MusicianBoxes];
    readonly PopupUI[] dialogs = [.. PopupUI.popupStack];
    readonly int[] purchases = [.. ShopTable.Datas.Select(row => ShopStorageManager.Instance.Get(row)?.count ?? 0)];
    readonly int lastKey = GLUtil.UniqueKey;
    readonly int merges = RecordManager.Instance.Get(RecordType.MusicianMerge);
    readonly long recruits = Recruits;
    readonly int level = GLUser.Instance.Level;
    readonly long gold = Wealth.Instance.Gold;
    readonly QuestData? quest = QuestManager.Instance.CurrentQuestData;
    readonly DateTime attended = AttendanceManager.Instance.LastTime;
    readonly int fingerprint = Fingerprint();

    public static IEnumerable<Musician> Owned => MusicianManager.Instance.Musicians
        .Concat(StorageManager.Instance.StorageDatas.Select(item => item.musician).OfType<Musician>());

    // Either figure alone may have stopped at its greatest value.
    static long Recruits => RecordManager.Instance.MusicianPurchasePrice + AchievementManager.Instance.Datas
        .Where(goal => goal.Data.Type == AchievementType.MusicianPurchase).Sum(goal => (long)goal.value);

    /// <summary>The census of the frame that has just ended.</summary>
    /// <exception cref="PlaytestException">It differs from this one without cause.</exception>
    public Census Next()
    {
        if (Fingerprint() == fingerprint)
            return this;

        var next = new Census();
        next.Explain(this);
        return next;
    }

    // Most frames change none of this, and need no new census.
    static int Fingerprint()
    {
        var hash = new HashCode();
        void AddAll<T>(IReadOnlyList<T> items)
        {
            for (var i = 0; i < items.Count; i++)
                hash.Add(items[i]);
        }

        AddAll(MusicianManager.Instance.Musicians);
        AddAll(StorageManager.Instance.StorageDatas);
        AddAll(BoxManager.Instance.MusicianBoxes);
        AddAll(PopupUI.popupStack);
        var records = RecordManager.Instance;
        return HashCode.Combine(hash.ToHashCode(), GLUtil.UniqueKey, records.Get(RecordType.MusicianMerge),
            records.MusicianPurchasePrice, GLUser.Instance.Level, QuestManager.Instance.CurrentQuestData);
    }

    void Explain(Census before)
    {
        List<int> came = [.. idsByKey.Except(before.idsByKey).Select(each => each.Value)];
        List<int> went = [.. before.idsByKey.Except(idsByKey).Where(one => !WasSold(one.Key, before)).Select(one => one.Value)];
        for (var unseen = lastKey - before.lastKey - came.Count; unseen > 0; unseen--)
        {
            came.Add(Unseen);
            went.Add(Unseen);
        }

        // A counter at its greatest value counts no more.
        var merged = merges < int.MaxValue ? merges - before.merges : went.Count / 2;
        var unpaired = went.Where(id => id != Unseen).CountBy(id => id).Count(group => group.Value % 2 == 1);
        if (went.Count != 2 * merged || unpaired > went.Count(id => id == Unseen))
            throw new PlaytestException($"Musicians vanished without cause: [{string.Join(' ', went)}] went in {merged} merges.");

        List<Arrival> due =
        [
            .. Gifts(before).Select(gift => new Arrival($"gift of {gift}", id => id == gift)),
            .. Enumerable.Repeat(new Arrival("merge", id => went.Exists(from => MergesInto(from, id))), merged),
            .. before.boxes.Except(boxes).Select(box => new Arrival($"box {box.Data.id}", box.Data.RewardCarIDs.Contains)),
            .. Enumerable.Repeat(new Arrival("recruit", id => id <= 2), recruits > before.recruits ? 1 : 0),
        ];
        if (came.Count != due.Count || !Match(came, due))
        {
            var causes = string.Join(", ", due.Select(arrival => arrival.Cause));
            throw new PlaytestException($"Those who appeared, [{string.Join(' ', came)}], do not fit the causes [{causes}].");
        }
    }

    bool WasSold(int key, Census before) => before.dialogs.OfType<SellPopup>().Any(question =>
        question is { IsClosing: true, SellMusician: { } sold } && sold.UniqueKey == key
        && gold >= long.CreateSaturating((Int128)before.gold + sold.Data.SellGold));

    /// <summary>The ids that the frame's rewards, purchases and draws promise.</summary>
    IEnumerable<int> Gifts(Census before)
    {
        var opened = dialogs.Except(before.dialogs).ToList();
        List<RewardPoolData?> pools =
        [
            quest != before.quest ? RewardPoolTable.GetData(before.quest!.RewardPoolID) : null,
            .. Enumerable.Range(before.level + 1, level - before.level)
                .Select(reached => RewardPoolTable.GetData(PlayerLevelTable.GetData(reached)!.RewardPoolID)),
            .. ShopTable.Datas.Where((row, i) => purchases[i] > before.purchases[i] && !AnnouncedOffers.Contains(row.id))
                .Select(row => row.RewardPoolData),
        ];
        if (attended != before.attended)
        {
            var times = opened.OfType<BonusRewardPopup>().Select(bonus => int.Parse(bonus.Data.BonusValue)).FirstOrDefault(1);
            var gift = RewardPoolTable.GetData(ConfigTable.AttendanceRewardPoolIds[AttendanceManager.Instance.Index - 1]);
            pools.AddRange(Enumerable.Repeat(gift, times));
        }

        return
        [
            .. pools.OfType<RewardPoolData>().SelectMany(MusiciansOf),
            .. opened.OfType<CharacterGachaPopup>().SelectMany(draw => draw.Data.Results, (_, drawn) => drawn.Data.id),
            .. opened.OfType<RewardPopup>().Where(reward => reward.Data.muzData is not null)
                .SelectMany(reward => Enumerable.Repeat(reward.Data.muzData!.id, Math.Max(1, reward.Data.Count))),
        ];
    }

    static IEnumerable<int> MusiciansOf(RewardPoolData pool) => Enumerable.Range(0, pool.RewardTypes.Length)
        .Where(i => pool.RewardTypes[i] == RewardType.Musician)
        .SelectMany(i => Enumerable.Repeat(pool.RewardIDs[i], pool.RewardValues[i]));

    // A trainee may skip a grade, and the last trainee becomes any artist.
    static bool MergesInto(int from, int result) => from switch
    {
        Unseen => true,
        < MusicianData.TopTraineeID => result == from + 1 || result == from + 2,
        MusicianData.TopTraineeID => MusicianTable.GetData(result)?.Type == GradeType.Rare,
        _ => result == from + 1,
    };

    static bool Match(List<int> came, List<Arrival> due) => due.Count == 0 || came.Distinct().Any(id =>
    {
        List<int> others = [.. came];
        return (id == Unseen || due[0].Fits(id)) && others.Remove(id) && Match(others, due[1..]);
    });

    sealed record Arrival(string Cause, Func<int, bool> Fits);
}
