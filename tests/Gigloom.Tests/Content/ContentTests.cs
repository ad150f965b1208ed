/*
 * Runs the content rules twice over: on the content as it stands, where no fault may turn up, and
 * on copies with one thing spoilt, where a given fault must. AssertSound does the first and
 * AssertReported the second, and both go through FaultsOf, which applies the rules to a
 * CheckedContent and returns its list of faults. The copies are spoilt in memory by the edit
 * callback, so the files stay untouched. Rules that look up sprites or skeletons have to run
 * inside one of Game's Run methods.
 */
namespace Gigloom.Tests;

public sealed class ContentTests
{
    /// <summary>
    /// No rule stops the ones after it, so each must cope with cells that an earlier one has
    /// already reported, or the tests with bad content end in an exception instead of a fault.
    /// </summary>
    private static readonly Action<CheckedContent>[] TableRules =
    [
        CellRules.Types, CellRules.Lists, CellRules.References,
        DesignRules.Ids, DesignRules.Cast, DesignRules.Upgrades, DesignRules.Rewards, DesignRules.Shop, DesignRules.FirstRun,
        DesignRules.QuestChain,
        AmountRules.Income, AmountRules.Totals,
    ];

    private static readonly Action<CheckedContent>[] LanguageRules = [TextRules.Translations, TextRules.Keys, TextRules.Glyphs];
    /// <summary>
    /// Figures is left out because it runs under RunWithoutScene in a test of its own, so
    /// AssertReported does not try it on bad cells.
    /// </summary>
    private static readonly Action<CheckedContent>[] ArtRules = [AssetRules.Pictures, AssetRules.Effects];

    [Fact]
    public void The_tables_hold_what_the_game_relies_on() => AssertSound(TableRules);

    [Fact]
    public void Every_text_is_whole_in_eight_languages() =>
        Game.RunEmpty(static _ => AssertSound(LanguageRules));

    [Fact]
    public void Every_key_that_the_code_names_has_a_text() => AssertSound(SourceRules.Keys);

    [Fact]
    public void Every_text_is_used() => AssertSound(SourceRules.Uses);

    [Theory]
    [InlineData("Common_Maybe")]
    [InlineData("Stat_Charm")]
    [InlineData("LostPopup_Des")]
    public void A_key_that_nothing_uses_is_reported(string key)
    {
        // The callback runs for each file and reads lines[1] in all of them, so every file needs a
        // line after its header. In text/common.tsv the first row's key gives way to the unused
        // one, and the rest of the row stays from the tab on.
        var content = new CheckedContent((file, lines) =>
            lines[1] = file == "text/common.tsv" ? key + lines[1][lines[1].IndexOf('\t')..] : lines[1]);

        Assert.Contains(FaultsOf(content, [SourceRules.Uses]), fault => fault.Contains($"'{key}' must be used"));
    }

    [Fact]
    public void The_sprites_and_effects_that_the_tables_name_exist() =>
        Game.RunEmpty(static _ => AssertSound(ArtRules));

    [Fact]
    public void Every_musician_has_a_figure_with_all_its_animations() =>
        Game.RunWithoutScene(Saves.New, static _ => AssertSound(AssetRules.Figures));

    [Fact]
    public void Every_musician_has_a_voice() => AssertSound(AssetRules.Voices);

    [Fact]
    public void A_bad_cell_is_reported_by_file_row_and_column() => Game.RunEmpty(static _ =>
    {
        // The arguments are the file, the row's first cell, the column, the bad text and the start
        // of the rule's wording. Each call loads the content afresh, so one bad cell cannot hide
        // behind another.
        AssertReported("tables/Quests.tsv", "9", "RewardPoolID", "77777", "name a row of tables/RewardPools.tsv");
        AssertReported("tables/Quests.tsv", "1", "Goal", "3", "be 2");
        AssertReported("tables/Boxes.tsv", "1", "BaseRewardCarRates", "0.5/0.4", "sum to 1");
        AssertReported("tables/Boxes.tsv", "2", "RewardCarIDs", "7.5", "be a whole number of 32 bits");
        AssertReported("tables/RewardPools.tsv", "401", "RewardIDs", "1/2", "have as many pieces");
        AssertReported("tables/Enchants.tsv", "99", "ArtistEnchantGoldPrice", "2147483648", "be a whole number of 32 bits");
        AssertReported("tables/Stages.tsv", "1", "EnchantGoldLevel", ".5", "be a number written like 0.5");
        AssertReported("tables/Stages.tsv", "4", "EnchantGoldLevel", "2000000", "keep the best show's gold");
        AssertReported("tables/Stages.tsv", "4", "EnchantStickLevel", "2000000", "keep the best show's sticks");
        AssertReported("tables/RewardPools.tsv", "307", "RewardValues", "500000000", "not overflow");
        AssertReported("tables/Stages.tsv", "0", "BaseSlotCount", "7", "lie between");
        AssertReported("tables/Stages.tsv", "2", "StickSpriteName", "icon_stick_polka", "have the sprite");
        AssertReported("tables/AudienceSkill.tsv", "1", "SkinName", "smoke", "have the skeleton");
        AssertReported("tables/Buffs.tsv", "2", "WealthType", "Pearls", "be Gold or");
        AssertReported("tables/Buffs.tsv", "2", "SubDescKey", "Nowhere", "have the text");
        AssertReported("tables/FAQ.tsv", "3", "Desc_GER", "", "be translated");
        AssertReported("tables/Quests.tsv", "100", "NextQuestID", "0", "lead back into the chain");
        AssertReported("tables/Quests.tsv", "95", "QuestType", "StageUpgradeSlot", "be a goal that never runs out");
        AssertReported("tables/Achievements.tsv", "8", "TargetID", "5", "be 0");
        AssertReported("tables/Achievements.tsv", "7", "TargetID", "3", "be 1 or 2");
        AssertReported("tables/Achievements.tsv", "15", "TargetID", "6", "name a buff of the Other tab");
        AssertReported("tables/Buffs.tsv", "3", "SkillType", "TeamIncreaseGold", "be AutoFusion or");
        AssertReported("tables/Legends.tsv", "512", "IncreaseStatBuffRate", "10", "keep the shorter shows");
        AssertReported("tables/Tutorials.tsv", "10", "StartLevel", "5", "be -1");
        AssertReported("tables/Shop.tsv", "21", "RewardPoolID", "514", "pay Diamond");
        AssertReported("tables/Shop.tsv", "3", "LightFrameIndex", "4", "lie between -1 and 3");
        AssertReported("tables/RewardPools.tsv", "1010", "RewardTypes", "MergeSlot", "be a level's reward");
        // Rows of the text files are found by their key, which is their first cell as the id is in
        // a table.
        AssertReported("text/common.tsv", "Common_Level", "FRE", "Niv. {1}", "have the English text's placeholders");
        AssertReported("text/common.tsv", "Common_OK", "JPN", "[FF0000]OK", "have the English text's placeholders");
        AssertReported("text/common.tsv", "Common_OK", "SPA", "ตกลง", "do without U+0E15");
        AssertReported("text/tables.tsv", "StageName_0", "Key", "Common_OK", "not repeat text/common.tsv");
    });

    [Theory]
    [InlineData("tables/FAQ.tsv", "", "tables/FAQ.tsv line 2: a row must follow the header")]
    [InlineData("tables/Achievements.tsv", "17", "tables/Achievements.tsv, column Type: no row counts HeartBallonTouch")]
    [InlineData("tables/Quests.tsv", "13", "tables/Quests.tsv, column QuestType: the chain never asks for MusicianSell")]
    public void A_table_that_lacks_what_the_game_needs_is_reported(string file, string id, string fault)
    {
        // With no id every row goes; else that row counts plays instead of its own kind.
        var content = new CheckedContent((name, lines) =>
        {
            // The first column whose name ends in Type, or -1 if there is none. It is worked out
            // for each file, but used just for the one being changed.
            int kind = Array.FindIndex(lines[0].Split('\t'), column => column.EndsWith("Type"));
            // Testing the name in the loop's condition leaves the other files alone. Rows are
            // blanked rather than removed, since the callback cannot shorten the array it is
            // given.
            for (int line = 1; name == file && line < lines.Length; line++)
            {
                string[] cells = lines[line].Split('\t');
                if (id == "")
                    lines[line] = "";
                else if (cells[0] == id)
                    lines[line] = string.Join('\t', cells.Select((cell, column) => column == kind ? "MusicianPlay" : cell));
            }
        });

        // The whole fault must match here, unlike in AssertReported, where its start and a part of
        // it are enough.
        Assert.Contains(fault, FaultsOf(content, TableRules));
    }

    /// <summary>
    /// The keys are single letters so that the joined result also shows their order and any
    /// repeats. The last case expects none: keys put together at run time, picture names and plain
    /// text must not be taken for keys.
    /// </summary>
    [Theory]
    [InlineData("""LangPack.Format("A", 1) + LangPack.Get(won ? "B" : "C")""", "ABC")]
    [InlineData("""Dialog<X>("A", x => [Body("B"), Lettered(Palette.Buy, "C", x.Go), Price("icon", x.Go, "D")])""", "ABCD")]
    [InlineData("""TabStrip(TabType.Shop, ("A", "icon"), ("B", ""))""", "AB")]
    [InlineData("""LangPack.Get("Stem_" + id) + LangPack.Get($"Stem_{id}") + Icon("picture") + mail.Body("text")""", "")]
    public void Keys_are_found_in_code(string code, string keys) => Assert.Equal(keys, string.Concat(SourceRules.KeysIn(code)));

    private static void AssertReported(string file, string id, string column, string bad, string rule)
    {
        // Set by the callback, which the constructor runs while reading the files, so it holds the
        // row by the time the assertion uses it.
        int row = 0;
        var content = new CheckedContent((name, lines) =>
        {
            if (name != file)
                return;
            // The tab keeps id 1 from matching row 10. An id that is not there gives -1, and the
            // next statement then throws, so a stale id cannot go unnoticed.
            row = Array.FindIndex(lines, line => line.StartsWith($"{id}\t"));
            string[] cells = lines[row].Split('\t');
            // A misspelt column gives -1 and throws in the same way.
            cells[Array.IndexOf(lines[0].Split('\t'), column)] = bad;
            lines[row] = string.Join('\t', cells);
        });

        Assert.Contains(
            FaultsOf(content, [.. TableRules, .. LanguageRules, .. ArtRules]),
            fault => fault.StartsWith($"{file} line {row + 1} ") && fault.Contains($"column {column}: '{bad}' must {rule}"));
    }

    private static void AssertSound(params Action<CheckedContent>[] rules)
    {
        var faults = FaultsOf(new CheckedContent(), rules);
        // Distinct shortens the message when several rules report the same fault; the count before
        // it is of all faults.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    private static List<string> FaultsOf(CheckedContent content, Action<CheckedContent>[] rules)
    {
        // The rules add to the content's own list, so a CheckedContent used twice would keep the
        // faults of its first run; the callers pass a new one each time.
        foreach (var rule in rules)
            rule(content);
        return content.Faults;
    }
}
