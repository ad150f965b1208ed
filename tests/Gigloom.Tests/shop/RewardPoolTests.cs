/*
 * Checks how rewards are granted, without loading a scene: a pool pays by its kind, and a stick
 * box is split among the teams. Both tests call GLUtil directly and read the result from the
 * wallet.
 */
namespace Gigloom.Tests;

public class RewardPoolTests
{
    /// <summary>
    /// Normal pays each entry once whatever the count: 100 + 50. Random draws count times: three
    /// draws of 50 give 150, and rates of zero give nothing. For UnifiedRandom, 700 is seven times
    /// the first entry's 100.
    /// </summary>
    [Theory]
    [InlineData("Normal", "0.5/0.5", 5, 150)]
    [InlineData("Random", "0.0/1.0", 3, 150)]
    [InlineData("Random", "0.0/0.0", 3, 0)]
    [InlineData("UnifiedRandom", "0.3/0.7", 7, 700)]
    [InlineData("None", "0.5/0.5", 1, 0)]
    public void A_pool_pays_by_its_kind_and_lists_what_it_paid(string kind, string rates, int count, int gold) =>
        Game.RunWithoutScene(Saves.New, _ =>
        {
            var pool = new RewardPoolData();
            // The slash-separated lists run in parallel, so the second value, 50, goes with the
            // second rate.
            pool.Init(new JSONObject($$"""
                {"RewardProvideType":"{{kind}}","RewardTypes":"Gold/gold","RewardIDs":"0/0",
                 "RewardValues":"100/50","RewardRates":"{{rates}}"}
                """));

            var granted = GLUtil.ReceiveRewardPool(pool, count);
            // SingleOrDefault throws on two entries, so gold granted in several portions must be
            // listed as one sum. An empty list counts as 0.
            Assert.Equal((5000 + gold, gold), (Wealth.Instance.Gold, granted.SingleOrDefault()?.Value ?? 0));
        });

    [Fact]
    public void A_stick_box_shares_its_whole_amount_among_the_teams() => Game.RunWithoutScene(Saves.New, _ =>
    {
        GLUtil.ReceiveReward(RewardType.StickBox, id: 1, value: 3);
        var sticks = TeamTable.Datas.ConvertAll(team => Wealth.Instance.GetStageStick(team.id));
        // The shares must add up to the exact total, so rounding may not lose or add a stick.
        Assert.Equal(3 * Config.CONST_STICKBOX_RARE_VALUE, sticks.Sum());
        Assert.DoesNotContain(0, sticks);
    });
}
