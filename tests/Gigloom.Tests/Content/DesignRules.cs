/*
 * Checks the content tables against ids, formulas and limits that have to agree across tables.
 * Methods read cells through the loaded content and record a broken rule in the sheet's fault
 * list, mostly by way of Must, so one run can report many problems. They keep no state between
 * calls, yet lean on one another: Ids reports missing rows that other methods index or pair up
 * without a check of their own. An unknown column, or indexing into an empty table, throws instead
 * and ends that method early. Text that doesn't parse as a number reads as 0 in the comparisons.
 */
namespace Gigloom.Tests;

/// <summary>The ids, counts and limits that the code and the screens take for granted.</summary>
internal static class DesignRules
{
    /// <summary>
    /// The order matters: Upgrades pairs these names with the AudienceSkill rows by position, while
    /// Cast only asks that a legend's skill is among them.
    /// </summary>
    private static readonly string[] AudienceBuffs = ["FireEffect", "LightEffect", "FlowerEffect"];
    /// <summary>
    /// Cover leaves these kinds out of what a table must offer, and Rewards refuses them as a quest
    /// or achievement type, since such a goal could never be met.
    /// </summary>
    private static readonly string[] NeverReported =
        ["PlayTeamBuff", "LegendGain", "Tutorial_1", "Tutorial_2", "Tutorial_3", "None"];

    /// <summary>Counts that stop at a top level or a full board.</summary>
    private static readonly string[] RunsOut =
    [
        "PlayerLevelUp", "MergeSectionSlotPurchase", "StageUpgradeGold", "StageUpgradeStick", "StageUpgradeSlot",
        "UpgradeArtist", "UpgradeTeam", "UpgradeOther",
    ];

    public static void Ids(CheckedContent content)
    {
        // An artist whose MusicianID is 101 brings in 101 to 107, so a line is seven consecutive
        // ids. The ten trainees are added on the next line.
        var artistLines = content.Cells("Artists.MusicianID").SelectMany(first => Enumerable.Range(first.Int, 7));
        Exactly("Musicians", UpTo(10).Concat(artistLines));
        // Team 1 in place 1 gives 511 and team 4 in place 3 gives 543, twelve ids in all. Cast
        // takes the team back out of the tens digit.
        Exactly("Legends", UpTo(4).SelectMany(team => UpTo(3).Select(place => 500 + 10 * team + place)));
        Exactly("Stages", Enumerable.Range(0, 5));
        Exactly("Teams", UpTo(4));
        Exactly("Boxes", UpTo(3));
        Exactly("AudienceSkill", UpTo(3));
        Exactly("Tutorials", UpTo(16));
        Exactly("Advertisements", UpTo(11));
        Exactly("Buffs", UpTo(11));
        Exactly("Artists", UpTo(content["Artists"].Rows.Count));
        Exactly("PlayerLevels", UpTo(content["PlayerLevels"].Rows.Count));
        // Upgrade prices are worked out over 99 steps, so fewer than 99 rows is a fault, while a
        // longer table only has to be numbered without gaps.
        Exactly("Enchants", UpTo(Math.Max(99, content["Enchants"].Rows.Count)));

        foreach (string column in (string[])["Buffs.SkillType", "Achievements.Name_ENG", "Shop.InappIdAos"])
            Distinct(content.Cells(column).Where(cell => cell.Text != ""), "not repeat an earlier row's");
        // Compares enum order, not names: only members declared with a value below
        // TeamIncreaseGold are allowed, so moving a member across that point changes what this
        // accepts.
        foreach (var kind in content.Cells("Buffs.SkillType"))
            kind.MustBe([.. Enum.GetValues<SkillType>().Where(buff => buff < SkillType.TeamIncreaseGold)]);
        Cover(content["Achievements"], "Type", content["Achievements"].Rows, Enum.GetNames<AchievementType>(), "no row counts");

        // Require records the ids that are missing, and the rows it didn't return are strays. It
        // finds the first row of an id, so a second row with the same id counts as a stray too.
        void Exactly(string table, IEnumerable<int> ids)
        {
            foreach (var stray in content[table].Rows.Except(content[table].Require(ids)))
                stray["ID"].Must(false, "be one of the ids that the game expects");
        }
    }

    public static void Cast(CheckedContent content)
    {
        foreach (var musician in content["Musicians"].Rows)
        {
            int id = musician.Id;
            // Ids up to 100 are trainees. Above that the digits carry meaning: 203 is team 2,
            // grade 3, followed by 204.
            bool rare = id > 100;
            musician["Type"].MustBe(rare ? "Rare" : "Normal");
            musician["TeamID"].MustBe(id / 100);
            musician["Grade"].MustBe(rare ? id % 10 : 0);
            // Trainee 10 and the seventh musician of a line end their chains with -1, and the
            // others lead to the next id.
            musician["NextID"].MustBe(id == 10 || (rare && id % 10 == 7) ? -1 : id + 1);
            // Dividing by 10 drops the grade, so 101 to 107 all find the artist whose MusicianID
            // is 101. A musician without such an artist must have ArtistID 0.
            var line = content["Artists"].Rows.Find(artist => artist["MusicianID"].Int / 10 == id / 10);
            musician["ArtistID"].MustBe(line?.Id ?? 0);

            // The card's gauges are full at 3000, and measure the two times against the first trainee's.
            musician["BasePopular"].MustLieIn(1, 3000);
            foreach (string time in (string[])["BaseFocus", "BaseHealth"])
                musician[time].MustLieIn(0.1, content["Musicians"].Rows[0][time].Number);
        }

        // The last row stands for the top level, so the rows have to stay in rising order for the
        // totals below to be the largest.
        var top = content["Enchants"].Rows[^1];
        foreach (var artist in content["Artists"].Rows)
        {
            artist["MusicianID"].Must(artist["MusicianID"].Int % 10 == 1, "be a one-star musician");
            artist["TeamID"].MustBe(artist["MusicianID"].Int / 100);
            foreach (var (stat, full) in ((string, double)[])[("Pop", 1), ("Focus", 0.5), ("Health", 1)])
            {
                var rate = artist[$"Increase{stat}Rate"];
                // With a base of 0.2 and a total of 100, a Focus rate of 0.002 ends at 0.4 and
                // passes, while 0.004 ends at 0.6 and is over 0.5. The fault is put on the rate,
                // though the base or the total may be what changed.
                double best = artist[$"Base{stat}"].Number + rate.Number * top[$"TotalArtistIncrease{stat}"].Number;
                rate.Must(best <= full, $"keep the top level within the gauge's {full}");
            }
        }

        foreach (var team in content["Teams"].Rows)
        {
            var members = content["Artists"].Rows.Where(artist => artist["TeamID"].Int == team.Id);
            // The list is compared as text, so the ids must be joined by slashes in the order of
            // the Artists rows, as in 1/2/3.
            team["TeamArtistIDs"].MustBe(string.Join('/', members.Select(artist => artist.Id)));
            team["TeamArtistIDs"].Must(members.Count() is >= 3 and <= 10, "name three to ten artists, as a team buff needs three");
            team["SkillType"].MustBe("TeamIncreaseGold", "TeamIncreaseStick");
        }

        foreach (var legend in content["Legends"].Rows)
        {
            legend["TeamID"].MustBe(legend.Id / 10 % 10);
            legend["Type"].MustBe("Legend");
            legend["SkillType"].MustBe([.. AudienceBuffs]);

            // Only the first stat with a base counts.
            var stat = ((string[])["BasePopBuff", "BaseFocusBuff", "BaseHealthBuff"]).Select(column => legend[column])
                .FirstOrDefault(percent => percent.Number > 0);
            var rise = legend["IncreaseStatBuffRate"];
            // The limit is skipped when no stat has a base or when the first one is BasePopBuff.
            // Otherwise a base of 20 with a rise of 5 passes at MaxLevel 15, which makes 95, and
            // fails at 16, which makes exactly 100.
            rise.Must(stat is not { Column: not "BasePopBuff" } || stat.Number + rise.Number * legend["MaxLevel"].Int < 100,
                "keep the shorter shows or rests below 100% at the top level");
        }

        foreach (var id in content.Cells("Config.MergeRareMusicianIds,FirstMergeRareMusicianIds").SelectMany(ids => ids.Pieces))
            id.Must(id.Int > 100 && id.Int % 10 == 1, "be a one-star artist");
    }

    public static void Upgrades(CheckedContent content)
    {
        var enchants = content["Enchants"].Rows;
        foreach (var buff in content["Buffs"].Rows)
        {
            buff["UseStick"].MustBe(buff["WealthType"].Text == "Stick" ? 1 : 0);
            // The brace is left open in the search so that a placeholder with a format, such as
            // {0:F1}, counts as well.
            buff["ViewFormat"].Must(buff["ViewFormat"].Text.Contains("{0"), "show the value");
            var step = buff["IncrementEnchantPrice"];
            // A step of 0 or more is charged 99 times. A negative step switches to the prices
            // listed in Enchants, of which the largest is the worst case.
            double rise = step.Int >= 0 ? step.Number * 99 : enchants.Max(level => level["OtherBuffEnchantPrice"].Number);
            PriceFits(buff["BaseEnchantPrice"], rise);

            var gain = buff["EnchantIncrementLevel"];
            double total = gain.Number * enchants[^1]["TotalOtherBuffEnchantIncrease"].Number;
            // Only a Subtraction can bring the value down, so other operators pass. A base of 10
            // allows a total of 9 but not 10, which would leave 0.
            gain.Must(buff["Operator"].Text != "Subtraction" || total < buff["BaseValue"].Number, "leave a value above 0");
        }

        foreach (var team in content["Teams"].Rows)
        {
            // Gold upgrades stop at the team's own GoldLimitLevel, whereas the other price on the
            // next line is taken over 99 steps.
            PriceFits(team["BaseEnchantGoldPrice"], team["IncrementEnchantGoldPrice"].Number * team["GoldLimitLevel"].Int);
            PriceFits(team["BaseEnchantPrice"], team["IncrementEnchantPrice"].Number * 99);
        }

        // Zip stops at the shorter side, so a missing or extra skill goes unnoticed here and is
        // left to Ids, which demands exactly three rows.
        foreach (var (skill, buff) in content["AudienceSkill"].Rows.Zip(AudienceBuffs))
        {
            skill["BuffSkillType"].MustBe(buff);
            var coolDown = skill["BaseCoolTime"];
            // At 1 per level the base must be at least 100, as 99 would be used up. A base that
            // isn't a whole number reads as 0 here.
            coolDown.Must(coolDown.Int > skill["EnchantCooltimeIncreaseLevel"].Number * 99, "outlast 99 upgrades");
        }

        // A level-up shows one notice at most: levels 1 and 7 have theirs, and the tutorial teaches a skill at level 3.
        var unlocks = content.Cells("AudienceSkill.UnLockLevel", "Config.QuickMergeButtonOpenLevel").ToList();
        Distinct(unlocks, "not share its level with another unlock");
        unlocks.ForEach(level => level.Must(level.Int is not (1 or 7), "leave levels 1 and 7 to their own notices"));
        // FirstRun starts tutorial step 7 at the level in this same cell, so the last row has to
        // remain the skill that the tutorial teaches.
        content["AudienceSkill"].Rows[^1]["UnLockLevel"].MustBe(3);

        // The sum is compared as a float, where int.MaxValue becomes 2147483648 and neighbours
        // just below are 128 apart. A price of 2147483600 therefore rounds up to the limit and is
        // refused, although it would fit an int.
        static void PriceFits(SheetCell start, double rise) =>
            start.Must((float)(start.Number + rise) < int.MaxValue, "keep the top price within 32 bits");
    }

    public static void Rewards(CheckedContent content)
    {
        var days = content.Config["AttendanceRewardPoolIds"];
        days.Must(days.Pieces.Length == 7, "name seven pools");
        foreach (var pool in PoolsOf(content, days.Pieces).Where(pool => pool["RewardTypes"].Text == "Musician"))
            pool["RewardIDs"].Must(pool["RewardIDs"].Text == "8", "be trainee 8, whose face the calendar shows");
        // The whole cell is compared, not its pieces, so these pools may hold one reward only:
        // Gold/Diamond would be a fault.
        foreach (var pool in PoolsOf(content, days.Pieces.Concat(content.Cells("Quests.RewardPoolID"))))
            pool["RewardTypes"].MustBe("Gold", "Diamond", "MusicianBox", "Musician");

        // A pool named by two levels is in this list twice, which the slot count below relies on,
        // because both levels pay it out.
        var levelPools = PoolsOf(content, content.Cells("PlayerLevels.RewardPoolID")).ToList();
        foreach (var pool in levelPools)
        {
            pool["RewardTypes"].Must(pool["RewardTypes"].Pieces.Length <= PlayerLevelUPPopup.CellCount - 2,
                "fit the level-up dialog beside the gold and the diamonds");
        }

        // A pool that a level shares with a quest or the shop counts as a level's pool and is left
        // out here.
        foreach (var type in content["RewardPools"].Rows.Except(levelPools).SelectMany(pool => pool["RewardTypes"].Pieces))
            type.Must(type.Text != "MergeSlot", "be a level's reward, the only one whose picture shows a board slot");
        foreach (var type in levelPools.SelectMany(pool => pool["RewardTypes"].Pieces))
            type.MustBe("Gold", "Diamond", "TeamStick", "StageSlot", "MergeSlot");
        foreach (var stage in content["Stages"].Rows)
        {
            // The three lists are matched by position: StageSlot in second place takes the second
            // id as its stage and the second value as its number of slots. If the levels grant a
            // stage 3 slots, its base may be 1 to 4, so that it never passes 7.
            int granted = levelPools
                .SelectMany(pool => pool["RewardTypes"].Pieces.Zip(pool["RewardIDs"].Pieces, pool["RewardValues"].Pieces))
                .Where(entry => entry.First.Text == "StageSlot" && entry.Second.Int == stage.Id)
                .Sum(entry => entry.Third.Int);
            stage["TeamID"].MustBe(stage.Id);
            stage["BaseSlotCount"].MustLieIn(1, 7 - granted);
        }

        // Box ids start at 1 and the enum's values at 0, so box 1 must carry the name of the
        // member with value 0.
        foreach (var box in content["Boxes"].Rows)
            box["BoxType"].MustBe((BoxType)(box.Id - 1));
        foreach (var stickBox in content["RewardPools"].Require(401, 402))
            stickBox["RewardValues"].Pieces[0].MustBe(stickBox.Id == 401 ? 50000 : 5000);
        foreach (var amount in content.Cells("Quests.Goal", "Achievements.Goal,RewardValue", "PlayerLevels.Exp"))
            amount.MustLieIn(1, int.MaxValue);
        foreach (var type in content.Cells("Quests.QuestType", "Achievements.Type"))
            type.Must(!NeverReported.Contains(type.Text), "be something that happens in play");
    }

    public static void Shop(CheckedContent content)
    {
        (int Id, string Type, string PriceType, int Ad, string? Pays)[] fixedRows =
        [
            (7, "Gacha", "Diamond", 0, null),
            (8, "Gacha", "AD", 9, null),
            (11, "Event", "Diamond", 0, "MusicianBox"),
            (14, "Other", "AD", 6, "Gold"),
            (15, "Other", "AD", 8, "TeamStick"),
            (16, "Other", "AD", 7, "Diamond"),
            (17, "Event", "Diamond", 0, "Musician"),
            (18, "Event", "Cash", 0, "Musician"),
        ];
        foreach (var row in content["Shop"].Require(fixedRows.Select(row => row.Id)))
        {
            var expected = fixedRows.Single(candidate => candidate.Id == row.Id);
            row["Type"].MustBe(expected.Type);
            row["PriceType"].MustBe(expected.PriceType);
            row["AdId"].MustBe(expected.Ad);
            // Where Pays is null, the comparison holds only if no pool is found, so rows 7 and 8
            // must not name an existing pool.
            row["RewardPoolID"].Must(PoolOf(row)?["RewardTypes"].Text == expected.Pays, $"pay {expected.Pays ?? "nothing"}");
        }

        // The free goods' cells take their pictures by position.
        var others = content["Shop"].Rows.Where(row => row["Type"].Text == "Other").Select(row => row["ID"]).ToList();
        // The order is judged as a whole, so one misplaced row puts a fault on every row of type
        // Other. An empty list reports nothing here, but the missing rows are already recorded
        // above.
        others.ForEach(other => other.Must(others.Select(id => id.Int).SequenceEqual([14, 15, 16]), "list 14, 15 and 16 in order"));

        foreach (var chance in PoolsOf(content, content["Shop"].Require(17).Select(row => row["RewardPoolID"])))
        {
            chance["RewardIDs"].MustBe(10);
            chance["RewardValues"].MustBe(2);
        }

        foreach (var row in content["Shop"].Rows.Where(row => row["Type"].Text is "Diamond" or "Package"))
        {
            var amounts = PoolOf(row)?["RewardValues"];
            int promised = row["OriginalValue"].Int + row["TagText"].Int;
            row["PriceType"].MustBe("Cash");
            row["InappIdAos"].Must(row["InappIdAos"].Text != "", "name a product");
            // A missing pool gives null, for which the comparison is false, so it is reported here
            // as well.
            row["RewardPoolID"].Must(amounts?.Pieces.Length <= 4, "name a pool of one to four entries");
            // The index counts the pool's entries from 0, with -1 also allowed: three entries
            // permit -1 to 2.
            row["LightFrameIndex"].MustLieIn(-1, (amounts?.Pieces.Length ?? 0) - 1);
            // An OriginalValue of 500 with a TagText of 50 needs a pool that pays 550. Several
            // amounts joined by slashes read as 0, so a Diamond row needs a single amount, while a
            // Package is exempt.
            row["OriginalValue"].Must(row["Type"].Text == "Package" || amounts?.Int == promised, "add up to what the pool pays");
            if (row["Type"].Text == "Diamond")
                row["RewardPoolID"].Must(PoolOf(row)?["RewardTypes"].Text == "Diamond", "pay Diamond");
        }

        SheetRow? PoolOf(SheetRow row) => content["RewardPools"].Find(row["RewardPoolID"].Int);
    }

    /// <summary>Every counted quest report ends a step, so the first quests, levels and steps only work together.</summary>
    public static void FirstRun(CheckedContent content)
    {
        foreach (var step in content["Tutorials"].Require(UpTo(6)))
        {
            step["StartLevel"].MustBe(0);
            step["NextID"].MustBe(step.Id + 1);
            // Steps 1 and 2 wait for the two purchases of quest 1, and step 4 for the single
            // fusion of quest 2. Change these types only together with the goals below.
            step["QuestType"].MustBe(step.Id switch { 1 or 2 => "MusicianPurchase", 4 => "MusicianFusion", _ => "None" });
        }

        string firstSkill = content["AudienceSkill"].Rows[^1]["UnLockLevel"].Text;
        // Step 7 picks up at the level where the last audience skill unlocks, compared as text.
        // Later steps have -1 and so name no level of their own.
        foreach (var step in content["Tutorials"].Rows.Where(step => step.Id > 6))
        {
            step["StartLevel"].MustBe(step.Id == 7 ? firstSkill : -1);
            step["KochavaEvent"].MustBe(0, 1);
        }

        foreach (var quest in content["Quests"].Require(1, 2))
        {
            quest["QuestType"].MustBe(quest.Id == 1 ? "MusicianPurchase" : "MusicianFusion");
            quest["Goal"].MustBe(quest.Id == 1 ? 2 : 1);
            quest["TargetID"].MustBe(0);
            quest["NextQuestID"].MustBe(quest.Id + 1);
        }

        foreach (var pool in PoolsOf(content, content["Quests"].Require(1).Select(quest => quest["RewardPoolID"])))
            pool["RewardTypes"].MustBe("Gold", "Diamond");
        // The first level may cost no more than the MergeExp of musician 2, so that amount alone
        // is enough to reach the next level.
        foreach (var second in content["Musicians"].Require(2))
            content["PlayerLevels"].Rows[0]["Exp"].MustLieIn(1, second["MergeExp"].Int);
        // With any base chance above 0, a purchase or fusion could turn out differently from what
        // the first steps count on.
        foreach (var luck in RowsOf("Buffs.SkillType", "MusicianPurchaseTierUp", "DoubleEvolutionFusion"))
            luck["BaseValue"].MustBe(0);

        // A claimable achievement would start its own tutorial steps in the middle of these.
        string[] reported = ["MusicianPurchase", "MusicianFusion", "MusicianGain", "StageStart", "OpenMusicianBox"];
        foreach (var achievement in RowsOf("Achievements.Type", reported))
            achievement["Goal"].Must(achievement["Goal"].Int >= 10, "be out of the first run's reach");

        IEnumerable<SheetRow> RowsOf(string column, params string[] values) =>
            content.Cells(column).Where(cell => values.Contains(cell.Text)).Select(cell => cell.Row);
    }

    /// <summary>The chain meets every kind of quest and then loops, where nothing may ask for what runs out.</summary>
    public static void QuestChain(CheckedContent content)
    {
        var quests = content["Quests"];
        List<SheetRow> chain = [];
        // Stops at an id without a row or at a quest already met, so a looping chain can't run
        // forever. Without quest 1 the chain is empty and Cover reports the kinds as missing.
        for (var quest = quests.Find(1); quest is not null && !chain.Contains(quest); quest = quests.Find(quest["NextQuestID"].Int))
            chain.Add(quest);
        if (chain is [.., var last])
        {
            var loop = quests.Find(last["NextQuestID"].Int);
            last["NextQuestID"].Must(loop is not null, "lead back into the chain, which otherwise stops here");
            // For 1, 2, 3 and back to 2, quests 2 and 3 are checked, while quest 1 comes only once
            // and may ask for something that runs out. If the chain leads nowhere, all are skipped
            // and only the fault above remains.
            foreach (var type in chain.SkipWhile(quest => quest != loop).Select(quest => quest["QuestType"]))
                type.Must(!RunsOut.Contains(type.Text), "be a goal that never runs out, as it comes round again");
        }

        Cover(quests, "QuestType", chain, Enum.GetNames<QuestType>(), "the chain never asks for");
    }

    private static IEnumerable<int> UpTo(int last) => Enumerable.Range(1, last);

    /// <summary>
    /// Ids without a pool are dropped silently, so rules on the result say nothing about them.
    /// Repeated ids give repeated pools, in the order of the cells.
    /// </summary>
    private static IEnumerable<SheetRow> PoolsOf(CheckedContent content, IEnumerable<SheetCell> ids) =>
        ids.Select(id => content["RewardPools"].Find(id.Int)).OfType<SheetRow>();

    /// <summary>Every kind that play reports has one of the rows.</summary>
    private static void Cover(Sheet table, string column, IEnumerable<SheetRow> rows, string[] kinds, string fault)
    {
        // Works on names, so a kind counts as covered as soon as one row spells it exactly. The
        // fault names the file and column but no line, as no row is to blame.
        var missing = kinds.Except(NeverReported).Except(rows.Select(row => row[column].Text));
        table.Faults.AddRange(missing.Select(kind => $"{table.File}, column {column}: {fault} {kind}"));
    }

    /// <summary>
    /// The first cell with a text passes and later ones are faulted. Blank cells would count as
    /// repeats of each other, so callers filter them out where blanks are allowed.
    /// </summary>
    private static void Distinct(IEnumerable<SheetCell> cells, string rule)
    {
        HashSet<string> seen = [];
        foreach (var cell in cells)
            cell.Must(seen.Add(cell.Text), rule);
    }
}
