/*
 * Checks that the largest amounts the tables can lead to still fit the types that hold them.
 * Income combines the top-level buffs into the best show and tests each stage's gold, sticks and
 * offline gold against it. Totals does the same for prices, rewards, experience and achievement
 * goals. A fault lands on a cell that drives the amount, and the products are taken in double, so
 * that an excess shows instead of wrapping round.
 */
namespace Gigloom.Tests;

/// <summary>
/// The amounts that the game works out from several cells, each taken with everything at its top level. A single cell's
/// range is <see cref="CellRules"/>' business, and that of the upgrade prices <see cref="DesignRules.Upgrades"/>'.
/// </summary>
internal static class AmountRules
{
    /// <summary>
    /// A Goal and GoalIncrease that total 200,000 reach 2,000,000,000 after this many claims, which
    /// fits an int; 220,000 would not.
    /// </summary>
    private const int MostClaims = 10_000;
    private const int Performers = Config.MAX_STAGE_FREE_SLOT + Config.MAX_STAGE_PAY_SLOT;

    /// <summary>A stage's values pass through a float on the way to its preview, which is exact up to here.</summary>
    private const double ExactInFloat = 1 << 24;

    public static void Income(CheckedContent content)
    {
        var enchants = content["Enchants"].Rows;
        // The highest level must be the last row: its Total columns are read as they stand, while
        // Sum adds up the StageIncrease columns of all rows.
        var top = enchants[^1];
        var star = content["Musicians"].Rows.MaxBy(musician => musician["BasePopular"].Number)!;
        double quickest = content.Cells("Musicians.BaseFocus").Min(seconds => seconds.Number);
        double team = content["Teams"].Rows.Max(row => row["BaseTeamBuffValue"].Number
            + row["AdditionalTeamBuffValue"].Number * top["TotalTeamBuffEnchantIncrease"].Number);
        // Bonuses are added before they multiply: 0.5 and 0.3 make a factor of 1.8, not 1.95.
        double everyone = 1 + team + 0.01 * Config.TEAMBUFF_MAX_MUSICIAN_COUNT + Cheer("FireEffect");
        double goldFactor = everyone + Config.ARTIST_MAX_STAT_POP + Best("Slogan") + Cheer("FlowerEffect");
        double stickFactor = everyone + Config.TEAMBUFF_THE_STAGE_ADD_VALUE + Best("Panletter") + Cheer("LightEffect");

        foreach (var stage in content["Stages"].Rows)
        {
            var (goldStep, stickStep) = (stage["EnchantGoldLevel"], stage["EnchantStickLevel"]);
            double gold = stage["BaseGainGold"].Number + goldStep.Number * Sum("StageIncreaseGold");
            double sticks = stage["BaseGainStick"].Number + stickStep.Number * Sum("StageIncreaseTeamStick");
            double show = (star["BasePopular"].Number * goldFactor + gold) * Config.CONST_HEARTBALLOON_GOLDBUFF_VALUE;
            // The stage's own gold has the tighter limit of 16,777,216, as a float cannot hold
            // 16,777,217; the show need only fit an int.
            goldStep.Must(gold <= ExactInFloat && show <= int.MaxValue, "keep the best show's gold from overflowing");
            stickStep.Must(sticks <= ExactInFloat && sticks * stickFactor <= int.MaxValue,
                "keep the best show's sticks from overflowing");

            // A century of mornings and evenings, each with the best bonus, and nothing spent.
            double night = Performers * (show / quickest + gold) * Config.CONST_MAX_OFFLINE_REWARD_HOUR * 3600
                * (1 + Best("OfflineRewardRateUp")) * BestBonus(content);
            goldStep.Must(night * 2 * 36_500 < long.MaxValue, "keep the offline gold from overflowing the wallet");
        }

        double Sum(string column) => enchants.Sum(level => level[column].Number);

        // Rows that share a SkillType add up, and a type without rows gives 0, which leaves the
        // factors as they were.
        double Best(string buff) => content["Buffs"].Rows.Where(row => row["SkillType"].Text == buff).Sum(row =>
            row["BaseValue"].Number + row["EnchantIncrementLevel"].Number * top["TotalOtherBuffEnchantIncrease"].Number);

        // The buff scales the skill of the same name: a buff of 0.5 on a base value of 2 gives 3.
        double Cheer(string buff) => (1 + Best(buff))
            * content["AudienceSkill"].Rows.Where(row => row["BuffSkillType"].Text == buff).Sum(row => row["BaseValue"].Number);
    }

    public static void Totals(CheckedContent content)
    {
        var (bounds, steps) = (content.Config["PurchaseMusicianPriceRanges"], content.Config["PurchaseMusicianIncrementPrices"]);
        bounds.Must(bounds.Pieces[^1].Number + steps.Pieces.Max(step => step.Number) <= int.MaxValue,
            "keep the top recruiting price from overflowing");

        // The amount alone may fit and still fail here: 500,000,000 under a fivefold bonus is
        // 2,500,000,000, past the end of an int.
        foreach (var amount in content.Cells("RewardPools.RewardValues").SelectMany(values => values.Pieces))
            amount.Must(amount.Number * BestBonus(content) <= int.MaxValue, "not overflow under a video's bonus");

        double richestMerge = content.Cells("Musicians.MergeExp").Max(exp => exp.Number);
        foreach (var exp in content.Cells("PlayerLevels.Exp"))
            exp.Must(exp.Number + richestMerge <= int.MaxValue, "not overflow with one more merge");

        foreach (var achievement in content["Achievements"].Rows)
        {
            var step = achievement["GoalIncrease"];
            step.Must((achievement["Goal"].Number + step.Number) * MostClaims <= int.MaxValue,
                "keep thousands of claims from overflowing the goal");
        }
    }

    private static double BestBonus(CheckedContent content) => content.Config["RandomRewardIds"].Pieces.Max(times => times.Number);
}
