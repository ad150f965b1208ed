/*
 * Turns reward pools into granted rewards and gives each kind of reward its name and icon.
 * ReceiveRewardPool resolves a pool into entries by its provide type, pays each through
 * ReceiveReward and returns a merged list for display. ReceiveReward passes the payment on to the
 * manager that owns that kind of goods. A stick box is itself a pool, so granting one leads back
 * into ReceiveRewardPool.
 */
namespace Gigloom;

partial class GLUtil
{
    /// <summary>
    /// Selects the rare pool and the super icon; any other id gets the mini pool and the plain
    /// icon.
    /// </summary>
    const int RareStickBoxID = 1;

    /// <summary>The part of a split amount that follows the rates; chance deals out the rest.</summary>
    const float SplitByRates = 0.8f;

    /// <summary>
    /// Together with SplitByRates this must make 1, or the shares no longer add up to the amount
    /// being split.
    /// </summary>
    const float SplitByChance = 0.2f;

    /// <summary>Grants a pool and lists what was granted, summed by type and id.</summary>
    /// <param name="count">The number of draws, or the multiplier of an amount that is split.</param>
    /// <param name="extraCount">Added to an amount that is split.</param>
    public static List<RewardResult> ReceiveRewardPool(RewardPoolData? data, int count = 1, int extraCount = 0)
    {
        // A null pool falls to the last arm and gives an empty list. For a split, a first value of
        // 100 with count 3 and extraCount 50 makes 3 * 100 + 50 = 350. Normal ignores both
        // numbers.
        var rewards = data?.rewardProvideType switch
        {
            RewardProvideType.Normal => EveryEntry(data),
            RewardProvideType.Random => DrawEntries(data, count),
            RewardProvideType.UnifiedRandom => SplitAmount(data, extraCount + count * data.RewardValues[0]),
            _ => [],
        };

        var granted = new List<RewardResult>();
        // Normal and Random deliver lazy sequences, so a draw happens as the loop reaches it.
        // Walking through the sequence a second time would draw again.
        foreach (var reward in rewards)
        {
            ReceiveReward(reward);
            // Payment comes first, with the reward's own value; merging then only changes the
            // list. Two draws of 5 sticks for one team are paid as 5 and 5 and listed as 10.
            if (granted.Find(earlier => earlier.RewardType == reward.RewardType && earlier.ID == reward.ID) is { } same)
                same.Value += reward.Value;
            else
                granted.Add(reward);
        }
        return granted;
    }

    public static void ReceiveReward(RewardResult? result)
    {
        if (result != null)
            ReceiveReward(result.RewardType, result.ID, result.Value);
    }

    /// <summary>
    /// The meaning of id depends on the type: a stage, grade, box, musician, team or stick box.
    /// Types without a case grant nothing.
    /// </summary>
    public static void ReceiveReward(RewardType type, int id, int value)
    {
        switch (type)
        {
            case RewardType.StageSlot:
                Repeat(value, () => StageManager.Instance.AddStageSlot(id, isFree: true));
                break;
            case RewardType.MergeSlot:
                Repeat(value, () => GLUser.Instance.AddMergeSectionSlot((GradeType)id, 0, isFree: true));
                // Redraws the merge section once after all slots are added, and only if it is on
                // screen.
                MergeSectionUI.Shown?.Init();
                break;
            case RewardType.Diamond:
                Wealth.Instance.AddDiamond(value);
                break;
            case RewardType.Gold:
                Wealth.Instance.AddGold(value);
                break;
            case RewardType.MusicianBox:
                Repeat(value, () => BoxManager.Instance.AddBox(BoxTable.GetData(id)));
                break;
            case RewardType.Musician:
                Repeat(value, () => MusicianManager.Instance.AddToBoard(id));
                break;
            case RewardType.TeamStick:
                Wealth.Instance.AddStageStick(id, value);
                break;
            case RewardType.StickBox:
                int pool = id == RareStickBoxID ? Config.REWARDID_STICKBOX_RARE : Config.REWARDID_STICKBOX_MINI;
                // Each box is drawn separately. The inner result is dropped, so the caller's list
                // names the box and not the sticks that came out of it.
                Repeat(value, () => ReceiveRewardPool(RewardPoolTable.GetData(pool)));
                break;
        }
    }

    /// <summary>
    /// Boxes and musicians take their names from their table rows, and a missing row gives null.
    /// Other types share one text for all ids, except stick boxes, whose key includes the id.
    /// </summary>
    public static string? GetRewardName(RewardType type, int id) => type switch
    {
        RewardType.MusicianBox => BoxTable.GetData(id)?.name,
        RewardType.Musician => MusicianTable.GetData(id)?.name,
        RewardType.StickBox => LangPack.Get($"RewardType_{type}_{id}"),
        _ => LangPack.Get($"RewardType_{type}"),
    };

    /// <summary>A reward's sprite. That of a board cell still has a {0} for the caller to fill with a team id.</summary>
    public static string? GetRewardIcon(RewardType type, int id) => type switch
    {
        RewardType.StageSlot => "icon_reward_slot",
        RewardType.MergeSlot => "cha_bottom_{0}",
        RewardType.Diamond => "icon_reward_dia",
        RewardType.Gold => "icon_reward_gold",
        RewardType.MusicianBox => BoxTable.GetData(id)?.IconFileName,
        RewardType.Musician => MusicianTable.GetData(id)?.RewardIconName,
        RewardType.TeamStick => TeamTable.GetData(id)?.StickFileName,
        RewardType.StickBox => id == RareStickBoxID ? "icon_reward_stick_box_super" : "icon_reward_stick_box",
        _ => null,
    };

    /// <summary>A reward's sprite on the quest bar; empty or null when it has none.</summary>
    public static string? GetQuestRewardSmallIcon(RewardType type, int id) => type switch
    {
        RewardType.Diamond => "quest_icon_dia",
        RewardType.Gold => "quest_icon_gold",
        RewardType.MusicianBox => "quest_icon_box",
        RewardType.Musician when id is >= 8 and <= 10 => $"quest_icon_lv{id}",
        RewardType.StageSlot or RewardType.MergeSlot or RewardType.Item => "",
        _ => null,
    };

    static IEnumerable<RewardResult> EveryEntry(RewardPoolData pool) =>
        Enumerable.Range(0, pool.RewardTypes.Length).Select(pool.Entry).Where(entry => entry.RewardType != RewardType.None);

    /// <summary>
    /// A draw that hits nothing yields no entry, so the result can be shorter than the number of
    /// draws.
    /// </summary>
    static IEnumerable<RewardResult> DrawEntries(RewardPoolData pool, int draws)
    {
        for (int draw = 0; draw < draws; draw++)
        {
            int hit = WeightedDraw.Index(pool.RewardRates);
            if (hit != WeightedDraw.Nothing)
                yield return pool.Entry(hit);
        }
    }

    /// <summary>
    /// Each entry gets 80% of its rate for certain, plus a random part of the remaining 20%. The
    /// types and ids must be at least as long as the rates, which set the number of shares.
    /// </summary>
    static List<RewardResult> SplitAmount(RewardPoolData pool, int total)
    {
        var shares = new List<RewardResult>();
        float byChance = pool.RewardRates.Sum(rate => SplitByChance * rate);
        float chanceLeft = 1;
        int dealt = 0;
        for (int i = 0; i < pool.RewardRates.Length; i++)
        {
            bool last = i == pool.RewardRates.Length - 1;
            // The last entry takes all the luck that is left, so the parts add up to 1. Rolls of
            // 0.5 and 0.5 over three entries give 0.5, 0.25 and 0.25.
            float luck = last ? chanceLeft : chanceLeft * Dice.Value;
            chanceLeft -= luck;

            int amount = (int)((SplitByRates * pool.RewardRates[i] + byChance * luck) * total);
            // The cast cuts off fractions, and the last share makes up for them. Splitting 101 at
            // rates 0.5 and 0.5 with a first roll of 0.25 gives 45 (from 45.45), then 55 (from
            // 55.55), which is raised to 101 - 45 = 56.
            if (last)
                amount = Math.Max(amount, total - dealt);
            dealt += amount;
            shares.Add(new RewardResult(pool.RewardTypes[i], pool.RewardIDs[i], amount));
        }
        return shares;
    }

    /// <summary>
    /// Zero or a negative number of times grants nothing.
    /// </summary>
    static void Repeat(int times, Action grant)
    {
        for (int i = 0; i < times; i++)
            grant();
    }
}
