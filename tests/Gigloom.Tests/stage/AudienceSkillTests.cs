namespace Gigloom.Tests;

public class AudienceSkillTests
{
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]
    [InlineData(3, true, false)]
    public void A_skill_raises_the_pay_for_five_seconds_and_then_cools_down(int id, bool raisesGold, bool raisesSticks) =>
        Game.Run(Saves.FullHouse(Team.BAND), player =>
        {
            var performer = GameLayer.Instance.Performers.First();
            var (gold, sticks) = (performer.Gold, performer.Stick);

            player.Tap($"Skill{id}/Use");
            GameUI.Instance.UIinit(); // as a level-up does
            player.Wait(4.5);
            Assert.Equal((raisesGold, raisesSticks), (performer.Gold > gold, performer.Stick > sticks));

            player.Wait(1);
            Assert.Equal((gold, sticks), (performer.Gold, performer.Stick));
            Assert.DoesNotContain(player.Looping, clip => clip.Contains("skill_"));
            Assert.False(player.CanTap($"Skill{id}/Use"));

            player.Away(AudienceSkillTable.GetData(id)!.BaseCoolTime);
            Assert.True(player.CanTap($"Skill{id}/Use"));
        });

    [Fact]
    public void A_cool_down_survives_a_restart_and_is_ended_with_diamonds() => Game.Run(Saves.MidGame,
        static player => player.Tap("Skill1/Use"),
        static player =>
        {
            var diamonds = Wealth.Instance.Diamond;
            player.Tap("Skill1/Reset");
            player.Tap("Price");

            Assert.Equal(diamonds - Config.CONST_AUDIENCE_INIT_DIA_VALUE, Wealth.Instance.Diamond);
            Assert.True(player.CanTap("Skill1/Use"));
        });

    [Fact]
    public void A_saved_legend_stands_by_its_own_stage_only_and_sets_off_its_skill() => Game.Run(Saves.FullHouse(Team.IDOL), static player =>
    {
        var legend = Assert.Single(Scenes.FindAll<LegendObject>());
        player.FrameSeconds = 0.1f;
        player.WaitUntil(() => legend.IsAnim, seconds: 900);
        Assert.True(GameLayer.Instance.IsAudienceSkillOn(legend.SkillType));

        StageManager.Instance.SelectStage((int)Team.BASIC);
        Assert.Empty(Scenes.FindAll<LegendObject>());
    });
}
