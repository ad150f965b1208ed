/*
 * Checks the tables cell by cell, first for form and then for what the cells refer to. Types runs
 * the column lists below through number and enum tests, Lists compares lists that belong together,
 * and References looks ids up in the tables they point to. Faults are recorded on the cells and
 * nothing stops at the first, so a bad cell can be reported by more than one method. A column is
 * tested only if a list or a call here names it, so a new column has to be added by hand.
 */
using System.Text.RegularExpressions;

namespace Gigloom.Tests;

/// <summary>What a cell must look like, and that what it points at in another table is there.</summary>
internal static partial class CellRules
{
    /// <summary>
    /// Each entry is a table and its columns, in the form that CheckedContent.Cells splits. ID
    /// columns are absent because Types collects them from the tables itself.
    /// </summary>
    private static readonly string[] Integers =
    [
        "Musicians.BasePopular,ArtistID,TeamID,NextID,MergeExp,SellGold,Grade,CollectRewardDia",
        "Stages.TeamID,BaseGainGold,BaseGainStick,EnchantGoldBasePrice,EnchantStickBasePrice,BaseSlotCount",
        "AudienceSkill.BaseCoolTime,BaseValue,UnLockLevel",
        "Teams.BaseEnchantGoldPrice,IncrementEnchantGoldPrice,BaseEnchantPrice,IncrementEnchantPrice,GoldLimitLevel",
        "PlayerLevels.Exp,RewardPoolID,RewardGold,RewardCash",
        "Config.StageSlotPrice,MaxStageGoldEnchant,MaxStageStickEnchant,MaxArtistEnchant,BaseMusicianPurchasePrice",
        "Config.QuickMergeButtonOpenLevel",
        "Enchants.StageIncreaseGold,StageIncreaseTeamStick,StageEnchantGoldPrice,StageEnchantTeamStickPrice,FreeStickValue",
        "Enchants.OtherBuffEnchantPrice,PartsBuffEnchantDiaPrice,ArtistEnchantGoldPrice,ArtistEnchantTeamStickPrice",
        "Buffs.BaseEnchantPrice,IncrementEnchantPrice,MaxEnchant,ViewRate,UseStick,Index,UnLockLevel",
        "Quests.Goal,TargetID,NextQuestID",
        "Achievements.TargetID,Goal,GoalIncrease,RewardValue",
        "Shop.Price,Index,OriginalValue,RewardPoolID,AdId,PurchaseLimitValue,LightFrameIndex",
        "Legends.TeamID,MaxLevel,CollectReward",
        "Tutorials.StartLevel,NextID,KochavaEvent",
    ];

    /// <summary>
    /// Kept apart from Integers because these cells are tested piece by piece: 1/2 is no whole
    /// number, but its pieces 1 and 2 are.
    /// </summary>
    private static readonly string[] IntegerLists =
    [
        "RewardPools.RewardIDs,RewardValues",
        "Boxes.RewardCarIDs",
        "Teams.TeamArtistIDs",
        "Config.MergeRareMusicianIds,FirstMergeRareMusicianIds,MergeLegendMusicianIds,AttendanceRewardPoolIds",
        "Config.SponsorLowDropMusicianIds,SponsorHighDropMusicianIds,CharacterGachaMusicianIds,CharacterGacha10MusicianIds",
        "Enchants.OtherBuffEnchantPrice_Stick",
        "Config.RandomRewardIds,HeartGoldBuffTimes,SuperGiftBoxMusicianAmount,SpeedUpTimeRange",
        "Config.PurchaseMusicianPriceRanges,PurchaseMusicianIncrementPrices",
    ];

    /// <summary>
    /// The pattern for these has no sign, so a column that may go below zero does not belong here.
    /// </summary>
    private static readonly string[] Decimals =
    [
        "Musicians.BaseFocus,BaseHealth",
        "Stages.EnchantGoldLevel,EnchantStickLevel",
        "AudienceSkill.EnchantCooltimeIncreaseLevel",
        "Artists.BasePop,BaseFocus,BaseHealth,IncreasePopRate,IncreaseFocusRate,IncreaseHealthRate",
        "Teams.BaseTeamBuffValue,AdditionalTeamBuffValue",
        "Enchants.TotalArtistIncreasePop,TotalArtistIncreaseFocus,TotalArtistIncreaseHealth",
        "Enchants.TotalTeamBuffEnchantIncrease,TotalOtherBuffEnchantIncrease",
        "Buffs.BaseValue,EnchantIncrementLevel",
        "Shop.IconScale",
        "Legends.BaseSkillRate,IncreaseSkillBuff,BasePopBuff,BaseFocusBuff,BaseHealthBuff,IncreaseStatBuffRate",
    ];

    /// <summary>
    /// Cells are split into pieces before the test, so a list such as RewardTypes can stand beside
    /// columns of one name. The allowed names come from the enum itself, and a new member needs no
    /// change here.
    /// </summary>
    private static readonly (Type Kind, string[] Columns)[] Enums =
    [
        (typeof(GradeType), ["Musicians.Type", "Legends.Type"]),
        (typeof(MusicianType), ["Musicians.MusicianType"]),
        (typeof(BoxType), ["Boxes.BoxType"]),
        (typeof(AudienceSkillType), ["AudienceSkill.AudienceSkillType"]),
        (typeof(WealthType), ["AudienceSkill.Wealth", "Buffs.WealthType"]),
        (typeof(SkillType), ["AudienceSkill.BuffSkillType", "Teams.SkillType", "Buffs.SkillType", "Legends.SkillType"]),
        (typeof(RewardProvideType), ["RewardPools.RewardProvideType"]),
        (typeof(RewardType), ["RewardPools.RewardTypes"]),
        (typeof(Operator), ["Buffs.Operator"]),
        (typeof(UpgradeTab), ["Buffs.UpgradeTab"]),
        (typeof(BuffData.EnchantData), ["Buffs.EnchantData"]),
        (typeof(QuestType), ["Quests.QuestType", "Tutorials.QuestType"]),
        (typeof(AchievementType), ["Achievements.Type"]),
        (typeof(ShopMenuType), ["Shop.Type"]),
        (typeof(PriceType), ["Shop.PriceType"]),
        (typeof(PurchaseLimitType), ["Shop.PurchaseLimitType"]),
        (typeof(TutorialType), ["Tutorials.TutorialType"]),
    ];

    public static void Types(CheckedContent content)
    {
        var ids = content.Tables.Values.Where(table => table.Columns.Contains("ID")).SelectMany(table => table["ID"]);
        var listed = content.Cells(IntegerLists).SelectMany(list => list.Pieces);
        // Writing the int back and comparing the text is stricter than parsing: 007, 7.5 and
        // 2147483648 all fail, as no int is written like that.
        foreach (var cell in ids.Concat(content.Cells(Integers)).Concat(listed))
            cell.Must($"{cell.Int}" == cell.Text, "be a whole number of 32 bits");
        // Looking an id up must lead back to its own row; if two rows have id 4, the later one
        // finds the earlier and is reported.
        foreach (var id in ids)
            id.Must(id.Row.Sheet.Find(id.Int) == id.Row, "not repeat an earlier row's id");
        // 0.5 and 3 pass; .5, -1 and 1e3 do not.
        foreach (var cell in content.Cells(Decimals))
            cell.Must(PlainNumber().IsMatch(cell.Text), "be a number written like 0.5");
        foreach (var (kind, columns) in Enums)
        {
            foreach (var cell in content.Cells(columns).SelectMany(list => list.Pieces))
                cell.MustBe([.. Enum.GetNames(kind)]);
        }
    }

    public static void Lists(CheckedContent content)
    {
        var config = content.Config;
        // Single throws unless exactly one other column starts with the stem, so a new Config
        // column ending in Rates needs one partner, and no third column may share its stem.
        foreach (string rates in config.Sheet.Columns.Where(column => column.EndsWith("Rates")))
        {
            // A list of rates belongs to the other column that shares its stem: SpeedUpTimeRates to SpeedUpTimeRange.
            string values = config.Sheet.Columns.Single(column => column != rates && column.StartsWith(rates[..^"Rates".Length]));
            Odds(config[values], config[rates]);
        }

        foreach (var box in content["Boxes"].Rows)
            Odds(box["RewardCarIDs"], box["BaseRewardCarRates"]);
        foreach (var pool in content["RewardPools"].Rows)
        {
            // Piece n of each of the four lists describes entry n, so the lengths must agree in a
            // Normal pool too, though its rates need not sum to 1.
            Paired(pool["RewardTypes"], pool["RewardIDs"], pool["RewardValues"], pool["RewardRates"]);
            if (pool["RewardProvideType"].Text == "Normal")
                continue;
            Odds(pool["RewardTypes"], pool["RewardRates"]);
            pool["RewardProvideType"].Must(pool["RewardTypes"].Pieces.Length > 1, "be Normal in a pool of one entry");
        }

        var bounds = config["PurchaseMusicianPriceRanges"];
        int[] prices = [.. bounds.Pieces.Select(bound => bound.Int)];
        Paired(bounds, config["PurchaseMusicianIncrementPrices"]);
        // Equal neighbours pass because sorting leaves them in place: 100/100/300 is accepted,
        // 300/100 is not.
        bounds.Must(prices.SequenceEqual(prices.Order()), "ascend");
        bounds.Must(prices[0] <= config["BaseMusicianPurchasePrice"].Int, "start at or below the base price");
        foreach (var sticks in content.Cells("Enchants.OtherBuffEnchantPrice_Stick"))
        {
            sticks.Must(sticks.Pieces.Length == 4, "have a piece for each team");
            // A negative price marks a team that does not pay, and 0 counts as paying: -1/-1/20/-1
            // passes, 0/-1/20/-1 does not.
            sticks.Must(sticks.Pieces.Count(price => price.Int >= 0) == 1, "name one paying team");
        }
    }

    public static void References(CheckedContent content)
    {
        // The none argument is the one number that may stand without a row: -1 passes here,
        // whereas 0 would have to be a musician's id. It differs between columns, so check it when
        // adding one.
        Refer("Musicians", none: -1, "Musicians.NextID");
        Refer("Musicians", none: null, "Artists.MusicianID", "Config.MergeRareMusicianIds,FirstMergeRareMusicianIds");
        Refer("Artists", none: 0, "Musicians.ArtistID");
        Refer("Artists", none: null, "Teams.TeamArtistIDs");
        Refer("Teams", none: null, "Artists.TeamID", "Legends.TeamID");
        Refer("RewardPools", none: null, "Quests.RewardPoolID", "Config.AttendanceRewardPoolIds");
        Refer("RewardPools", none: 0, "PlayerLevels.RewardPoolID", "Shop.RewardPoolID");
        Refer("Quests", none: 0, "Quests.NextQuestID");
        Refer("Tutorials", none: -1, "Tutorials.NextID");
        Refer("Advertisements", none: 0, "Shop.AdId");
        Refer("PlayerLevels", none: null, "AudienceSkill.UnLockLevel", "Buffs.UnLockLevel", "Config.QuickMergeButtonOpenLevel");
        Refer("Enchants", none: null, "Buffs.MaxEnchant", "PlayerLevels.ID");
        Refer("Enchants", none: null, "Config.MaxStageGoldEnchant,MaxStageStickEnchant,MaxArtistEnchant");

        Range(10, "Boxes.RewardCarIDs");
        Range(3, "Config.MergeLegendMusicianIds");
        // In a draw, 11 to 17 stand for an artist of one to seven stars.
        Range(17, "Config.SponsorLowDropMusicianIds,SponsorHighDropMusicianIds");
        Range(17, "Config.CharacterGachaMusicianIds,CharacterGacha10MusicianIds");

        foreach (var pool in content["RewardPools"].Rows)
        {
            // Zip stops at the shorter list, so surplus pieces go unseen here; Lists reports the
            // unequal lengths.
            foreach (var (type, id) in pool["RewardTypes"].Pieces.Zip(pool["RewardIDs"].Pieces))
            {
                // A type that has no table and is not MergeSlot leaves its id unchecked.
                if (TableOfReward(type.Text) is { } table)
                    id.MustName(content[table]);
                else if (type.Text == "MergeSlot")
                    id.MustBe(0);
            }
        }

        foreach (var target in content.Cells("Quests.TargetID").Where(target => target.Int != 0))
        {
            // Zeros were filtered out above, so a target that reaches the else branch always fails
            // there; MustBe serves to word the fault.
            if (TableOfTarget(target.Row["QuestType"].Text) is { } table)
                target.MustName(content[table]);
            else
                target.MustBe(0);
        }

        // Achievements hear of sales and merges without the musician, and of a box only whether it was a trainee box.
        foreach (var target in content.Cells("Achievements.TargetID").Where(target => target.Int > 0))
        {
            string type = target.Row["Type"].Text;
            // The order of these cases matters. Sales and fusions must be caught before the table
            // is used, since TableOfTarget answers Musicians for them, which suits quests alone. A
            // buff id without a row fails the pattern of the third case and falls to the last,
            // which reports the missing row.
            if (type == "OpenMusicianBox")
                target.MustBe(1, 2);
            else if (type is "MusicianSell" or "MusicianFusion" || TableOfTarget(type) is not { } table)
                target.MustBe(0);
            else if (table == "Buffs" && content[table].Find(target.Int) is { } buff)
                target.Must(buff["UpgradeTab"].Text == "Other", "name a buff of the Other tab, the only ones counted");
            else
                target.MustName(content[table]);
        }

        // The comparison is by text, so with none left null no number is excused and even 0 must
        // name a row.
        void Refer(string table, int? none, params string[] columns)
        {
            foreach (var id in content.Cells(columns).SelectMany(list => list.Pieces).Where(id => id.Text != $"{none}"))
                id.MustName(content[table]);
        }

        void Range(int highest, string columns)
        {
            foreach (var id in content.Cells(columns).SelectMany(list => list.Pieces))
                id.MustLieIn(1, highest);
        }
    }

    /// <summary>
    /// Null means that the reward's id is not a row's id, which References then treats by type.
    /// </summary>
    private static string? TableOfReward(string type) => type switch
    {
        "StageSlot" => "Stages",
        "MusicianBox" => "Boxes",
        "Musician" => "Musicians",
        "TeamStick" => "Teams",
        _ => null,
    };

    /// <summary>
    /// Takes the names of both QuestType and AchievementType, so a name found in both leads to the
    /// same table. Where the two differ in what they count, the caller has to part them before
    /// asking.
    /// </summary>
    private static string? TableOfTarget(string type) => type switch
    {
        "MusicianSell" or "MusicianFusion" or "MusicianGain" or "MusicianRareGain" => "Musicians",
        "MusicianPlay" or "StageStart" => "Musicians",
        "StageUpgradeGold" or "StageUpgradeStick" or "StageUpgradeSlot" => "Stages",
        "UpgradeArtist" => "Artists",
        "UpgradeTeam" or "GainStick" => "Teams",
        "UpgradeOther" => "Buffs",
        _ => null,
    };

    private static void Paired(SheetCell first, params SheetCell[] others)
    {
        foreach (var other in others)
            other.Must(other.Pieces.Length == first.Pieces.Length, $"have as many pieces as {first.Column}");
    }

    /// <summary>
    /// The lengths are compared first because a rate belongs to the value at its own place; the
    /// values themselves are not looked at.
    /// </summary>
    private static void Odds(SheetCell values, SheetCell rates)
    {
        Paired(values, rates);
        rates.Must(rates.Pieces.All(rate => PlainNumber().IsMatch(rate.Text)), "hold numbers written like 0.5");
        // The tolerance is there because decimal fractions are inexact in binary: ten times 0.1
        // adds up to 0.9999999999999999. A real gap such as 0.5/0.4 is far outside it.
        rates.Must(Math.Abs(rates.Pieces.Sum(rate => rate.Number) - 1) < 1e-6, "sum to 1");
    }

    [GeneratedRegex(@"^\d+(\.\d+)?$")]
    private static partial Regex PlainNumber();
}
