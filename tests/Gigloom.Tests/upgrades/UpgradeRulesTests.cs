/*
 * Checks the rules behind upgrades without a scene: team buffs, buff and stage prices, slots,
 * legend merges and the bars on a card. Tests call the managers directly and, where a price
 * depends on the table, put in their own EnchantTable rows before asking for it. Two tests use a
 * second callback to check the state again after a restart.
 */
namespace Gigloom.Tests;

public sealed class UpgradeRulesTests
{
    /// <summary>
    /// A positive number is an artist joining and a negative one leaving; -1 as the result means
    /// the buff is off. Ten performers are seven more than the trio, but the extra points stop at
    /// 5. Removing artist 4, who never joined, changes nothing.
    /// </summary>
    [Theory]
    [InlineData("1 1 1 2 2", -1)]
    [InlineData("1 2 4", -1)]
    [InlineData("1 2 3 -2", -1)]
    [InlineData("1 2 3", 0)]
    [InlineData("1 2 3 3 -3 -4", 0)]
    [InlineData("1 1 2 2 3 3", 3)]
    [InlineData("1 1 1 1 1 1 1 1 2 3", 5)]
    public void A_team_buff_needs_its_three_artists_and_grows_with_further_performers(string comingsAndGoings, int extraPoints) =>
        Game.RunWithoutScene(Saves.Beginner, _ =>
        {
            var teams = TeamBuffManager.Instance;
            var buff = teams.GetTeamBuff(1)!;
            foreach (var id in comingsAndGoings.Split(' ').Select(int.Parse))
            {
                var artist = new Artist(ArtistTable.GetData(Math.Abs(id))!);
                if (id > 0)
                    teams.ArtistAddData(1, artist);
                else
                    teams.ArtistRemoveData(1, artist);
            }

            Assert.Equal(extraPoints >= 0, buff.IsActive);
            // Each extra performer adds 0.01, so six artists give 0.03 on top. While the buff is
            // off the total is just its plain value.
            Assert.Equal(buff.Value + 0.01f * Math.Max(0, extraPoints), buff.TotalValue, 5);
            teams.Clear();
            Assert.Empty(teams.GetActiveTeamBuffs());
        });

    /// <summary>
    /// At level 10 a step of 50 gives 100 + 10 * 50 = 600. A step of -1 turns to the table: 100 +
    /// 30 = 130, or the diamond price of 7 alone. With sticks, the first entry of "-1/-1/0/9" that
    /// is not -1 is the third, so team 3 pays 0. At the maximum level the price is -1.
    /// </summary>
    [Theory]
    [InlineData(""" "IncrementEnchantPrice":50 """, 600, -1)]
    [InlineData(""" "IncrementEnchantPrice":-1 """, 130, -1)]
    [InlineData(""" "IncrementEnchantPrice":-1,"EnchantData":"PartsBuffEnchantDiaPrice" """, 7, -1)]
    [InlineData(""" "UseStick":1 """, 0, 3)]
    [InlineData(""" "MaxEnchant":10 """, -1, -1)]
    public void A_buff_is_priced_by_the_rule_that_its_row_names(string columns, int price, int payingTeam) =>
        Game.RunWithoutScene(Saves.Beginner, _ =>
        {
            // The buff is at level 10, so its next level is looked up as row 11.
            new EnchantTable().InsertData(
            [
                new("""
                    {"ID":11,"OtherBuffEnchantPrice":30,"PartsBuffEnchantDiaPrice":7,"OtherBuffEnchantPrice_Stick":"-1/-1/0/9"}
                    """),
            ]);
            var row = new JSONObject("""
                {"SkillType":"Slogan","WealthType":"Gold","Operator":"Addition","UpgradeTab":"Support","EnchantData":"None",
                 "BaseEnchantPrice":100,"MaxEnchant":99}
                """);
            // The case's columns are laid over the defaults, so a column named in both takes the
            // case's value.
            foreach (var (column, cell) in new JSONObject($"{{{columns}}}").Data!)
                row.Data![column] = cell;
            var data = new BuffData();
            data.Init(row);

            var buff = new Buff(data, level: 10);

            Assert.Equal((price, payingTeam), (buff.GetEnchantPrice(), buff.UseStickID));
        });

    [Fact]
    public void A_stage_takes_its_price_from_the_level_left_and_its_gain_from_the_level_reached() =>
        Game.RunWithoutScene(Saves.Beginner, static _ =>
        {
            // Only level 1 has a row, so a stage that reaches it can go no further.
            new EnchantTable().InsertData(
            [
                new("""{"ID":1,"StageIncreaseGold":3,"StageEnchantGoldPrice":111,"StageEnchantTeamStickPrice":22}"""),
            ]);
            var (street, dome) = (StageManager.Instance.GetStage(0)!, StageManager.Instance.GetStage(1)!);
            var gained = dome.Data.BaseGainGold + (int)Math.Floor(dome.Data.EnchantGoldLevel * 3);
            Assert.Equal((dome.Data.EnchantGoldBasePrice, gained), (dome.GetEnchantGoldPrice(), dome.GetNextEnchantGoldValue()));

            Assert.True(street.EnchantGold() && dome.EnchantGold());

            // After one upgrade the street stage takes its price from the gold column and the dome
            // from the stick column, though both are asked through the same method.
            Assert.Equal((111, 22, gained), (street.GetEnchantGoldPrice(), dome.GetEnchantGoldPrice(), dome.GoldValue));
            Assert.Equal(-1, dome.GetNextEnchantGoldValue());
            Assert.False(dome.EnchantGold());
        });

    [Fact]
    public void A_stage_opens_seven_free_and_three_paid_slots_and_only_the_paid_ones_count_as_progress() =>
        Game.RunWithoutScene(Saves.Beginner,
            static _ =>
            {
                // Ten free and ten paid slots are asked for; those beyond 7 and 3 must be turned
                // away.
                for (var i = 0; i < 20; i++)
                    StageManager.Instance.AddStageSlot(2, isFree: i % 2 == 0);
                StageManager.Instance.SelectStage(2);
            },
            static _ =>
            {
                var stage = StageManager.Instance.selectStage;
                Assert.Equal((2, 7, 3), (stage.Data.id, stage.FreeStageSlotCount, stage.PayStageSlotCount));
                var achievements = AchievementManager.Instance.Datas;
                Assert.Equal(3, achievements.Single(goal => goal.Data.Type == AchievementType.StageUpgradeSlot).value);
            });

    [Fact]
    public void Merging_legends_fills_a_team_without_wasting_a_merge() => Game.RunWithoutScene(Saves.Beginner,
        static _ =>
        {
            var guitarist = new Musician(MusicianTable.GetData(207)!);
            var merges = 0;
            while (LegendManager.Instance.MergeLegend(guitarist, null) is not null)
                merges++;
            // MergeLegend returns null once nothing can grow. A merge spent on a legend already at
            // its maximum would push the count above the sum of the levels.
            Assert.Equal(LegendTable.Datas.Where(legend => legend.TeamID == 2).Sum(legend => legend.MaxLevel), merges);
        },
        static _ =>
        {
            Assert.True(LegendManager.Instance.IsCheckTeamMax(2));
            var legend = LegendManager.Instance.GetLegendStageBuffType(2, StatType.Focus)!;
            Assert.Equal(legend.Data.BaseFocusBuff + legend.Data.IncreaseStatBuffRate * legend.Data.MaxLevel, legend.BuffValue);
            Assert.Null(LegendManager.Instance.GetLegendStageBuffType(1, StatType.Focus));
        });

    /// <summary>
    /// Pop fills towards 3000, so 1500 is half. For health and focus less is better: a quarter of
    /// the reference value leaves 0.75, and twice the value stops at 0.
    /// </summary>
    [Theory]
    [InlineData(StatType.Pop, 1500, 0.5f)]
    [InlineData(StatType.Health, 0.25f, 0.75f)]
    [InlineData(StatType.Focus, 2, 0)]
    public void A_cards_bar_grows_to_the_latest_value_even_while_the_clock_stands(StatType stat, float size, float share) =>
        Game.RunWithoutScene(Saves.Beginner, player =>
        {
            var bars = GaugeUI.CardBars(GaugeType.Profile, 500);
            bars.Object.Parent = Scenes.Root;
            // The bars are laid out in the numeric order of StatType, so the stat serves as the
            // index.
            var gauge = bars.Object.AllBelow<GaugeUI>()[(int)stat];
            var slowest = MusicianTable.GetData(1)!;
            var unit = stat switch { StatType.Pop => 1, StatType.Focus => slowest.BaseFocus, _ => slowest.BaseHealth };
            Clock.TimeScale = 0;

            gauge.ProfileSetting(GaugeType.Profile, stat, stat == StatType.Pop ? 3000 : 0);
            player.Wait(0.1);
            // Set while the first change is still under way, so the bar must turn to the new
            // target. The unknown merge result that follows must leave the profile's fill alone.
            gauge.ProfileSetting(GaugeType.Profile, stat, size * unit);
            gauge.ProfileSetting(GaugeType.MergeResult, stat, GaugeUI.Unknown);
            player.Wait(0.4);

            Assert.Equal(share, gauge.FillSprite.Value, 3);
        });
}
